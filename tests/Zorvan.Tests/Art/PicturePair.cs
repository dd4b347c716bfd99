/*
 * Rebuilds two full pictures from a zip so that tests can compare them. The constructor reads the
 * slots from level.json, decodes the single slot whose layer is "standart" as the first picture
 * and copies it for the second. It then draws each remaining slot's image onto one of the two at
 * the slot's position. The archive is only needed during construction; the two bitmaps live until
 * Dispose.
 */
using System.IO.Compression;
using System.Text.Json;
using Zorvan.Art.Pictures.Differences;

namespace Zorvan.Tests.Art;

/// <summary>The two pictures of a bundle, composed from its archive alone, the way the game does it.</summary>
internal sealed class PicturePair : IDisposable
{
    public PicturePair(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        using var description = JsonDocument.Parse(archive.GetEntry("level.json")!.Open());
        var slots = description.RootElement.GetProperty("slots").EnumerateArray().Select(ReadSlot).ToList();
        // Single throws unless exactly one slot has this layer, so a bundle with no whole picture
        // or with two fails here.
        var whole = slots.Single(slot => slot.Layer == "standart");
        Patches = [.. slots.Where(slot => slot != whole)];
        First = Decode(archive, whole);
        // The copy has to be taken before the loop: a patch drawn earlier would show in both
        // pictures and make no difference between them.
        Second = First.Copy();
        foreach (var slot in Patches)
        {
            using var patch = Decode(archive, slot);
            // A patch changes one picture only: "LayerA" goes to the first, and any other layer
            // name to the second.
            using var canvas = new SKCanvas(slot.Layer == "LayerA" ? First : Second);
            using var image = SKImage.FromBitmap(patch);
            canvas.DrawImage(image, slot.Bounds.Location, SKSamplingOptions.Default);
        }
    }

    public SKBitmap First { get; }

    public SKBitmap Second { get; }

    public IReadOnlyList<Slot> Patches { get; }

    /// <summary>Both whole pictures at half size, as a player's screen or a reviewer's tool shows them, with one of its filters.</summary>
    public (SKColor[] First, SKColor[] Second) Halved(Halving.Filter filter) =>
        (Halving.Halve(Raster.ColoursOf(First), First.Width, filter), Halving.Halve(Raster.ColoursOf(Second), Second.Width, filter));

    public void Dispose()
    {
        First.Dispose();
        Second.Dispose();
    }

    private static SKBitmap Decode(ZipArchive archive, Slot slot)
    {
        using var bytes = new MemoryStream();
        archive.GetEntry($"{slot.Name}.jpg")!.Open().CopyTo(bytes);
        var bitmap = SKBitmap.Decode(bytes.ToArray());
        // Patches are drawn by their location alone, unscaled, so an image whose size differs from
        // its slot would cover the wrong area.
        Assert.Equal(slot.Bounds.Size, bitmap.Info.Size);
        return bitmap;
    }

    private static Slot ReadSlot(JsonElement slot)
    {
        int Number(string key) => slot.GetProperty(key).GetInt32();

        var bounds = SKRectI.Create(Number("x"), Number("y"), Number("width"), Number("height"));
        return new Slot(slot.GetProperty("name").GetString()!, slot.GetProperty("layer").GetString()!, bounds);
    }

    public sealed record Slot(string Name, string Layer, SKRectI Bounds);
}
