using Zorvan.UI.Characters;
using Zorvan.UI.Rewards;

namespace Zorvan.UI.Tutorials;

/// <summary>
/// What the dog says, and the dog in a medallion after it. The bubble starts a little left of the view's place, so that the
/// words stand where they are asked to and the portrait goes out into the screen, rather than over what is at its left edge: the
/// lobby's window, the player's card.
/// </summary>
public sealed class TutorialSpeechView : View
{
    private const float MedallionSize = 164;
    private const float BubbleWidth = 464;
    private const float Spacing = 18;

    /// <summary>How far left of the view's place the bubble begins.</summary>
    private const float BubbleLead = 80;

    private readonly RichLabel _speechLabel = new(TextStyle.Strong.Sized(24)) { MaxLines = 5 };
    private readonly Row _messageImageHolder = new(Theme.Gap) { Active = false };
    private readonly Button _confirmButton;

    public TutorialSpeechView()
    {
        _confirmButton = new Button(Tone.Green, "", () => ConfirmButtonClicked?.Invoke(), width: 210, height: 64);
        var bubble = new Column(Theme.Gap) { Size = new Vector2(BubbleWidth, 0), Padding = Insets.Symmetric(18, 28) };
        Add(new Row(Spacing)
        {
            bubble.Holding(new Image(Sprites.Bubble(BubbleTail.Right)).Fill(), _speechLabel, _messageImageHolder, _confirmButton),
            Medallion(),
        }.At((BubbleWidth + Spacing + MedallionSize) / 2 - BubbleLead, 0));
    }

    public event Action? ConfirmButtonClicked;

    public void UpdateView(string speech, string? confirmText, string? spriteNames)
    {
        _speechLabel.Text = T.GetString(speech);
        _confirmButton.Active = !string.IsNullOrEmpty(confirmText);
        if (_confirmButton.Active) _confirmButton.Text = T.GetString(confirmText!);

        foreach (var sprite in (spriteNames ?? "").Replace(" ", "").Split(',').Select(BoosterIcons.Atlas.GetSprite).OfType<Sprite>())
            _messageImageHolder.Add(new Image(sprite, 76));
        _messageImageHolder.Active = _messageImageHolder.Children.Count > 0;
    }

    /// <summary>A portrait rather than the whole dog, who may be standing on the same screen.</summary>
    private static Image Medallion() => new(Sprites.EventDisc(Tone.Blue), MedallionSize)
    {
        new PathMask { CornerRadius = MedallionSize / 2 - 12 }.Fill(12).Holding(new Dog(height: 190).At(0, -29)),
    };
}
