using Zorvan.Art.Drawing;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>All that decides how a prop is drawn.</summary>
internal sealed record Appearance(Prop Prop, Look Look, Mood Mood, float Scale, bool Mirrored, float Haze)
{
    public PropAttribute Traits { get; } = PropAttribute.Of(Prop);

    /// <summary>Scene units to one of the prop's own.</summary>
    public float Zoom => Scale * Traits.Size;

    /// <summary>Draws the prop round the origin and returns the bounds of its solid body.</summary>
    public SKRect Draw(SKCanvas canvas)
    {
        var body = SKRect.Empty;
        using var upright = Layer.Record(recording =>
        {
            var pen = Mood.PenFor(recording, Zoom, Haze);
            pen.At(0, 0, () => Prop(pen, Look), scale: Zoom, mirror: Mirrored);
            body = pen.Extent;
        });
        if (Traits.Afloat) DrawReflection(canvas, upright);
        canvas.DrawPicture(upright);
        return body;
    }

    private static void DrawReflection(SKCanvas canvas, SKPicture upright)
    {
        const float squash = .3f;
        using var faint = new SKPaint { Color = Colours.White.Faded(.2f) };
        canvas.DrawPicture(upright, SKMatrix.CreateScale(1, -squash), faint);
    }
}

/// <summary>A prop placed in a scene.</summary>
internal sealed class Item : Layer
{
    // A pixel of the prop counts when it is opaque, and is hidden when what lies in front of it is at least half opaque there.
    private const byte Solid = 250;
    private const byte Covering = 128;

    // As faded as the far band of woods and roofs.
    private const float Distant = .2f;

    private readonly SKRect _body;

    private Item(Appearance appearance, SKPicture drawing, SKRect body) : base(drawing) => (Appearance, _body) = (appearance, body);

    public Appearance Appearance { get; }

    /// <summary>The bounds of the solid prop, tighter than <see cref="Layer.Bounds"/>.</summary>
    public SKRect Body => _body with { Location = _body.Location + Position };

    /// <summary>Something stands on it or leads from it, so it must stay as it is placed.</summary>
    public bool IsSupport { get; set; }

    /// <summary>It has room round it, so it would not be left in mid-air if it moved a little.</summary>
    public bool IsLoose { get; set; }

    public static Item Create(Appearance appearance, SKPoint position = default)
    {
        var body = SKRect.Empty;
        var drawing = Record(canvas => body = appearance.Draw(canvas));
        return new Item(appearance, drawing, body) { Position = position };
    }

    /// <summary>Whether the layers drawn after this item cover more than <paramref name="most"/> of its solid drawing.</summary>
    public bool IsHiddenBy(IEnumerable<Layer> nearer, float most)
    {
        var area = SKRectI.Ceiling(Body, outwards: true);
        var front = nearer.Where(layer => layer.Bounds.IntersectsWith(area)).ToList();
        if (front.Count == 0 || area.IsEmpty) return false;

        using var own = Mask(area, [this]);
        using var cover = Mask(area, front);
        ReadOnlySpan<byte> mine = own.GetPixelSpan(), theirs = cover.GetPixelSpan();
        var (solid, hidden) = (0, 0);
        for (var i = 0; i < mine.Length; i++)
        {
            if (mine[i] < Solid) continue;
            solid++;
            if (theirs[i] >= Covering) hidden++;
        }
        return hidden > most * solid;
    }

    /// <summary>
    /// Whether the two would read as one prop copied: the same character in the same colours, but for what it holds too small to see,
    /// the same prop alike in every feature, or two people alike in face, hair and clothes, whichever props draw them, since a boy with
    /// a toffee apple and a boy without one read as one boy twice.
    /// The far band, faded by distance, may repeat its woods and roofs, and the place's own fittings and what comes in numbers may repeat.
    /// </summary>
    public bool LooksLike(Appearance theirs)
    {
        var mine = Appearance;
        if (mine.Traits.Character && theirs.Traits.Character && mine.Haze < Distant && theirs.Haze < Distant
            && mine.Look.Likeness is { } face && face == theirs.Look.Likeness) return true;
        if (mine.Prop.Method != theirs.Prop.Method || mine.Traits.Many || mine.Traits.Fixed || mine.Haze >= Distant || theirs.Haze >= Distant) return false;

        var character = mine.Traits.Character;
        var (own, others) = (mine.Look.Features.Where(feature => !character || feature is { IsColour: true, IsSlight: false }), theirs.Look.Features.ToList());
        return own.All(feature => others.Contains(feature));
    }

    /// <summary>How much of this item's <see cref="Body"/> lies within the other's, from 0 to 1.</summary>
    public float ShareCoveredBy(Item other)
    {
        var overlap = SKRect.Intersect(Body, other.Body);
        return overlap.Width * overlap.Height / (Body.Width * Body.Height);
    }

    private static SKBitmap Mask(SKRectI area, IEnumerable<Layer> layers)
    {
        var mask = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8), rowBytes: area.Width);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        foreach (var layer in layers) layer.Draw(canvas);
        return mask;
    }
}
