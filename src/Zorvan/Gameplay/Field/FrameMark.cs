using Zorvan.Art.Level;

namespace Zorvan.Gameplay.Field;

/// <summary>A mark that goes round a difference. Presses go through it to the picture.</summary>
public abstract class FrameMark : View
{
    private const float Clearance = 9;

    /// <summary>A difference that is less than this across or down gets the finer frame.</summary>
    private const float FrameSize = 44;

    /// <param name="difference">In shares of the picture's size.</param>
    protected FrameMark(Rect difference, Vector2 pictureSize)
    {
        var size = difference.Size * pictureSize;
        IsSmall = size.X < FrameSize || size.Y < FrameSize;
        this.Stretch(difference.Min, difference.Max, -Clearance);
    }

    public bool IsSmall { get; }

    protected Image NewFrame(Tone tone)
    {
        var small = IsSmall;
        var sprite = Sprites.Once((tone, small), () => Sprites.Surface((canvas, rect) => MarkArt.Frame(canvas, rect, tone, small)));
        return new Image(sprite).Fill();
    }

    protected Image NewGlow()
    {
        var small = IsSmall;
        return new Image(Sprites.Once(small, () => Sprites.Surface((canvas, rect) => MarkArt.Glow(canvas, rect, small)))).Fill();
    }
}
