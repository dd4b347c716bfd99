/*
 * Shows a blocking SDL message box and turns the pressed button into a task's result. Show
 * completes the task behind Answer, which callers may await before or after the box opens. Show
 * may run only once per object, since setting the result a second time throws.
 */
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>A message box of the system, with one or two buttons.</summary>
internal sealed class NativeDialog(string title, string message, string accept, string? cancel)
{
    private const int Accepted = 1;

    /// <summary>
    /// Continuations run elsewhere, so code awaiting Answer cannot run inside Show before the
    /// leftover clicks are flushed.
    /// </summary>
    private readonly TaskCompletionSource<bool> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task<bool> Answer => _answer.Task;

    /// <summary>Blocks until the box is closed.</summary>
    public unsafe void Show(GameWindow window)
    {
        fixed (byte* titleText = Utf8(title), messageText = Utf8(message), acceptText = Utf8(accept), cancelText = Utf8(cancel))
        {
            // The second button keeps the default id 0; without a cancel text, numbuttons leaves
            // it out.
            var buttons = stackalloc SDL_MessageBoxButtonData[]
            {
                new() { buttonID = Accepted, text = acceptText, flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT },
                new() { text = cancelText, flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT },
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
                window = window.Handle,
                title = titleText,
                message = messageText,
                numbuttons = cancel is null ? 1 : 2,
                buttons = buttons,
            };
            var pressed = 0;
            if (!SDL_ShowMessageBox(&box, &pressed)) Log.Error("Unable to show the dialog \"{0}\": {1}", message, SDL_GetError());
            // Only id 1 answers true; cancel's 0 answers false, as does the initial 0 if it is
            // left unchanged.
            _answer.SetResult(pressed == Accepted);
        }

        // Clicks on the frozen game behind the box were not meant for whatever it shows next.
        SDL_PumpEvents();
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
    }

    private static byte[] Utf8(string? text) => Encoding.UTF8.GetBytes(text + '\0');
}
