using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvan.Art.Pictures.Differences;

namespace Zorvan.Art.Pictures;

/// <summary>One difference: a JPEG patch that covers <paramref name="Bounds"/> (pixels, y down) on one picture of the pair.</summary>
public sealed record Difference(string Name, DifferenceKind Kind, bool IsOnFirstPicture, SKRectI Bounds, byte[] Patch);

/// <summary>A picture pair as the content network serves it: one JPEG picture and the patches that make its two sides differ.</summary>
public sealed record PictureBundle(byte[] Picture, IReadOnlyList<Difference> Differences)
{
    public const int Width = 1040;
    public const int Height = 1224;

    private const string PictureName = "main";

    // A fixed date keeps the archive the same, byte for byte, whenever it is made.
    private static readonly DateTimeOffset Stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public byte[] ToZip()
    {
        using var bytes = new MemoryStream(Picture.Length * 3 / 2);
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(archive, "level.json", Describe());
            Add(archive, $"{PictureName}.jpg", Picture);
            foreach (var difference in Differences) Add(archive, $"{difference.Name}.jpg", difference.Patch);
        }
        return bytes.ToArray();
    }

    private byte[] Describe()
    {
        var whole = new Slot(PictureName, "standart", 0, 0, Width, Height);
        var description = new Description([whole, .. Differences.Select(SlotOf)], "Zorvan", "Zorvan", (int)Stamp.ToUnixTimeSeconds());
        return JsonSerializer.SerializeToUtf8Bytes(description, DescriptionJson.Default.Description);
    }

    private static Slot SlotOf(Difference difference)
    {
        var bounds = difference.Bounds;
        var layer = difference.IsOnFirstPicture ? "LayerA" : "LayerB";
        return new Slot(difference.Name, layer, bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    private static void Add(ZipArchive archive, string name, byte[] content)
    {
        var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = Stamp;
        using var stream = entry.Open();
        stream.Write(content);
    }

    internal sealed record Description(Slot[] Slots, string Author, string Copyright, int Timestamp);

    internal sealed record Slot(string Name, string Layer, int X, int Y, int Width, int Height);
}

/// <summary>The bundle's description, written as a web page would: camel-case names.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(PictureBundle.Description))]
internal sealed partial class DescriptionJson : JsonSerializerContext;
