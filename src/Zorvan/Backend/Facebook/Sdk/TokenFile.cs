using System.Text;

namespace Zorvan.Backend.Facebook.Sdk;

/// <summary>Keeps the login between runs, in a file that only its owner can read. A disk that refuses costs a new login, no more.</summary>
internal sealed class TokenFile(string folder)
{
    public const string FileName = "facebook_session.json";

    private readonly string _path = Path.Combine(folder, FileName);

    public AccessToken? Read()
    {
        AccessToken? token = null;
        if (File.Exists(_path)) Try(() => token = Session.Parse(File.ReadAllText(_path))?.ToToken());
        return token;
    }

    public void Write(AccessToken token) => Try(() =>
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = _path + ".new";
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(Session.ToJson(token)));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, _path, overwrite: true);
    });

    public void Delete() => Try(() => File.Delete(_path));

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Unable to access the stored Facebook login: {0}", e.Message);
        }
    }
}
