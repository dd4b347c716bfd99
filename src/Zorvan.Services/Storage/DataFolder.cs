using System.Text;

namespace Zorvan.Services.Storage;

/// <summary>Where the services keep what.</summary>
internal sealed class DataFolder(string path)
{
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string _root = Path.GetFullPath(path);

    public string SettingsFile => Path.Combine(_root, "services.json");

    public string DatabaseFile => Path.Combine(PrivateFolder, "services.db");

    public string PortFile => Path.Combine(PrivateFolder, "port");

    public string BundleCache => Path.Combine(PrivateFolder, "bundles");

    private string PrivateFolder => Path.Combine(_root, "services");

    /// <summary>Creates the folders. The inner one is for the owner only: a device id is as good as a password.</summary>
    public void Create()
    {
        Directory.CreateDirectory(_root);
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(PrivateFolder);
        else Directory.CreateDirectory(PrivateFolder, OwnerReadWrite | UnixFileMode.UserExecute);
    }

    public static void Replace(string file, string text) => Replace(file, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file for the owner only. A reader sees the old content or the new, never a part.</summary>
    public static void Replace(string file, byte[] content)
    {
        var draft = $"{file}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerReadWrite;

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
        }

        File.Move(draft, file, overwrite: true);
    }
}
