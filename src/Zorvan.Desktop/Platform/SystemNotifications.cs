/*
 * Shows a notification by the means of the platform: a balloon on Windows, a run of osascript on
 * macOS or of notify-send elsewhere. The balloon is made at the first notification and kept until
 * Dispose, while a started process is let go at once and its exit code is not read.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Zorvan.Desktop.Windowing;

namespace Zorvan.Desktop.Platform;

/// <summary>Hands a notification to the desktop. Its texts travel as arguments of their own and are never parsed as a command.</summary>
internal sealed class SystemNotifications(GameWindow window, ILogger log) : IDisposable
{
    private WindowsBalloon? _balloon;

    public void Show(LocalNotification notification)
    {
        try
        {
            if (OperatingSystem.IsWindows()) (_balloon ??= new WindowsBalloon(window)).Show(notification);
            else Process.Start(OperatingSystem.IsMacOS() ? OnMac(notification) : OnLinux(notification))?.Dispose();
        }
        catch (Win32Exception e)
        {
            log.LogWarning("The desktop has no notifier: {Reason}", e.Message);
        }
    }

    public void Dispose() => _balloon?.Dispose();

    /// <summary>
    /// The "--" ends the options, so a title such as "-5 lives" is taken as text.
    /// </summary>
    private static ProcessStartInfo OnLinux(LocalNotification notification) => new("notify-send",
    [
        $"--app-name={ProgramInfo.Name}",
        $"--hint=int:suppress-sound:{(notification.Silent ? 1 : 0)}",
        "--", notification.Title, notification.Message,
    ]);

    /// <summary>
    /// The script is fixed, and the title and message reach it as items 1 and 2 of its arguments.
    /// </summary>
    private static ProcessStartInfo OnMac(LocalNotification notification) => new("/usr/bin/osascript",
    [
        "-e", "on run texts",
        "-e", "display notification (item 2 of texts) with title (item 1 of texts)",
        "-e", "end run",
        "--", notification.Title, notification.Message,
    ]);
}
