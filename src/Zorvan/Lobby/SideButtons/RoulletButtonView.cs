namespace Zorvan.Lobby.SideButtons;

/// <summary>Offers some coins for watching an advertisement. The view stays active; the button in it hides.</summary>
public sealed class RoulletButtonView : View
{
    private readonly RichLabel _coinsLabel = new(TextStyle.Timer.Sized(16)) { MaxLines = 1 };

    public RoulletButtonView()
    {
        Button = AddChild(new SideButton(Tone.Orange, Sprites.Icon(Icons.Video), () => OnClick?.Invoke()));
        Button.TagPlate.Add(_coinsLabel.Fill(new Insets(6, 0, 6, 4)));
        Add(Coin);
    }

    public event Action? OnClick;

    /// <summary>The button may have appeared or gone, so its column must be laid out again.</summary>
    public event Action? UpdateStateRoulett;

    public bool ButtonActive => Button.Active;
    public SideButton Button { get; }

    /// <summary>Grows over the button once the coins have been earned.</summary>
    public Image Coin { get; } = new Image(Sprites.Coin, 72).Hidden();

    public void UpdateLabel(int amount) => _coinsLabel.Text = $"+{amount} <sprite name=\"coin\">";

    public void UpdateActive(bool shown)
    {
        Button.Active = shown;
        UpdateStateRoulett?.Invoke();
    }
}
