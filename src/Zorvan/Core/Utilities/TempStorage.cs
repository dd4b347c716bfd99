namespace Zorvan.Core.Utilities;

/// <summary>A directory that exists while the object lives. Input and output errors are ignored.</summary>
public sealed class TempStorage : IDisposable
{
    public TempStorage(string path, bool overwrite)
    {
        Path = path;
        if (overwrite) Clear();
        Create();
    }

    public string Path { get; }

    public void Create() => Try(() => Directory.CreateDirectory(Path));

    public void Clear() => Try(() => Directory.Delete(Path, recursive: true));

    public void Dispose() => Clear();

    private static void Try(Action operation)
    {
        try
        {
            operation();
        }
        catch (IOException)
        {
            // Nothing kept here matters enough to fail for.
        }
    }
}
