using Zorvan.Core.Platform;
using Zorvan.Core.Reminders;

namespace Zorvan.Core.Lifecycle;

/// <summary>Sets up the platform. Multi-touch needs no switching off: the engine follows one pointer.</summary>
public sealed class ConfigureApplicationCommand(IDisplay display, NativeDialogManager dialogs) : ICommand
{
    public void Execute()
    {
        display.TargetFrameRate = 60;
        Notifications.RegisterForNotifications();
    }

    /// <summary>For hooking up to the log while hunting a fault.</summary>
    public void ShowUnhandledException(Exception exception) =>
        dialogs.ShowDialog("Unhandled exception", $"{exception.Message}: {exception.StackTrace}", "OK", parseHyperLinks: false);
}
