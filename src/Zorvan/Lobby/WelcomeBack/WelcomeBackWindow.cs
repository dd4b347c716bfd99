/*
 * Greets a returning player and sends the window's heart flying when it is dismissed. The Claim
 * button and the close button both raise ClaimButtonClicked. The mediator answers that one event
 * by closing the window and firing collectHealth with the heart as the flying object.
 */
using Zorvan.UI.Flyers;

namespace Zorvan.Lobby.WelcomeBack;

public sealed class WelcomeBackWindowOptions : WindowOptions
{
    public WelcomeBackWindowOptions() => Fixed = true;

    /// <summary>In seconds.</summary>
    public int InfinityLiveTime { get; set; }
}

/// <summary>A greeting whose heart flies to the lives panel. It pays nothing: the real gift comes in the reward window.</summary>
public sealed class WelcomeBackWindow : Window<WelcomeBackWindowOptions>
{
    private readonly Image _heartView = new(Sprites.InfinityHeart, 170);
    private readonly Label _infinityTimeLabel = new(TextStyle.On(Tone.Red).Sized(44));

    public WelcomeBackWindow() => Add(new Popup(T.GetString("Welcome Back!"))
    {
        new Stage(Popup.ContentWidth, 230, Tone.Purple) { _heartView.Holding(_infinityTimeLabel.At(0, -68)).At(0, 12) },
        new Label(TextStyle.Strong, T.GetString("You’ve been gone for 7 days! We’ve missed you!")) { MaxLines = 3 },
        new Button(Tone.Green, T.GetString("Claim"), () => ClaimButtonClicked?.Invoke()),
    }.WithDog());

    /// <summary>Raised by the close button too.</summary>
    public event Action? ClaimButtonClicked;

    public Node GetBonusView() => _heartView;

    protected override void Present(WelcomeBackWindowOptions options)
    {
        _infinityTimeLabel.Text = InfinityLivesHelpers.TimeToString(options.InfinityLiveTime);
        // The handlers already on the close button go first, so that closing runs only through
        // ClaimButtonClicked and the heart flies that way too. It also keeps a repeated Present
        // from adding a second handler.
        CloseButton!.RemoveClickHandlers();
        CloseButton.Clicked += () => ClaimButtonClicked?.Invoke();
    }
}

public sealed class WelcomeBackWindowMediator(HealthBonusCollectSignal collectHealth) : Mediator<WelcomeBackWindow>
{
    protected override void OnRegister() => View.ClaimButtonClicked += () =>
    {
        // Needed here, because Claim only raises the event and the close button has lost its
        // earlier handlers.
        View.Close();
        collectHealth.Fire(FlyObjectView.Carrying(View.GetBonusView()));
    };
}
