/*
 * Builds the popup around a picture, a message label and an empty row of buttons, which derived
 * windows fill through AddButton. Each button goes through Answer, so a press closes the window
 * even when it has no callback.
 */
namespace Zorvan.UI.Messages;

/// <summary>What the alert and the question share: a picture, a message and a row of answers.</summary>
public abstract class MessageWindow<TOptions> : Window<TOptions> where TOptions : WindowOptions
{
    private readonly Row _buttons = new(Theme.Gap * 2);

    protected MessageWindow(Sprite picture) => Popup = AddChild(new Popup("")
    {
        new Stage(Popup.ContentWidth, 150) { new Image(picture, 128).Floating() },
        new Column { Padding = Insets.Symmetric(0, Theme.Gap) }.Holding(MessageLabel),
        _buttons,
    }.WithDog());

    public Label MessageLabel { get; } = new(TextStyle.Strong) { MaxLines = 7 };

    protected Popup Popup { get; }

    protected static string OrDefault(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    protected Button AddButton(Tone tone, string text, Action? answer) => _buttons.AddChild(new Button(tone, text, () => Answer(answer)));

    protected void Answer(Action? callback)
    {
        // The callback runs while the window is still open; closing comes after it.
        callback?.Invoke();
        Close();
    }
}
