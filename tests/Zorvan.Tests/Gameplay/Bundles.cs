/*
 * Builds picture bundles in memory: slots describe the layers, `Entries` turns them into named
 * files, and `Zip` packs those into the bytes a server would send. Tests can change the dictionary
 * between the last two steps to get a damaged or unusual bundle.
 */
using System.IO.Compression;
using System.Text.Json;
using Zorvan.Gameplay.Content;

namespace Zorvan.Tests.Gameplay;

/// <summary>Small bundles, as another content network might serve them.</summary>
internal static class Bundles
{
    public static readonly SlotData Main = new() { Name = "whole", Layer = "standart", Width = 100, Height = 60 };

    public static SlotData Patch(string name, int x = 10, int y = 5, int width = 20, int height = 10, string layer = "LayerA") =>
        new() { Name = name, Layer = layer, X = x, Y = y, Width = width, Height = height };

    public static byte[] Png(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The entries of a sound archive with these slots: a black picture and white patches.</summary>
    public static Dictionary<string, byte[]> Entries(params SlotData[] slots)
    {
        // Layer files are found by slot name, so two slots of one name throw here. A duplicate has
        // to be added to the returned dictionary under another path.
        var entries = slots.ToDictionary(
            slot => $"layers/{slot.Name}.png", slot => Png(slot.Width, slot.Height, slot == Main ? SKColors.Black : SKColors.White));
        entries["level.json"] = JsonSerializer.SerializeToUtf8Bytes(new { slots }, JsonSerializerOptions.Web);
        return entries;
    }

    public static byte[] Zip(Dictionary<string, byte[]> entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory only when disposed, so this block must end before the
        // bytes are taken. `ToArray` still works on the stream the archive has closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                using var stream = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
