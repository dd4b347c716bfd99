namespace Zorvan.DevPanel;

/// <summary>What a tester has entered for the picture test. It lasts for the run, so that it is still there in the next scene.</summary>
public sealed class PictureTestState
{
    public string Folder { get; set; } = "basic";
    public int BundleId { get; set; }
    public string DirectoryPath { get; set; } = "";
    public IReadOnlyList<string> BundleFiles { get; set; } = [];
}

/// <summary>The place for a browser of local bundles; no control leads to it.</summary>
internal sealed class PicturesTab(DevRows rows, PictureTestState pictures, StoredSettings stored) : DevTab
{
    private const string DirectoryKey = "last_image_bundles_directory_path";

    public override void LoadDefaultValues() => pictures.DirectoryPath = stored.GetString(DirectoryKey);

    public override void Render() => rows.Gui.Label("Недоступно на мобильных девайсах");

    public void ReadImageBundlesDirectory(string directoryPath)
    {
        if (!Directory.Exists(directoryPath)) return;

        stored.SetString(DirectoryKey, directoryPath);
        var names = new DirectoryInfo(directoryPath).EnumerateFileSystemInfos("*.zip").Select(entry => entry.Name);
        pictures.BundleFiles = [.. names.Order(NumericStringComparer.Instance)];
    }
}
