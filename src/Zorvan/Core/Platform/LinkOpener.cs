namespace Zorvan.Core.Platform;

public static class LinkOpener
{
    /// <summary>Hands an address to the system's browser, store or mail client.</summary>
    public static void OpenURL(string url) => Runtime.Current.Host.Device.OpenUrl(url);
}
