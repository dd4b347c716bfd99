/*
 * Shows a message with a submit button and, on request, a close button. Present fills the window
 * from the options and gives each button its own callback, so the caller can tell the two answers
 * apart.
 */
namespace Zorvan.UI.Messages;

public sealed class AlertWindowOptions : WindowOptions
{
    public AlertWindowOptions() => Fixed = true;

    /// <summary>Shown as it stands, so already translated.</summary>
    public string Message { get; set; } = "";

    public Action? OnSubmit { get; set; }

    /// <summary>Run when the close button is pressed.</summary>
    public Action? OnClose { get; set; }

    public string SubmitButtonMessage { get; set; } = "";
    public bool ShowCloseButton { get; set; }
}

/// <summary>A message with one button.</summary>
public sealed class AlertWindow : MessageWindow<AlertWindowOptions>
{
    public AlertWindow() : base(Sprites.Icon(Icons.Unplugged))
    {
    }

    protected override void Present(AlertWindowOptions options)
    {
        Popup.Title = T.GetString("Attention!");
        MessageLabel.Text = options.Message;
        AddButton(Tone.Green, OrDefault(options.SubmitButtonMessage, T.GetString("Ok")), options.OnSubmit);
        CloseButton!.Active = options.ShowCloseButton;
        // Clears earlier handlers first, so that a close gives one answer, with the OnClose of
        // these options, even if Present runs again.
        CloseButton.RemoveClickHandlers();
        CloseButton.Clicked += () => Answer(options.OnClose);
    }
}
