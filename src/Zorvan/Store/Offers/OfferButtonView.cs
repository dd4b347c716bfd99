using Zorvan.Backend.Profile;

namespace Zorvan.Store.Offers;

/// <summary>The lobby's button of the running offer, with the time that is left.</summary>
public sealed class OfferButtonView : View
{
    public OfferButtonView() =>
        Button = AddChild(new SideButton(Tone.Green, Sprites.Icon(Icons.SaleTag), () => ButtonClicked?.Invoke()));

    public event Action? ButtonClicked;

    /// <summary>Raised whenever <see cref="ButtonActive"/> has been set, for the column to arrange its buttons again.</summary>
    public event Action? UpdateStateOffer;

    /// <summary>Whether the button shows. The view's own node stays active, so that its mediator can bring it back.</summary>
    public bool ButtonActive => Button.Active;

    public SideButton Button { get; }

    public void UpdateActive(bool active)
    {
        Button.Active = active;
        UpdateStateOffer?.Invoke();
    }

    public void UpdateTimer(int seconds) => Button.Label.Text = TimeSpan.FromSeconds(seconds).FormatTime();
}

public sealed class OfferButtonViewMediator(Player player, ViewState viewState, PushWindowSignal pushWindow, OfferUpdateSignal offerUpdate)
    : Mediator<OfferButtonView>
{
    protected override void OnRegister()
    {
        View.ButtonClicked += OnButtonClicked;
        Listen(offerUpdate, Refresh);
        EverySecond(Refresh);
    }

    private void Refresh()
    {
        var running = player.Offer > 0 && player.OfferTime > 0;
        if (running != View.ButtonActive) View.UpdateActive(running);
        View.UpdateTimer(player.OfferTime);
    }

    private void OnButtonClicked()
    {
        if (!viewState.AnimatedNow && player.Offer > 0) pushWindow.Fire<OfferWindow>(new OfferWindowOptions { OfferId = player.Offer });
    }
}
