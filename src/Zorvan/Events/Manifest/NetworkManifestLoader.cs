/*
 * Loads the event schedule from the backend and falls back on a copy in the device's data folder.
 * A successful answer replaces that copy before it is returned; otherwise the copy is read. File
 * errors on either path are logged and not thrown.
 */
using System.Text.Json;
using Zorvan.Backend.Client;
using Zorvan.Core.Json;

namespace Zorvan.Events.Manifest;

/// <summary>The schedule of the live events. Among rows of one type, the first suitable one runs.</summary>
public sealed class EventsManifest
{
    public List<GameEventPrototype> Events { get; set; } = [];
}

public interface IEventsManifestLoader
{
    /// <summary>
    /// Null means that neither the backend nor the cache gave a manifest.
    /// </summary>
    Task<EventsManifest?> Load();
}

/// <summary>Fetches the manifest and keeps the last good copy in a file, so that events go on without the backend.</summary>
public sealed class NetworkManifestLoader(Server server, IDevice device) : IEventsManifestLoader
{
    public const string FileName = "events_manifest.json";

    private string CachePath => Path.Combine(device.DataFolder, FileName);

    public async Task<EventsManifest?> Load()
    {
        // An empty list of rows still counts as an answer and replaces the cached copy; only a
        // failure or missing data leads to the cache.
        if (await server.LoadGameEventsAsync<GameEventPrototype>() is not { IsSuccess: true, Data: { } rows }) return ReadCache();

        var manifest = new EventsManifest { Events = [.. rows.OfType<GameEventPrototype>()] };
        WriteCache(manifest);
        return manifest;
    }

    private void WriteCache(EventsManifest manifest)
    {
        try
        {
            // Written beside the cache and then moved over it, so that a write that breaks off
            // leaves the last good copy in place.
            var draft = CachePath + ".tmp";
            File.WriteAllText(draft, TypedJson.Serialize(manifest, DefaultJsonConverter.Settings));
            File.Move(draft, CachePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Unable to cache events manifest: {0}", e.Message);
        }
    }

    private EventsManifest? ReadCache()
    {
        if (!File.Exists(CachePath)) return null;

        try
        {
            var manifest = TypedJson.Deserialize<EventsManifest>(File.ReadAllText(CachePath), DefaultJsonConverter.Settings);
            // A file holding just "null", or a null list, is thrown to the catch below, and so
            // ends like unreadable JSON: logged, with null returned.
            return manifest is { Events: not null } ? manifest : throw new JsonException("The file has no list of events");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error("Unable load cached events manifest: {0}", e.Message);
            return null;
        }
    }
}
