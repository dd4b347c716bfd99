namespace Zorvan.Core.Configuration;

/// <summary>The files of the Resources folder, which are built into the assembly.</summary>
public static class TextResources
{
    /// <param name="path">Such as "Config/Game.json".</param>
    /// <returns>Null when there is no such resource.</returns>
    public static string? Read(string path)
    {
        using var stream = typeof(TextResources).Assembly.GetManifestResourceStream(path);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
