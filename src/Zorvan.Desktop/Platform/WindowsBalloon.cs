/*
 * Shows a notification by adding an icon with a balloon to the notification area through the
 * Windows shell. Show and Dispose both start from NewData, whose window and zero Id name the same
 * icon, so there is at most one at a time and Dispose removes the one that Show added.
 */
using System.Runtime.InteropServices;
using Zorvan.Desktop.Windowing;
using static SDL.SDL3;

namespace Zorvan.Desktop.Platform;

/// <summary>An icon in the notification area of Windows, which is how a program without an installer gets to show a notification.</summary>
internal sealed unsafe partial class WindowsBalloon(GameWindow window) : IDisposable
{
    private const uint Add = 0;
    private const uint Delete = 2;
    private const uint HasIconAndText = 0x12;
    private const uint NoSound = 0x10;
    private const nint ApplicationIcon = 32512;
    private const int MessageLength = 256;
    private const int TitleLength = 64;

    private readonly nint _window = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);

    public void Show(LocalNotification notification)
    {
        var data = NewData() with { Flags = HasIconAndText, Icon = LoadIconW(0, ApplicationIcon) };
        if (notification.Silent) data.InfoFlags = NoSound;
        // One character short of the buffer, so that the zero from NewData stays at the end and
        // terminates the text.
        Copy(notification.Message, new Span<char>(data.Message, MessageLength - 1));
        Copy(notification.Title, new Span<char>(data.Title, TitleLength - 1));
        // An icon that is already there cannot be added again, so the last one goes first. At the
        // first notification there is none, and the failed delete is ignored.
        Shell_NotifyIconW(Delete, &data);
        Shell_NotifyIconW(Add, &data);
    }

    public void Dispose()
    {
        var data = NewData();
        Shell_NotifyIconW(Delete, &data);
    }

    /// <summary>
    /// Cuts what does not fit: a message of 300 characters keeps its first 255, a title of 80 its
    /// first 63.
    /// </summary>
    private static void Copy(string text, Span<char> room) => text.AsSpan(0, Math.Min(text.Length, room.Length)).CopyTo(room);

    [LibraryImport("shell32.dll")]
    private static partial int Shell_NotifyIconW(uint message, void* data);

    [LibraryImport("user32.dll")]
    private static partial nint LoadIconW(nint module, nint name);

    /// <summary>
    /// The shell tells the version of the structure by its size. All other fields are zero.
    /// </summary>
    private IconData NewData() => new() { Size = sizeof(IconData), Window = _window };

    /// <summary>
    /// The order, types and lengths of the fields must match NOTIFYICONDATAW, since the shell reads
    /// this memory directly.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, CharSet = CharSet.Unicode)]
    private struct IconData
    {
        public int Size;
        public nint Window;
        public uint Id;
        public uint Flags;
        public uint CallbackMessage;
        public nint Icon;
        public fixed char Tip[128];
        public uint State;
        public uint StateMask;
        public fixed char Message[MessageLength];
        public uint Version;
        public fixed char Title[TitleLength];
        public uint InfoFlags;
        public Guid Item;
        public nint BalloonIcon;
    }
}
