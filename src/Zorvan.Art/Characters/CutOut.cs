using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;

namespace Zorvan.Art.Characters;

/// <summary>One rigid piece of a character. It is drawn round its pivot, the origin, and never outside its bounds.</summary>
public sealed record CutOut(SKRect Bounds, Action<SKCanvas> Draw)
{
    /// <summary>A piece drawn with the icons' pen, in the bolder line of a large prop.</summary>
    public static CutOut Inked(SKRect bounds, Action<Pen> draw) => new(bounds, canvas => draw(Icons.NewPen(canvas, weight: 4)));

    /// <summary>The same piece for the other side of the body. Unlike a flipped picture, it is still lit from the left.</summary>
    public CutOut Mirrored() => new(
        Bounds with { Left = -Bounds.Right, Right = -Bounds.Left },
        canvas => new Pen(canvas).At(0, 0, () => Draw(canvas), mirror: true));
}
