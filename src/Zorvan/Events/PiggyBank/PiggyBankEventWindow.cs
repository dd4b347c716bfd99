/*
 * Shows how far the savings have come and offers them for sale. The mediator hands settings, store
 * price and savings to UpdateView, which fills the amount, the bar with its two milestones, the
 * advice and the button text. Clicks travel back as events of the window: help opens the info
 * window, and the main button closes this one and, if the savings can be bought, fires the signal
 * that starts the purchase.
 */
using Zorvan.Art.Events;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Helpers;

namespace Zorvan.Events.PiggyBank;

/// <summary>The savings against the amount from which they are sold and the amount that fits in.</summary>
public sealed class PiggyBankEventWindow : EventWindow
{
    private const float PopupWidth = 660;
    private const float InnerWidth = PopupWidth - 2 * Popup.SidePadding;
    private const float BarWidth = InnerWidth - 50;

    private readonly RichLabel _amountText = new(TextStyle.Title.Sized(44)) { MaxLines = 1 };
    private readonly Label _infoText = new(TextStyle.Body.Sized(21));
    private readonly ProgressBar _progress = new(BarWidth, 34, Tone.Gold);
    private readonly Milestone _threshold = new();
    private readonly Milestone _cap = new();
    private readonly Button _buyButton;

    public PiggyBankEventWindow()
    {
        // The button starts as Continue and keeps that text until UpdateView sees enough savings.
        // The lambda looks the event up at each click, so the mediator can subscribe after
        // construction.
        _buyButton = new Button(Tone.Green, T.GetString("Continue"), () => BuyButtonClicked?.Invoke(), width: 270);
        Add(new Popup(T.GetString("Piggy Bank"), PopupWidth, frame: Tone.Purple)
        {
            new Stage(InnerWidth, 270, Tone.Purple)
            {
                new Image(Sprites.Icon(PiggyBankArt.Savings), 130).At(-176, -52),
                new Image(Sprites.Icon(PiggyBankArt.Savings), 104).At(182, -62).With(pile => pile.Scale = new Vector2(-1, 1)),
                new Piggy(200).At(0, 16),
                _amountText.Sized(260, 56).At(0, -100),
                new GlyphButton(Tone.Blue, Glyphs.Info, () => HelpButtonClicked?.Invoke(), 54).CenterOn(Anchor.TopLeft, 38, -38),
            },
            new Node(InnerWidth, 50) { _progress.At(-14, 0).Holding(_threshold, _cap) },
            _infoText.Sized(InnerWidth, 82),
            new Row(Theme.Gap * 3) { Timer, _buyButton },
        }.WithDog());
    }

    public event Action? BuyButtonClicked;
    public event Action? HelpButtonClicked;

    public void UpdateView(PiggyBankEventSetting settings, string? price, int amount)
    {
        var (min, max) = (settings.MinHardCurrencyForReward, settings.MaxHardCurrencyForReward);
        _amountText.Text = $"<sprite name=coin> {Amounts.Format(amount)}";
        _progress.Value = (float)amount / max;
        // Both milestones share the cap as their scale, so the second lands at the bar's right
        // end.
        _threshold.Show(min, max, amount);
        _cap.Show(max, max, amount);
        _infoText.Text = Advice(amount, min, max);
        // Below the minimum nothing is for sale, so the button stays a plain Continue that only
        // closes the window.
        if (amount < min) return;

        // A product that the store does not find, or one without a price text, still gets a usable
        // button, labelled Buy.
        _buyButton.Text = string.IsNullOrEmpty(price) ? T.GetString("Buy") : Markup.Escape(PriceFormattingHelper.FormatPrice(price));
    }

    /// <summary>
    /// Both limits are inclusive: with 100 and 300, savings of 99 ask for more, 100 to 299 can be
    /// bought or grown, and 300 are full.
    /// </summary>
    private static string Advice(int amount, int min, int max)
    {
        if (amount < min)
        {
            return T.GetString(
                "Earn coins for each level you beat. Collect at least {0} coins to buy the Piggy Bank at a great price.", min);
        }

        return amount >= max
            ? T.GetString("The Piggy Bank is full! Hurry and buy it at a great price before the offer ends!")
            : T.GetString("The Piggy Bank is almost full! You can buy it now, or keep beating levels and earning coins to keep saving up!");
    }

    /// <summary>A plate on the bar with the amount that it stands for, which a tick replaces once that is saved.</summary>
    private sealed class Milestone : Image
    {
        private readonly Label _amountText = new(TextStyle.Strong.Sized(21)) { MaxLines = 1 };
        private readonly Image _confirmed = new(Sprites.Tick, 42);

        public Milestone() : base(Sprites.Slab(Tone.Paper, radius: 14), 78, 48) =>
            this.Holding(_amountText.Sized(68, 36).At(0, 2), _confirmed.At(0, 3).Hidden());

        public void Show(int goal, int cap, int saved)
        {
            // X counts from the bar's middle: a goal of 100 with a cap of 400 gives 0.25 - 0.5, a
            // quarter of the width to the left. Math.Max keeps a cap of 0 from being the divisor.
            X = BarWidth * ((float)goal / Math.Max(cap, 1) - 0.5f);
            (_amountText.Text, _amountText.Active, _confirmed.Active) = (Amounts.Format(goal), saved < goal, saved >= goal);
        }
    }
}

public sealed class PiggyBankEventWindowMediator(
    IEventsManager events,
    TryStartRunnableEventSignal tryStart,
    PurchaseManager store,
    StoreAlerts alerts,
    PushWindowSignal pushWindow,
    BuyPiggyBankSignal buyPiggyBank) : RunnableEventWindowMediator<PiggyBankEvent, PiggyBankEventWindow>(events, tryStart)
{
    protected override void OnRegister()
    {
        View.BuyButtonClicked += Buy;
        View.HelpButtonClicked += ShowHelp;
        base.OnRegister();
    }

    protected override void Present(PiggyBankEvent piggyBank) => View.UpdateView(
        piggyBank.Settings, store.GetProductById(piggyBank.Settings.StoreProductID)?.LocalizedPriceString, piggyBank.Savings);

    private void ShowHelp()
    {
        if (Event is { } piggyBank) pushWindow.Fire<PiggyBankInfoWindow>(new PiggyBankInfoWindowOptions(piggyBank.Settings));
    }

    /// <summary>
    /// The window closes on every click, since the same button serves as Continue. The purchase is
    /// checked against the event again, not against the button's text, and an event that is gone
    /// fails the pattern too. A store that is not initialized brings up an alert in place of the
    /// purchase.
    /// </summary>
    private void Buy()
    {
        View.Close();
        if (Event is not { CanBeBought: true }) return;

        if (store.Initialized) buyPiggyBank.Fire();
        else alerts.ShowLoginOrConnectionAlert();
    }
}
