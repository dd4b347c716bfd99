/*
 * Draws the piggy and loops one clip of 2.6 seconds: a coin pops up, wobbles and drops, and the
 * body squashes under it with shut eyes.
 */
using Zorvan.Art.Events;

namespace Zorvan.Events.PiggyBank;

/// <summary>The piggy bank itself, which catches one coin after another and shuts its eyes with pleasure.</summary>
public sealed class Piggy : Rig
{
    private const string IdleClip = "idle";

    public Piggy(float size)
    {
        // Offsets are written for a size of 100: at 200 a unit is 2, and the coin is 48 wide.
        var unit = size / 100;
        Add(new Image(Sprites.GroundShadow, 84 * unit, 16 * unit).At(2 * unit, -43 * unit));
        var coin = AddChild(new Image(Sprites.Coin, 24 * unit).At(9 * unit, 46 * unit));
        var awake = new Image(Sprites.Icon(PiggyBankArt.Awake), size).At(0, 44 * unit);
        var pleased = new Image(Sprites.Icon(PiggyBankArt.Pleased), size).At(0, 44 * unit);
        // The node's -44 and the images' 44 cancel out, so the squash scales about the feet rather
        // than the middle.
        var body = AddChild(new Node { awake, pleased }.At(0, -44 * unit));
        AddClip(new Clip(IdleClip, 2.6f)
            .Scale(coin, (0, 0), (0.35f, 1, Ease.OutBack))
            .Rotate(coin, (0.3f, 0), (0.6f, 14), (0.9f, -10), (1.2f, 0))
            .MoveY(coin, (0.9f, 0), (1.25f, -40 * unit, Ease.InQuad))
            .ScaleY(body, (1.15f, 1), (1.3f, 0.92f), (1.5f, 1.05f), (1.75f, 1))
            .ScaleX(body, (1.15f, 1), (1.3f, 1.06f), (1.5f, 0.97f), (1.75f, 1))
            .Hide(awake, 1.2f, 1.8f)
            .Show(pleased, 1.2f, 1.8f));
        Play(IdleClip, loop: true);
    }
}
