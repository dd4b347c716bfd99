using System.Globalization;

namespace Zorvan.Core.Platform;

/// <summary>
/// The system's own message boxes. The dialog plug-in numbers each dialog it shows and later reports its answer by the number's
/// text, so the manager keeps every callback under its dialog's number until then. A callback gets true when its dialog was
/// closed by its button and false when it was cancelled.
/// </summary>
public sealed class NativeDialogManager
{
    private readonly Dictionary<int, Action<bool>?> _delegates = [];
    private readonly DevicePlugin _plugin;

    public NativeDialogManager(IDevice device) => _plugin = new DevicePlugin(device, this);

    /// <param name="parseHyperLinks">Asks the plug-in to make the addresses in the message pressable.</param>
    public void ShowDialog(string title, string msg, string btnText, bool parseHyperLinks, Action<bool>? onClose = null) =>
        _delegates[_plugin.ShowOneBtnDialog(title, msg, btnText, parseHyperLinks)] = onClose;

    public void ShowDialog(
        string title, string msg, string btnOkText, string btnCancelText, bool parseHyperLinks, Action<bool>? onClose = null) =>
        _delegates[_plugin.ShowTwoBtnDialog(title, msg, btnOkText, btnCancelText, parseHyperLinks)] = onClose;

    /// <summary>Called by the plug-in with the dialog's number as decimal text.</summary>
    public void OnDialogClosed(string idStr) => Answer(idStr, closed: true);

    public void OnDialogCanceled(string idStr) => Answer(idStr, closed: false);

    private void Answer(string idStr, bool closed)
    {
        if (!int.TryParse(idStr, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            || !_delegates.Remove(id, out var onClose))
        {
            Log.Warning("Undefined native dialog id:" + idStr);
            return;
        }

        onClose?.Invoke(closed);
    }

    /// <summary>
    /// The plug-in's side, done with the device's message boxes. They show plain text only, so the addresses in a message stay
    /// readable but cannot be pressed.
    /// </summary>
    private sealed class DevicePlugin(IDevice device, NativeDialogManager manager)
    {
        private int _lastId;

        public int ShowOneBtnDialog(string title, string message, string buttonText, bool parseHyperLinks) =>
            Report(device.ShowDialog(title, message, buttonText));

        public int ShowTwoBtnDialog(string title, string message, string okText, string cancelText, bool parseHyperLinks) =>
            Report(device.ShowDialog(title, message, okText, cancelText));

        private int Report(Task<bool> dialog)
        {
            var id = ++_lastId;
            ReportAsync(id.ToString(CultureInfo.InvariantCulture), dialog).Forget();
            return id;
        }

        private async Task ReportAsync(string idStr, Task<bool> dialog)
        {
            if (await dialog) manager.OnDialogClosed(idStr);
            else manager.OnDialogCanceled(idStr);
        }
    }
}
