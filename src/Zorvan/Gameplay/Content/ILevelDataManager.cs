namespace Zorvan.Gameplay.Content;

/// <summary>Downloads from the content network. A load that fails logs why and gives null.</summary>
public interface ILevelDataManager
{
    Task<Level?> LoadLevelDataAsync(int level, int cohort, string chain, int manifestTime);
    Task<Level?> LoadLevelDataCachedAsync(int level, int cohort, string chain, int manifestTime);
    Task<LevelsManifest?> LoadManifestAsync(string chain);
    Task<LevelsManifest?> LoadManifestCachedAsync(string chain);

    /// <param name="onFileNotFound">Called when asking again would not help: the bundle does not exist or is no readable archive.</param>
    /// <param name="deadline">The real time by which the download, retries included, has succeeded or failed.</param>
    Task<ImageBundle?> LoadImageBundleAsync(
        ImageInfo imageInfo, Action<ImageInfo>? onFileNotFound = null, double deadline = double.PositiveInfinity);

    Task<ImageBundle?> LoadImageBundleCachedAsync(
        ImageInfo imageInfo, Action<ImageInfo>? onFileNotFound = null, double deadline = double.PositiveInfinity);

    /// <summary>Unpacks a bundle that is already in memory; throws when it cannot be read.</summary>
    ImageBundle ReadImageBundleArchive(ImageInfo imageInfo, byte[] data);

    /// <summary>Forgets the cached levels; manifests and bundles stay.</summary>
    void ClearCache();
}
