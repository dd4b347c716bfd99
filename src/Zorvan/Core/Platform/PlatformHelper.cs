namespace Zorvan.Core.Platform;

public static class PlatformHelper
{
    public static string GetStoreLink() => $"market://details?id={Runtime.Current.Host.Device.AppIdentifier}";
}
