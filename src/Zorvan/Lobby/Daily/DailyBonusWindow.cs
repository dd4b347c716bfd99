/*
 * Shows a seven-card bag and runs the entry of today's card as one timed chain: flip, arrow flight
 * to the bar, point added, claim button woken. Present fills the cards from the options and starts
 * that chain, which ends in WakeClaimButton. A press on the claim button then hands over to
 * today's card, whose own mediator is attached in the constructor. The bar is set up separately,
 * when the window's mediator registers.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.Lobby.Daily;

public sealed class DailyBonusWindowOptions : WindowOptions
{
    /// <summary>The bag that is shown.</summary>
    public required DailyBonus DailyBonuses { get; init; }

    /// <summary>Today's card, from 0.</summary>
    public int CurrentDay { get; init; }
}

/// <summary>Turns today's card over, adds its point to the bar, and then lets the player claim.</summary>
public sealed class DailyBonusWindow : Window<DailyBonusWindowOptions>
{
    /// <summary>
    /// The position is the day counted from 0, so the wide card has to stay last.
    /// </summary>
    private readonly DailyBonusDayCardView[] _dayCardViews = [new(), new(), new(), new(), new(), new(), new DailyBonusSevenRewardView()];
    private readonly Row _cardsPlate = new(10);
    private readonly Button _button = new(Tone.Green, T.GetString("Claim"), width: 300) { Alpha = 0, Interactable = false };
    private readonly Button _adsButton = new Button(Tone.Purple, T.GetString("Watch an ad for x2"), width: 300).Hidden();
    private bool _canRewardAnimation = true;

    public DailyBonusWindow()
    {
        foreach (var card in _dayCardViews) _cardsPlate.Add(card.MediatedBy<DailyBonusDayCardMediator>());
        Add(new Popup(T.GetString("Daily Bonus"), width: 1160)
        {
            new Label(TextStyle.Body.Sized(24), T.GetString("Come back every day for a new gift!")),
            _cardsPlate,
            AdditionalView,
            new Row(Theme.Gap * 2) { _button, _adsButton },
        });
        _button.Clicked += OnBasketClicked;
    }

    public event Action? BasketClicked;

    public DailyBonusAdditionalView AdditionalView { get; } = new();

    /// <summary>
    /// Needs a CurrentDay from 0 to 6; anything else throws when the sequence or a press reads it.
    /// </summary>
    private DailyBonusDayCardView Today => _dayCardViews[Options.CurrentDay];

    public override void Show(Action? onComplete)
    {
        this.FadeTo(1, 0.1f).From(0.1f).OnComplete(onComplete);
        PlayShowSound();
    }

    public override void Hide(Action? onComplete) => FadeOut(0.2f, onComplete);

    /// <summary>
    /// The 1.35 seconds between flip and arrow equal the clip length in DayCardFlip, so change both
    /// together. With the first pause, the arrow leaves 1.55 seconds after the start.
    /// </summary>
    protected override void Present(DailyBonusWindowOptions options)
    {
        foreach (var (day, card) in _dayCardViews.Index())
        {
            // Cards are named from 1 but indexed from 0. With CurrentDay 2, cards 0 and 1 lie open
            // and card 2 gets the clip "day3", the name the sequence plays. The bag must hold a
            // reward for each card.
            card.Initialize(day + 1, options.DailyBonuses.Rewards[day], day < options.CurrentDay, _adsButton, _button);
            card.CloseWindow += Close;
        }

        // A timeline and not a routine, which another window coming on top would stop for good.
        _cardsPlate.Sequence()
            .AppendInterval(0.2f)
            .AppendCallback(() => Today.ShowAnimation($"day{options.CurrentDay + 1}"))
            .AppendInterval(1.35f)
            .AppendCallback(() => Today.StartArrowFlyAnimation(AdditionalView.ArrowTarget, WakeClaimButton));
    }

    /// <summary>
    /// Runs as the arrow's completion callback, so the button stays invisible and dead until the
    /// handler of the flight calls back.
    /// </summary>
    private void WakeClaimButton()
    {
        AdditionalView.ProgressBarAddPoint();
        _button.FadeTo(1, 0.6f, Ease.OutBack).From(0);
        _button.MoveFromOffset(new Vector2(0, -60), 0.6f, Ease.OutBack);
        _button.Interactable = true;
    }

    private void OnBasketClicked()
    {
        // Raised on each press, while the flag below lets only the first press reach Collect.
        BasketClicked?.Invoke();
        if (!_canRewardAnimation) return;

        _canRewardAnimation = false;
        Today.Collect();
    }
}

/// <summary>
/// The remainder turns a full bar into an empty one: with a top threshold of 10, 10 points show as
/// 0 and 7 stay 7. The lower limit of 1 avoids dividing by zero.
/// </summary>
public sealed class DailyBonusWindowMediator(ApplicationSettings settings, Player player) : Mediator<DailyBonusWindow>
{
    // A bar on its top threshold starts again with this claim.
    protected override void OnRegister() => View.AdditionalView.Initialize(
        settings.DailyBonusesAdditionals,
        settings.DailyBonusesAdditionalPoints,
        player.DailyBonusCurentPoints % Math.Max(1, settings.DailyBonusesAdditionalPoints.Max()));
}
