/*
 * Fetches manifests, level files and picture bundles from the content network, and keeps recent
 * ones in three caches. Each load builds a URL, downloads through LoadDataWithNetwork with the
 * patience for its kind, then parses and checks the result. Failures on the way are logged and
 * become null, so callers test for null instead of catching. The stored count of losses decides
 * which list of content chains a level gets, both when it is loaded and when it comes from the
 * cache.
 */
using System.Net;
using System.Text.Json;
using Zorvan.Core.Configuration;
using Zorvan.Core.Json;

namespace Zorvan.Gameplay.Content;

public sealed class LevelDataManager(ServiceSettings services, Web web, StoredSettings stored) : ILevelDataManager
{
    private const string NumberOfLosesKey = "NumberOfLoses";

    /// <summary>
    /// A single attempt, so a manifest or level file that fails to download is not requested again.
    /// </summary>
    private static readonly Patience TextPatience = new(RequestTimeout: 30, RetryWindow: 30, Attempts: 1);
    /// <summary>
    /// Up to 45 attempts, but just those failures that come within 5 seconds of their request lead
    /// to another.
    /// </summary>
    private static readonly Patience BundlePatience = new(RequestTimeout: 45, RetryWindow: 5, Attempts: 45);

    private readonly RecentLoads<(int Id, int Cohort, string Chain), Level> _levelDataCache = new(capacity: 5);
    /// <summary>
    /// The token is part of the key, so a bundle with a new token is loaded afresh.
    /// </summary>
    private readonly RecentLoads<(int Id, string? Folder, string? Token), ImageBundle> _imageBundleCache = new(capacity: 10);
    private readonly RecentLoads<string, LevelsManifest> _manifestCache = new(capacity: 5);

    /// <summary>
    /// How many times in a row the player has left a level without winning it. It picks the pictures of the next attempt.
    /// </summary>
    public int NumberOfLoses
    {
        get => stored.GetInt(NumberOfLosesKey);
        set => stored.SetInt(NumberOfLosesKey, value);
    }

    public async Task<LevelsManifest?> LoadManifestAsync(string chain)
    {
        try
        {
            var json = await LoadDataWithNetwork(GetLevelsManifestUrl(chain), TextPatience);
            var manifest = TypedJson.Deserialize<LevelsManifest>(new MemoryStream(json), LevelDataJsonConverter.Settings);

            // Any JSON object reads as a chain without levels, and the player would be told that they have beaten them all.
            return manifest is { MaxLevel: > 0 } ? manifest : throw new InvalidDataException("The manifest names no last level");
        }
        catch (Exception e)
        {
            Log.Error("Unable to load manifest data: {0}", e.Message);
            return null;
        }
    }

    public Task<LevelsManifest?> LoadManifestCachedAsync(string chain) =>
        _manifestCache.GetOrLoadAsync(chain, () => LoadManifestAsync(chain));

    public async Task<Level?> LoadLevelDataAsync(int level, int cohort, string chain, int manifestTime)
    {
        Log.Info("Fetch level {0} cohort {1} chain {2}", level, cohort, chain);
        var result = await LoadLevelDataInternal(level, cohort, chain, manifestTime);
        // A cohort whose file is missing, unreadable or invalid falls back to cohort 0. Cohort 0
        // itself is not asked for twice.
        return result is null && cohort > 0 ? await LoadLevelDataInternal(level, cohort: 0, chain, manifestTime) : result;
    }

    public Task<Level?> LoadLevelDataCachedAsync(int level, int cohort, string chain, int manifestTime) =>
        _levelDataCache.GetOrLoadAsync((level, cohort, chain), () => LoadLevelDataAsync(level, cohort, chain, manifestTime), cached =>
        {
            Log.Info("Fetch cached level {0} cohort {1} chain {2}", level, cohort, chain);
            // The number of losses may have changed since the level was cached, so the chains are
            // picked again.
            cached.Data.ContentChainsMain = GetContentChains(cached.Data, level);
        });

    public async Task<ImageBundle?> LoadImageBundleAsync(
        ImageInfo imageInfo, Action<ImageInfo>? onFileNotFound = null, double deadline = double.PositiveInfinity)
    {
        Log.Info("Fetch image {0} folder {1}", imageInfo.Id, imageInfo.Folder);
        try
        {
            var data = await LoadDataWithNetwork(GetImageBundleUrl(imageInfo), BundlePatience, deadline);
            // Awaited inside the try, so that an archive that cannot be read reaches the catch
            // below instead of the caller.
            return await Background.Run(() => ReadImageBundleArchive(imageInfo, data));
        }
        catch (FileNotFound404Exception)
        {
            Log.Error(
                "Unable to load image bundle, file not found chain: {0} image: {1} folder: {2}",
                imageInfo.Chain, imageInfo.Id, imageInfo.Folder);
            onFileNotFound?.Invoke(imageInfo);
        }
        catch (Exception e)
        {
            Log.Error("Unable to load image bundle: {0}", e.Message);
            // An HttpRequestException means that the download failed and may work later, so it is
            // not reported. Other failures, such as a broken archive, would come back with the
            // same file.
            if (e is not HttpRequestException) onFileNotFound?.Invoke(imageInfo);
        }

        return null;
    }

    public Task<ImageBundle?> LoadImageBundleCachedAsync(
        ImageInfo imageInfo, Action<ImageInfo>? onFileNotFound = null, double deadline = double.PositiveInfinity) =>
        _imageBundleCache.GetOrLoadAsync(
            (imageInfo.Id, imageInfo.Folder, imageInfo.Token),
            () => LoadImageBundleAsync(imageInfo, onFileNotFound, deadline),
            _ => Log.Info("Fetch cached image {0} folder {1}", imageInfo.Id, imageInfo.Folder));

    public ImageBundle ReadImageBundleArchive(ImageInfo imageInfo, byte[] data) => BundleArchive.Read(imageInfo, data);

    public void ClearCache() => _levelDataCache.Clear();

    private async Task<Level?> LoadLevelDataInternal(int level, int cohort, string chain, int manifestTime)
    {
        LevelData? data;
        try
        {
            data = LevelDataHelper.Read(await LoadDataWithNetwork(GetLevelUrl(level, cohort, chain, manifestTime), TextPatience), level);
        }
        catch (Exception e)
        {
            Log.Error("Unable to load level data: {0}", e.Message);
            return null;
        }

        // Rejected data has already been logged by the validation, and the null lets
        // LoadLevelDataAsync try cohort 0.
        if (!LevelDataHelper.ValidateLevelData(data, level)) return null;

        data.ContentChainsMain = GetContentChains(data, level);
        return new Level { Id = level, Cohort = cohort, Chain = chain, Data = data };
    }

    /// <summary>
    /// Gives the main chains when there are no losses or the alternatives do not validate, and
    /// otherwise the list for the current number of losses.
    /// </summary>
    private string[]? GetContentChains(LevelData data, int level)
    {
        var loses = NumberOfLoses;
        if (loses == 0 || !LevelDataHelper.ValidateContentChainsAlt(data, level))
        {
            Log.Info("Load main content chain");
            return data.ContentChains;
        }

        data.ContentChainsAltSelected = true;
        // The first loss takes index 0 and the last list serves all further ones: with 3 lists, 2
        // losses give index 1 and 7 losses give index 2.
        var index = Math.Clamp(loses - 1, 0, data.ContentChainsAlt!.Length - 1);
        Log.Info("LoseNumber = {0} loading content chain alt at index {1}", loses, index);
        return data.ContentChainsAlt[index];
    }

    /// <param name="deadline">
    /// No request outlasts it and no retry is begun that could not be made before it, so that a network that refuses every
    /// request ends a caller's wait in time.
    /// </param>
    private async Task<byte[]> LoadDataWithNetwork(string url, Patience patience, double deadline = double.PositiveInfinity)
    {
        // The loop has no condition of its own: it ends by returning the body or by throwing.
        for (var attempt = 1; ; attempt++)
        {
            var start = Time.Real;
            var left = deadline - start;
            if (left <= 0) throw new HttpRequestException("Out of time for the download");

            // Near the deadline the timeout shrinks to what is left: with 10 seconds to go, a
            // bundle request gets 10 instead of 45.
            var response = await web.GetAsync(url, (float)Math.Min(patience.RequestTimeout, left));
            if (response.IsSuccess) return response.Body;
            // A missing file will not appear on a retry, so this leaves at once with its own
            // exception.
            if (response.Status == (int)HttpStatusCode.NotFound) throw new FileNotFound404Exception();

            // The pause grows by 2 seconds with each attempt: 2, 4, 6 and so on.
            var pause = attempt * 2;
            // The window is measured from the start of this request, not of the first. With a
            // deadline at 100, a quick second failure at 97 would pause until 101, so it throws at
            // once.
            if (attempt >= patience.Attempts || Time.Real - start >= patience.RetryWindow || Time.Real + pause >= deadline)
                throw new HttpRequestException(response.Error);

            await Wait.Seconds(pause);
            Log.Info("Repeat loading data request {0}", url);
        }
    }

    private string GetLevelsManifestUrl(string chain) => $"{services.ContentUrl}chains/{Escape(chain)}/manifest.json";

    /// <summary>
    /// The manifest's time is the query, so a new manifest changes the address of each level file.
    /// </summary>
    private string GetLevelUrl(int level, int cohort, string chain, int manifestTime) =>
        FormattableString.Invariant($"{services.ContentUrl}chains/{Escape(chain)}/{level}_{cohort}.json?{manifestTime}");

    private string GetImageBundleUrl(ImageInfo info) =>
        FormattableString.Invariant($"{services.ContentUrl}differences/{Escape(info.Folder)}/{info.Id}.{Escape(info.Token)}.zip");

    /// <summary>
    /// Keeps a name within its segment of the path. Two dots would climb out of it even when escaped, so no file has that name.
    /// </summary>
    private static string Escape(string? name) => name is ".." ? throw new FileNotFound404Exception() : Uri.EscapeDataString(name ?? "");

    /// <summary>In seconds. Only a failure that comes within the retry window of its request is tried again.</summary>
    private sealed record Patience(float RequestTimeout, float RetryWindow, int Attempts);
}

/// <summary>
/// Stands for a 404 answer or a name that Escape refuses. It must not derive from
/// HttpRequestException, which LoadImageBundleAsync takes for a failure that may pass.
/// </summary>
public sealed class FileNotFound404Exception : Exception;
