/*
 * Plays a looping clip in which a camera flashes and pushes out a snapshot, and supplies the
 * sprite of each streak stage to the lobby button and the window.
 */
using Zorvan.Art.Events;

namespace Zorvan.Events.LuckyCamera;

/// <summary>A camera that keeps taking snapshots, which slide out from under it.</summary>
public sealed class FlashingCamera : Rig
{
    private const string IdleClip = "idle";

    /// <summary>
    /// Indexed by stage, from 0 to LuckyCameraEvent.MaxStage; a stage with no entry here makes
    /// AtStage throw.
    /// </summary>
    private static readonly Sprite[] Stages =
    [
        Sprites.Icon(Icons.Camera),
        Sprites.Icon(LuckyCameraArt.Bronze),
        Sprites.Icon(LuckyCameraArt.Silver),
        Sprites.Icon(LuckyCameraArt.Golden),
    ];

    public FlashingCamera(float size)
    {
        // Sizes and offsets are written for a camera 100 wide: at size 170 the unit is 1.7 and the
        // snapshot 91.8 wide.
        var unit = size / 100;
        var snapshot = AddChild(new Image(Sprites.Icon(RewardRollArt.Snapshot), 54 * unit).At(0, -4 * unit));
        var body = AddChild(new Image(AtStage(0), size).At(0, 10 * unit).Rotated(6));
        var flash = body.AddChild(new Image(Sprites.Sparkle, 70 * unit).At(33 * unit, 14 * unit));
        AddClip(new Clip(IdleClip, 3.2f)
            .Scale(body, (0.3f, 1), (0.42f, 0.93f), (0.7f, 1, Ease.OutBack))
            .Scale(flash, (0.4f, 0), (0.5f, 1), (0.9f, 0))
            .Rotate(flash, (0.4f, 0), (0.9f, 60))
            .MoveY(snapshot, (0.6f, 0), (1.3f, -44 * unit, Ease.OutBack))
            .Rotate(snapshot, (0.8f, 0), (1.5f, -8))
            .Fade(snapshot, (2.8f, 1), (3.2f, 0)));
        Play(IdleClip, loop: true);
    }

    /// <summary>The camera grows finer as the streak grows.</summary>
    public static Sprite AtStage(int stage) => Stages[stage];
}
