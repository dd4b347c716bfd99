using Zorvan.Art.Drawing;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>All that decides how a prop is drawn.</summary>
internal sealed record Appearance(Prop Prop, Look Look, Mood Mood, float Scale, bool Mirrored, float Haze)
{
    public PropAttribute Traits { get; } = PropAttribute.Of(Prop);

    /// <summary>Scene units to one of the prop's own.</summary>
    public float Zoom => Scale * Traits.Size;

    public void Draw(SKCanvas canvas)
    {
        using var upright = Layer.Record(recording =>
        {
            recording.Scale(Mirrored ? -Zoom : Zoom, Zoom);
            Prop(Mood.PenFor(recording, Zoom, Haze), Look);
        });
        if (Traits.Afloat) DrawReflection(canvas, upright);
        canvas.DrawPicture(upright);
    }

    private static void DrawReflection(SKCanvas canvas, SKPicture upright)
    {
        const float squash = .3f;
        using var ripple = SKImageFilter.CreateBlur(1.6f, .6f);
        using var faint = new SKPaint { Color = Colours.White.Faded(.24f), ImageFilter = ripple };
        canvas.SaveLayer(faint);
        canvas.Scale(1, -squash);
        canvas.DrawPicture(upright);
        canvas.Restore();
    }
}

/// <summary>A prop placed in a scene.</summary>
internal sealed class Item(Appearance appearance) : Layer(Record(appearance.Draw))
{
    public Appearance Appearance => appearance;

    /// <summary>Something stands on it.</summary>
    public bool IsSupport { get; set; }

    /// <summary>It has room round it, so it would not be left in mid-air if it moved a little.</summary>
    public bool IsLoose { get; set; }
}
