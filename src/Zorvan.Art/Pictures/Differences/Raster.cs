using System.Runtime.InteropServices;

namespace Zorvan.Art.Pictures.Differences;

/// <summary>Turns parts of a scene into pixels, and pixels into JPEG and back.</summary>
internal static class Raster
{
    /// <summary>Pixels of a finished picture to one scene unit.</summary>
    public const int Density = 2;

    /// <summary>The side of a JPEG block in scene units.</summary>
    public const int Block = 8 / Density;

    // Without chroma subsampling every block is coded on its own. So a patch cut on the block grid decodes to exactly what the whole
    // changed picture would, and its unchanged blocks to exactly what lies under them: there is no seam to hide.
    private static readonly SKJpegEncoderOptions Jpeg = new(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public static SKBitmap Render(SKRectI area, int density, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(InfoFor(area.Width * density, area.Height * density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);
        return bitmap;
    }

    /// <summary>Encodes the whole bitmap, or an area of it given in scene units.</summary>
    public static byte[] Encode(SKBitmap bitmap, SKRectI? area = null)
    {
        using var whole = bitmap.PeekPixels();
        using var part = whole.ExtractSubset(area is { } units ? ToPixels(units) : whole.Rect)!;
        using var data = part.Encode(Jpeg)!;
        return data.ToArray();
    }

    /// <summary>Decodes a picture to one colour for each scene unit, row by row: the size at which players see it.</summary>
    public static SKColor[] DecodeAtHalfSize(byte[] jpeg)
    {
        var (pixels, width) = Decode(jpeg);
        return Halving.Halve(pixels, width, Halving.Box);
    }

    /// <summary>Decodes a picture at its full size, row by row.</summary>
    public static (SKColor[] Pixels, int Width) Decode(byte[] jpeg)
    {
        var size = SKBitmap.DecodeBounds(jpeg);
        using var full = SKBitmap.Decode(jpeg, InfoFor(size.Width, size.Height));
        return (ColoursOf(full).ToArray(), size.Width);
    }

    /// <summary>The bitmap's premultiplied pixels, valid until it is disposed.</summary>
    public static ReadOnlySpan<SKColor> ColoursOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());

    public static SKRectI ToPixels(SKRectI units) =>
        new(units.Left * Density, units.Top * Density, units.Right * Density, units.Bottom * Density);

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
