using System.IO.Compression;

namespace Zorvan.Core.Configuration;

/// <summary>The files of the Resources folder, which are built into the assembly deflated.</summary>
public static class TextResources
{
    /// <param name="path">Such as "Config/Game.json".</param>
    /// <returns>Null when there is no such resource.</returns>
    public static string? Read(string path)
    {
        using var stream = typeof(TextResources).Assembly.GetManifestResourceStream(path);
        if (stream is null) return null;

        using var text = new StreamReader(new DeflateStream(stream, CompressionMode.Decompress));
        return text.ReadToEnd();
    }
}
