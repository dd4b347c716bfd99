/*
 * Draws a heart between two mirrored wings and starts its looping clip on construction. All three
 * hang on one body node, so the hover carries them together while the wings turn and the heart
 * beats separately.
 */
using Zorvan.Art.Events;

namespace Zorvan.Events.UnlimitedMadness;

/// <summary>The heart of unlimited lives, beating as it hovers.</summary>
public sealed class WingedHeart : Rig
{
    private const string IdleClip = "idle";

    public WingedHeart(float size)
    {
        var (left, right) = (Wing(size, side: -1), Wing(size, side: 1));
        var heart = new Image(Sprites.InfinityHeart, size);
        var body = AddChild(new Node { left, right, heart });
        // Each track ends on the value it began with, so the loop restarts without a jump.
        AddClip(new Clip(IdleClip, 1.4f)
            .MoveY(body, (0, -6), (0.6f, 8), (1.4f, -6))
            .Rotate(left, (0, -10), (0.5f, 16), (1.4f, -10))
            .Rotate(right, (0, 10), (0.5f, -16), (1.4f, 10))
            .Scale(heart, (0, 1), (0.14f, 1.07f), (0.28f, 1), (0.42f, 1.05f), (0.65f, 1)));
        Play(IdleClip, loop: true);
    }

    /// <summary>A bone at the shoulder, carrying the wing.</summary>
    private static Node Wing(float size, int side)
    {
        var wing = new Image(Sprites.Icon(MadnessArt.Wing), size * 0.8f) { Scale = new Vector2(side, 1) };
        // A size of 190 puts the right shoulder 62.7 from the middle and the wing's picture 72.2
        // further out, so turning the outer node swings the wing about the shoulder.
        return new Node { wing.At(side * size * 0.38f, size * 0.14f) }.At(side * size * 0.33f, 0);
    }
}
