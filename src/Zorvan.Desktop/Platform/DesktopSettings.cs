using System.Text.Json;
using Zorvan.Desktop.Hosting;

namespace Zorvan.Desktop.Platform;

/// <summary>
/// What whoever distributes a build may set in the file beside the program. The program carries the defaults, so that it is one
/// file, and the file needs only the settings that differ.
/// </summary>
/// <param name="StorePage">The address that "market:" links open; empty when the build is in no store.</param>
internal sealed record DesktopSettings(string AppIdentifier = "games.zorvan.desktop", string StorePage = "")
{
    public const string FileName = "desktop.json";

    /// <exception cref="StartupException">The file is damaged or cannot be read.</exception>
    public static DesktopSettings Load(string path)
    {
        var defaults = new DesktopSettings();
        try
        {
            // Read by hand: the serialiser's warm-up would delay the first frame.
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            string Text(string key, string otherwise) =>
                json.RootElement.TryGetProperty(key, out var value) ? value.GetString() ?? otherwise : otherwise;
            return new DesktopSettings(Text(nameof(AppIdentifier), defaults.AppIdentifier), Text(nameof(StorePage), defaults.StorePage));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return defaults;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            throw new StartupException($"{path} cannot be read: {e.Message}", e);
        }
    }
}
