/*
 * Unpacks a zipped picture pair in memory into its description and its pictures, keyed by file
 * name without extension. Other entries are skipped, and a breach of the size limit or a repeated
 * picture name ends the whole read with an exception.
 */
using System.IO.Compression;
using System.Text.Json;
using Zorvan.Core.Json;

namespace Zorvan.Gameplay.Content;

/// <summary>Unpacks picture bundles. Safe on any thread.</summary>
internal static class BundleArchive
{
    private const string DescriptionName = "level.json";
    private const long MostUnpackedBytes = 64 << 20;

    public static ImageBundle Read(ImageInfo info, byte[] data)
    {
        using var archive = new ZipArchive(new MemoryStream(data));
        var bundle = new ImageBundle { Info = info };
        var room = MostUnpackedBytes;
        foreach (var entry in archive.Entries)
        {
            var isDescription = entry.FullName == DescriptionName;
            // The description must lie at the archive's root, while pictures may lie in a folder.
            // The extensions are matched in lower case.
            if (!isDescription && Path.GetExtension(entry.Name) is not (".png" or ".jpg")) continue;

            // Taken off before Unpack allocates the buffer. Of 64 MiB, a 40 MiB entry leaves 24,
            // and a further 30 MiB one throws.
            room -= entry.Length;
            if (room < 0) throw new InvalidDataException("The bundle is too large once unpacked");

            var bytes = Unpack(entry);
            if (isDescription)
                bundle.Data = TypedJson.Deserialize<ImageData>(new MemoryStream(bytes), ImageDataJsonConverter.Settings);
            else if (!bundle.Images.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), bytes))
                throw new InvalidDataException($"The bundle has two pictures like {entry.Name}");
        }

        return bundle;
    }

    /// <summary>Reads no more than the entry declares, whatever it really holds.</summary>
    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
