namespace Zorvan.Engine.Drawing;

/// <summary>
/// A picture, as a recipe that paints it into a rectangle (y down, in canvas units). The recipe is run once for each size at which
/// the sprite is shown, at the screen's density, so keep sprites in static fields and let them be as rich as they like.
/// </summary>
public class Sprite(float width, float height, Action<SKCanvas, SKRect> paint)
{
    /// <summary>The size that the sprite has unless it is given another.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>How far the paint may reach outside the rectangle, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>Bleed on top of that, as a share of the shorter side.</summary>
    public float BleedShare { get; init; }

    /// <summary>
    /// For panels and bars: the recipe is handed the rectangle that is asked for, whatever its shape.
    /// Otherwise it always paints at <see cref="Size"/> and the result is scaled.
    /// </summary>
    public bool Elastic { get; init; }

    /// <summary>For things whose size is animated: baked once at <see cref="Size"/>, then stretched between these borders.</summary>
    public Insets Slices { get; init; }

    /// <summary>Promises that every pixel of the rectangle is covered, which makes a large sprite much quicker to draw.</summary>
    public bool Opaque { get; init; }

    public static Sprite White { get; } = new(4, 4, static (canvas, _) => canvas.DrawColor(SKColors.White)) { Opaque = true };

    /// <summary>Paints the sprite straight onto a canvas, as one recipe does to use another.</summary>
    public void Paint(SKCanvas canvas, SKRect bounds)
    {
        var saved = canvas.Save();
        canvas.Translate(bounds.Left, bounds.Top);
        if (!Elastic) canvas.Scale(bounds.Width / Size.X, bounds.Height / Size.Y);
        paint(canvas, Elastic ? SKRect.Create(bounds.Size) : SKRect.Create(Size.X, Size.Y));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Like <see cref="Paint"/>, but from the baked copy: for recipes that each show a part of one costly sprite.</summary>
    public void PaintBaked(SKCanvas canvas, SKRect bounds)
    {
        var density = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();
        var baked = Runtime.Current.Renderer.Sprites.Get(this, new Vector2(bounds.Width, bounds.Height), density, slack: 0.05f);
        canvas.DrawImage(baked.Image, baked.Around(bounds), DrawContext.Smooth);
    }
}

/// <summary>A sprite made of pixels, which it owns.</summary>
public sealed class BitmapSprite(SKImage image) : Sprite(image.Width, image.Height, Painter(image)), IDisposable
{
    private const int MostPixels = 8192 * 4096;

    public SKImage Image => image;

    /// <summary>Reads PNG or JPEG bytes; gives null for anything that is no picture or is absurdly large. Safe on any thread.</summary>
    public static BitmapSprite? Decode(ReadOnlySpan<byte> bytes)
    {
        using var bitmap = DecodePixels(bytes, SKAlphaType.Premul);
        if (bitmap is null) return null;

        bitmap.SetImmutable();
        return new BitmapSprite(SKImage.FromBitmap(bitmap)) { Opaque = bitmap.Info.IsOpaque };
    }

    /// <summary>
    /// Reads PNG or JPEG bytes at no more than <paramref name="mostSide"/> pixels either way, shrunk in proportion. JPEG shrinks as
    /// it is read; other formats are read whole first, so a picture that would take more than 16 MiB that way is refused.
    /// </summary>
    public static BitmapSprite? Decode(ReadOnlySpan<byte> bytes, int mostSide)
    {
        const int MostPixelsToShrink = 2048 * 2048;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;

        var full = codec.Info;
        var scale = Math.Min(1f, (float)mostSide / Math.Max(full.Width, full.Height));
        var read = codec.GetScaledDimensions(scale);
        if ((long)read.Width * read.Height > MostPixelsToShrink) return null;

        var alpha = full.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(read.Width, read.Height, SKImageInfo.PlatformColorType, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;

        var kept = new SKSizeI(Math.Max(1, (int)MathF.Round(full.Width * scale)), Math.Max(1, (int)MathF.Round(full.Height * scale)));
        using var shrunk = kept == read ? null : bitmap.Resize(bitmap.Info.WithSize(kept), new SKSamplingOptions(SKCubicResampler.Mitchell));
        var result = shrunk ?? bitmap;
        result.SetImmutable();
        return new BitmapSprite(SKImage.FromBitmap(result)) { Opaque = full.IsOpaque };
    }

    /// <summary>Like <see cref="Decode"/>, for pixels that are still to be changed. A picture without alpha is marked as opaque.</summary>
    public static SKBitmap? DecodePixels(ReadOnlySpan<byte> bytes, SKAlphaType alphaType)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : alphaType;
        var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success) return bitmap;

        bitmap.Dispose();
        return null;
    }

    public void Dispose()
    {
        Runtime.CurrentOrNull?.Renderer.Sprites.Drop(this);
        image.Dispose();
    }

    private static Action<SKCanvas, SKRect> Painter(SKImage image) => (canvas, bounds) =>
    {
        var sampling =
            new SKSamplingOptions(SKFilterMode.Linear, canvas.TotalMatrix.ScaleX < 0.45f ? SKMipmapMode.Linear : SKMipmapMode.None);
        canvas.DrawImage(image, bounds, sampling);
    };
}

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas(IEnumerable<KeyValuePair<string, Sprite>> sprites)
{
    private readonly OrderedDictionary<string, Sprite> _sprites = new(sprites);

    public IReadOnlyList<string> Names => _sprites.Keys;
    public IReadOnlyList<Sprite> Sprites => _sprites.Values;

    public Sprite? GetSprite(string? name) => name is not null && _sprites.TryGetValue(name, out var sprite) ? sprite : null;
}
