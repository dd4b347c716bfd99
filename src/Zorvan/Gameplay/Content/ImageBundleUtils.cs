namespace Zorvan.Gameplay.Content;

/// <summary>Turns a bundle into a pair's slots, and slots into the pictures that the player compares.</summary>
public static class ImageBundleUtils
{
    public const string MainLayer = "standart";
    private const int BytesPerPixel = 4;
    private const int AlphaChannel = 3;

    /// <exception cref="InvalidDataException">
    /// The bundle lacks its description, its full picture or the picture of a difference.
    /// </exception>
    public static RoundImage ConvertImageBundleToRoundImage(
        ImageBundle bundle, string[] levelDifferences, float minDiferenceSizeMainAxis, float minDiferenceSizeSecondAxis)
    {
        var (main, patches) = SelectSlots(bundle, levelDifferences);
        var minTapSize = main.Width > main.Height
            ? new Vector2(minDiferenceSizeMainAxis, minDiferenceSizeSecondAxis)
            : new Vector2(minDiferenceSizeSecondAxis, minDiferenceSizeMainAxis);
        return new RoundImage
        {
            MainSlot = new RoundImageSlot
            {
                ImageData = PictureOf(bundle, main),
                SourceBounds = new RectInt(0, 0, main.Width, main.Height),
            },
            Differences = Array.ConvertAll(patches, patch => ConvertPatch(patch, PictureOf(bundle, patch), main, minTapSize)),
        };
    }

    /// <summary>
    /// Throws unless a level with these differences can be played on the bundle. It decodes every layer, and is safe on any thread.
    /// </summary>
    /// <exception cref="InvalidDataException">The bundle itself is broken.</exception>
    /// <exception cref="BundleMismatchException">The bundle is sound, but it lacks differences that the level names.</exception>
    public static void Validate(ImageBundle bundle, string[] levelDifferences)
    {
        var (main, patches) = SelectSlots(bundle, levelDifferences);
        foreach (var slot in patches.Prepend(main)) Decode(PictureOf(bundle, slot)).Dispose();

        if (!patches.Select(patch => patch.Name).Order().SequenceEqual(levelDifferences.Order()))
            throw new BundleMismatchException("The bundle's differences are not those of the level");
    }

    /// <summary>Paints the patches, in order, over the full picture. Safe on any thread; the caller disposes the result.</summary>
    public static BitmapSprite GenerateTexture2D(RoundImageSlot mainSlot, RoundImageSlot[] patches)
    {
        using var picture = Decode(mainSlot.ImageData);
        var opaque = picture.Info.IsOpaque;
        foreach (var patch in patches)
        {
            using var pixels = Decode(patch.ImageData);
            opaque &= pixels.Info.IsOpaque;
            Blend(pixels, picture, patch.SourceBounds);
        }

        using var result = new SKBitmap(picture.Info.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        using var blended = new SKPixmap(picture.Info.WithAlphaType(SKAlphaType.Unpremul), picture.GetPixels());
        blended.ReadPixels(result.Info, result.GetPixels(), result.RowBytes);
        result.SetImmutable();
        return new BitmapSprite(SKImage.FromBitmap(result)) { Opaque = opaque };
    }

    private static (SlotData Main, SlotData[] Patches) SelectSlots(ImageBundle bundle, string[] levelDifferences)
    {
        var slots = bundle.Data?.Slots ?? throw new InvalidDataException("The bundle has no description");
        var main = Array.Find(slots, slot => slot.Layer == MainLayer);
        if (main is not { Width: > 0, Height: > 0 }) throw new InvalidDataException("Unable to find main slot");

        var patches = slots.Where(slot => !ReferenceEquals(slot, main) && levelDifferences.Contains(slot.Name));
        return (main, [.. patches.OrderBy(slot => slot.Name, NumericStringComparer.Instance)]);
    }

    private static byte[] PictureOf(ImageBundle bundle, SlotData slot) =>
        bundle.Images.GetValueOrDefault(slot.Name) ?? throw new InvalidDataException($"The bundle has no picture named {slot.Name}");

    private static RoundImageSlot ConvertPatch(SlotData patch, byte[] picture, SlotData main, Vector2 minTapSize)
    {
        if (patch.X < 0 || patch.Y < 0 || patch.X + patch.Width > main.Width || patch.Y + patch.Height > main.Height)
            Log.Error("Texture rectangle is out of bounds");

        var x = Math.Clamp(patch.X, 0, main.Width - 1);
        var y = Math.Clamp(main.Height - patch.Y - patch.Height, 0, main.Height - 1);
        var source = new RectInt(x, y, Math.Clamp(patch.Width, 1, main.Width - x), Math.Clamp(patch.Height, 1, main.Height - y));
        var whole = new Vector2(main.Width, main.Height);
        var bounds = new Rect(new Vector2(x, y) / whole, new Vector2(source.Width, source.Height) / whole);
        return new RoundImageSlot
        {
            Name = patch.Name,
            Layer = patch.Layer == nameof(ImageLayer.LayerA) ? ImageLayer.LayerA : ImageLayer.LayerB,
            ImageData = picture,
            SourceBounds = source,
            Bounds = bounds,
            TapBounds = TapArea(bounds, minTapSize),
        };
    }

    /// <summary>An area that sticks out on the left or at the bottom is pushed back in; on the right or at the top it is cut.</summary>
    private static Rect TapArea(Rect bounds, Vector2 minSize)
    {
        var size = Vector2.Max(bounds.Size, minSize);
        var min = Vector2.Clamp(bounds.Center - size / 2, Vector2.Zero, Vector2.One);
        return Rect.FromCorners(min, Vector2.Min(min + size, Vector2.One));
    }

    private static SKBitmap Decode(byte[] bytes) =>
        BitmapSprite.DecodePixels(bytes, SKAlphaType.Unpremul)
        ?? throw new InvalidDataException("A picture of the bundle cannot be decoded");

    /// <summary>Rows count from the bottom, as the slot's rectangle does. What lies outside either picture is left out.</summary>
    private static void Blend(SKBitmap patch, SKBitmap picture, RectInt place)
    {
        var width = Math.Min(Math.Min(place.Width, patch.Width), picture.Width - place.X);
        var height = Math.Min(Math.Min(place.Height, patch.Height), picture.Height - place.Y);
        for (var row = 0; row < height && width > 0; row++)
        {
            var over = Row(patch, 0, row, width);
            var under = Row(picture, place.X, place.Y + row, width);
            if (patch.Info.IsOpaque) over.CopyTo(under);
            else BlendRow(over, under);
        }
    }

    private static void BlendRow(ReadOnlySpan<byte> over, Span<byte> under)
    {
        for (var i = 0; i < over.Length; i++)
        {
            var alpha = over[i | AlphaChannel];
            under[i] = (byte)((under[i] * (255 - alpha) + over[i] * alpha + 127) / 255);
        }
    }

    private static Span<byte> Row(SKBitmap bitmap, int x, int y, int width) =>
        bitmap.GetPixelSpan().Slice((bitmap.Height - 1 - y) * bitmap.RowBytes + x * BytesPerPixel, width * BytesPerPixel);
}

/// <summary>A bundle and a level that do not go together, though each may be sound.</summary>
public sealed class BundleMismatchException(string message) : Exception(message);
