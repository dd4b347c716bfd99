namespace Zorvan.Core.Platform;

/// <summary>The system's own message boxes. A callback gets true when its dialog was accepted and false when it was cancelled.</summary>
public sealed class NativeDialogManager(IDevice device)
{
    public void ShowDialog(string title, string message, string buttonText, Action<bool>? onClose = null) =>
        Report(device.ShowDialog(title, message, buttonText), onClose).Forget();

    public void ShowDialog(string title, string message, string okText, string cancelText, Action<bool>? onClose = null) =>
        Report(device.ShowDialog(title, message, okText, cancelText), onClose).Forget();

    private static async Task Report(Task<bool> dialog, Action<bool>? onClose)
    {
        var accepted = await dialog;
        onClose?.Invoke(accepted);
    }
}
