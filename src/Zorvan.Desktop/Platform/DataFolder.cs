using Zorvan.Desktop.Hosting;

namespace Zorvan.Desktop.Platform;

/// <summary>The folder of everything that outlives a run, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        CreateForOwner(FullPath);
        _lock = OpenForOwner(Path.Combine(FullPath, "zorvan.lock"), FileMode.OpenOrCreate, FileShare.None);
        DeviceId = ReadOrMakeDeviceId(Path.Combine(FullPath, "device-id"));

        // SQLite would create the file readable by all, but keeps the mode of one that it finds.
        OpenForOwner(Path.Combine(FullPath, StoredSettings.FileName), FileMode.OpenOrCreate).Dispose();
        Log = new FileLog(Path.Combine(FullPath, "zorvan.log"));
    }

    /// <summary>Where the operating system wants a program's data.</summary>
    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ProgramInfo.Name);

    public string FullPath { get; }

    /// <summary>Random, and kept in a file of its own so that it survives the loss of the stored settings.</summary>
    public string DeviceId { get; }

    public FileLog Log { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException e) when (IsLockedOut(e))
        {
            throw new StartupException($"Zorvan is already running with the data folder {path}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {e.Message}", e);
        }
    }

    /// <summary>Opens a file for unbuffered writing; if it has to be made, only its owner can read it.</summary>
    public static FileStream OpenForOwner(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerFile;
        return new FileStream(path, options);
    }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    private static void CreateForOwner(string path)
    {
        var folder = Directory.CreateDirectory(path);

        // A folder that already holds things may be shared with others, and is not ours to close.
        if (!OperatingSystem.IsWindows() && !folder.EnumerateFileSystemInfos().Any()) folder.UnixFileMode &= OwnerFolder;
    }

    private static bool IsLockedOut(IOException error)
    {
        const int sharingViolation = unchecked((int)0x80070020);
        const int wouldBlockOnLinux = 11;
        const int wouldBlockOnMac = 35;
        return error.HResult == sharingViolation || error.HResult == (OperatingSystem.IsMacOS() ? wouldBlockOnMac : wouldBlockOnLinux);
    }

    private static string ReadOrMakeDeviceId(string path)
    {
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored)) return stored.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        using var file = OpenForOwner(path, FileMode.Create);
        file.Write(System.Text.Encoding.ASCII.GetBytes(id));
        file.Flush(flushToDisk: true);
        return id;
    }
}
