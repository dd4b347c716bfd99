namespace Zorvan.UI.Messages;

public sealed class ConfirmWindowOptions : WindowOptions
{
    public ConfirmWindowOptions() => Fixed = true;

    public string HeaderText { get; set; } = "";

    /// <summary>Shown as it stands, so already translated.</summary>
    public string Message { get; set; } = "";

    public Action? OnSubmit { get; set; }
    public Action? OnDecline { get; set; }
    public string SubmitButtonMessage { get; set; } = "";

    /// <summary>Without it there is no decline button.</summary>
    public string DeclineButtonMessage { get; set; } = "";

    public LoseDogViewOptions? LoseDogViewOptions { get; set; }
}

/// <summary>What a player would lose in a live event by going on.</summary>
public sealed record LoseDogViewOptions(LoseDogViewOptions.Type EventType, int Points)
{
    public enum Type
    {
        Camera,
        TopToy,
        Bombs,
    }
}

/// <summary>A question. It has no close button, so whoever asked always hears an answer.</summary>
public sealed class ConfirmWindow : MessageWindow<ConfirmWindowOptions>
{
    public ConfirmWindow() : base(Sprites.Icon(Icons.DoorAjar))
    {
    }

    protected override void Present(ConfirmWindowOptions options)
    {
        HideCloseButton();
        Popup.Title = OrDefault(options.HeaderText, T.GetString("Attention!"));
        MessageLabel.Text = options.Message;
        AddButton(Tone.Orange, OrDefault(options.DeclineButtonMessage, T.GetString("No")), options.OnDecline)
            .Active = !string.IsNullOrEmpty(options.DeclineButtonMessage);
        AddButton(Tone.Green, OrDefault(options.SubmitButtonMessage, T.GetString("Ok")), options.OnSubmit);
    }
}
