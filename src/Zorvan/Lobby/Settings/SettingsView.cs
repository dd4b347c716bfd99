/*
 * Turns a click on the gear into an event, which the mediator passes through
 * viewState.UnlessAnimated to open the settings window.
 */
namespace Zorvan.Lobby.Settings;

/// <summary>The gear in the corner of the lobby.</summary>
public sealed class SettingsView : View
{
    /// <summary>
    /// AddChild hands back the key, so the view takes its size from it.
    /// </summary>
    public SettingsView() =>
        Size = AddChild(new GlyphButton(Tone.Blue, Glyphs.Gear, () => MenuButtonClicked?.Invoke(), 64, round: false)).Size;

    public event Action? MenuButtonClicked;
}

public sealed class SettingsViewMediator(ViewState viewState, PushWindowSignal pushWindow) : Mediator<SettingsView>
{
    protected override void OnRegister() => View.MenuButtonClicked += viewState.UnlessAnimated(() => pushWindow.Fire<SettingsWindow>());
}
