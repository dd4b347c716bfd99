using System.Globalization;

namespace Zorvan.Engine.Hosting;

/// <summary>
/// Hands out notification ids that no earlier run with the same data folder has given, so that the ids one run stored can never
/// cancel the reminders of the next. The last id given is kept in a small file of the folder.
/// </summary>
public sealed class NotificationIds(string dataFolder)
{
    public const string FileName = "notification-id";

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private int? _last;

    public int Next()
    {
        var last = _last ?? Read();
        _last = last == int.MaxValue ? 1 : last + 1;
        Write(_last.Value);
        return _last.Value;
    }

    private int Read()
    {
        try
        {
            return int.TryParse(File.ReadAllText(_path), CultureInfo.InvariantCulture, out var last) && last >= 0 ? last : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>Through a second file, so that a crash while writing cannot leave a damaged one that starts the ids again.</summary>
    private void Write(int last)
    {
        try
        {
            var next = _path + ".new";
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var file = new StreamWriter(next, options)) file.Write(last.ToString(CultureInfo.InvariantCulture));
            File.Move(next, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The ids of this run stay apart from one another; only the next run might meet them again.
            Log.Warning("Unable to keep the last notification id: {0}", e.Message);
        }
    }
}
