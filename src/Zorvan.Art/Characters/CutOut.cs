using Zorvan.Art.Drawing;

namespace Zorvan.Art.Characters;

/// <summary>One rigid piece of a character. It is drawn round its pivot, the origin, and never outside its bounds.</summary>
public sealed record CutOut(SKRect Bounds, Action<SKCanvas> Draw)
{
    /// <summary>The same piece for the other side of the body. Unlike a flipped picture, it is still lit from the left.</summary>
    public CutOut Mirrored() => new(
        Bounds with { Left = -Bounds.Right, Right = -Bounds.Left },
        canvas => new Pen(canvas).At(0, 0, () => Draw(canvas), mirror: true));
}
