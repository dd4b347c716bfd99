using System.Globalization;
using System.Net.NetworkInformation;
using Zorvan.Desktop.Windowing;
using static SDL.SDL3;

namespace Zorvan.Desktop.Platform;

internal sealed class DesktopDevice(DataFolder data, GameWindow window, DesktopSettings settings, bool servicesAreLocal) : IDevice
{
    private const int NetworkCheckMilliseconds = 2000;

    private readonly Queue<NativeDialog> _dialogs = new();
    private long _nextNetworkCheck;

    public string DataFolder => data.FullPath;
    public string Identifier => data.DeviceId;
    public string AppIdentifier => settings.AppIdentifier;
    public string AppVersion => ProgramInfo.Version;

    /// <summary>The host makes only the formatting culture invariant, so the interface culture is still the system's.</summary>
    public string SystemLanguage => LanguageOf(CultureInfo.CurrentUICulture);

    public bool NetworkReachable
    {
        get
        {
            if (servicesAreLocal) return true;
            if (Environment.TickCount64 < _nextNetworkCheck) return field;

            _nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
            return field = NetworkInterface.GetIsNetworkAvailable();
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The English name of a culture's language, whatever its country and script.</summary>
    public static string LanguageOf(CultureInfo culture)
    {
        while (culture.Parent.Name != "") culture = culture.Parent;
        return culture.Name == "" ? "English" : culture.EnglishName;
    }

    /// <summary>Only pages and mail are opened: the system would as readily run a program that an address names.</summary>
    public static bool MayOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto";

    public void OpenUrl(string url)
    {
        var store = url.StartsWith("market:", StringComparison.OrdinalIgnoreCase);
        var address = store ? settings.StorePage : url;
        if (store && address == "") ShowDialog(ProgramInfo.Name, "This build has no store page.", "OK");
        else if (!store && !MayOpen(address)) Log.Warning("Refused to open a link that is neither a page nor a mail address");
        else if (!SDL_OpenURL(address)) Log.Warning("Unable to open a link: {0}", SDL_GetError());
    }

    public Task<bool> ShowDialog(string title, string message, string accept, string? cancel = null)
    {
        var dialog = new NativeDialog(title, message, accept, cancel);
        _dialogs.Enqueue(dialog);
        return dialog.Answer;
    }

    /// <summary>A dialog blocks the thread, so it waits until its frame has been drawn and committed.</summary>
    public void ShowWaitingDialogs()
    {
        while (_dialogs.TryDequeue(out var dialog)) dialog.Show(window);
    }

    public void MoveToBackground() => window.Minimise();

    public void Quit() => EventPump.RequestQuit();
}
