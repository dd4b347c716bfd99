namespace Zorvan.Engine;

public static class Background
{
    /// <summary>Runs slow work, such as decoding, without stalling frames. It must touch neither nodes nor the static facades.</summary>
    public static Task<T> Run<T>(Func<T> work) => Runtime.Current.Host.RunInBackground(work);
}
