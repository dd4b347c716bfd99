using System.Text.Json;
using Zorvan.Desktop.Hosting;

namespace Zorvan.Desktop.Platform;

/// <summary>What whoever distributes a build sets in the file beside the program.</summary>
/// <param name="StorePage">The address that "market:" links open; empty when the build is in no store.</param>
internal sealed record DesktopSettings(string AppIdentifier, string StorePage)
{
    public const string FileName = "desktop.json";

    /// <exception cref="StartupException">The file is missing or damaged.</exception>
    public static DesktopSettings Load(string path)
    {
        try
        {
            // Read by hand: the serialiser's warm-up would delay the first frame.
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            string Text(string key) => json.RootElement.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
            return new DesktopSettings(Text(nameof(AppIdentifier)), Text(nameof(StorePage)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            throw new StartupException($"{path} cannot be read: {e.Message}", e);
        }
    }
}
