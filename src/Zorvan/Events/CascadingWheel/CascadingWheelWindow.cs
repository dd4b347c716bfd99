/*
 * Shows a decorative wheel, the jackpot, the last winner and four prize amounts, then leads the
 * player into a level. The mediator reads the running event and hands its values over in one call,
 * so the window itself never touches the event. A press of Play comes back as an event raised by
 * the window, on which the mediator fires the signal that fetches the player's level.
 */
using Zorvan.Art.Store;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Fetching;
using Zorvan.UI.Helpers;

namespace Zorvan.Events.CascadingWheel;

/// <summary>Presents the wheel, its jackpot and the prizes that are left, and invites the player into the next level.</summary>
public sealed class CascadingWheelWindow : EventWindow
{
    private const float PopupWidth = 620;
    /// <summary>
    /// The stage and the message both take this width, so a change to the popup's width or padding
    /// carries over to both.
    /// </summary>
    private const float InnerWidth = PopupWidth - 2 * Popup.SidePadding;

    private readonly WheelRig _wheel = new WheelRig().WithSamplePrizes();
    private readonly JackpotBanner _badge = JackpotBanner.Badge();
    private readonly RichLabel _message = new(TextStyle.Strong.Sized(23));
    private readonly Label _coin1 = AmountLabel();
    private readonly Label _coin2 = AmountLabel();
    private readonly Label _lives = AmountLabel();
    private readonly Label _bulb = AmountLabel();
    private readonly WheelEntrance _entrance;

    public CascadingWheelWindow() => _entrance = AddChild(new WheelEntrance(
        new Popup(T.GetString("Lucky Wheel"), PopupWidth, frame: Tone.Purple)
        {
            new Stage(InnerWidth, 216, Tone.Purple)
            {
                // This wheel only decorates. It turns without regard to the event's pick and
                // carries sample prizes, so the real amounts appear on the cards below.
                new Node { WheelRig.NewStand(), _wheel.Spinning(18), new WheelArrow().Scaled(0.7f) }
                    .With(wheel => wheel.Detail = 0.45f).Scaled(0.33f).At(-108, 6),
                _badge.At(122, 0).Rotated(-5),
            },
            _message.Sized(InnerWidth, 66),
            new Row(Theme.Gap)
            {
                PrizeCard(Sprites.Coin, _coin1),
                PrizeCard(Sprites.Icon(CoinPackArt.Stacks), _coin2),
                PrizeCard(Sprites.InfinityHeart, _lives),
                PrizeCard(Sprites.Bulb, _bulb),
            },
            new Row(Theme.Gap * 3) { Timer, new Button(Tone.Green, T.GetString("Play"), Submit) },
        }));

    /// <summary>The window has closed, and the player wants to play.</summary>
    public event Action? Submitted;

    public override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        _entrance.Play(restY: 15, loopIdle: false, () => _badge.PlayAction());
    }

    public void InitializeByMediator(PlayerInfo? winnerInfo, int skinId, int jackpot, List<CascadingWheelEventStageAward> awards)
    {
        _badge.Show(jackpot);
        _message.Text = T.GetString(
            "The Jackpot is constantly growing! Complete levels and win big<font=\"Display\" material=\"Display Gold Caption\" >"
            + "<size=120%> <sprite name=\"coin\">{0}</size></font>",
            Amounts.Format(jackpot));
        _wheel.Skin = $"{skinId}";
        // Two cards share the coin awards, taking the first and the last in sector order. With
        // coin awards of 50, 100 and 200 left they show 50 and 200; with only the 100 left, both
        // show 100.
        _coin1.Text = AmountOf(CascadingWheelAwardType.Coin, awards.Find);
        _coin2.Text = AmountOf(CascadingWheelAwardType.Coin, awards.FindLast);
        _bulb.Text = AmountOf(CascadingWheelAwardType.Bulb, awards.FindLast);
        _lives.Text = AmountOf(CascadingWheelAwardType.EndlessLife, awards.FindLast);
        _entrance.Winner.Show(winnerInfo);
        // The jackpot goes on the winner's card only when there is a winner, so an unknown one is
        // not shown with a prize.
        if (winnerInfo is not null) _entrance.Winner.ShowPrize(jackpot);
    }

    /// <summary>
    /// The search is passed in so that one method serves both ends of the list. When no award of
    /// the type is left, the search yields null and the amount passed on is null too, not zero.
    /// </summary>
    private static string AmountOf(
        CascadingWheelAwardType type, Func<Predicate<CascadingWheelEventStageAward>, CascadingWheelEventStageAward?> find) =>
        WheelTexts.Amount(type, find(award => award.Type == type)?.Amount);

    private static Label AmountLabel() => new(TextStyle.Strong.Sized(23)) { MaxLines = 1 };

    private static Image PrizeCard(Sprite icon, Label amount) =>
        new(Sprites.Card(), 120, 100) { new Image(icon, 60).At(0, 17), amount.Sized(104, 28).At(0, -27) };

    private void Submit()
    {
        // Closing comes first, so that listeners start the level with this window already
        // dismissed.
        Close();
        Submitted?.Invoke();
    }
}

public sealed class CascadingWheelWindowMediator(
    IEventsManager events, TryStartRunnableEventSignal tryStart, FetchLevelSignal fetchLevel, Player player)
    : RunnableEventWindowMediator<CascadingWheelEvent, CascadingWheelWindow>(events, tryStart)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        // The level and cohort are read when Play is pressed, not when the window registers.
        View.Submitted += () => fetchLevel.Fire(new FetchLevelOptions(player.Level, player.Cohort));
    }

    /// <summary>
    /// Exhausted awards are left out here, since the cards look prizes up by type. The spin window
    /// needs the full list instead, because there an award's position decides its sector.
    /// </summary>
    protected override void Present(CascadingWheelEvent wheel) =>
        View.InitializeByMediator(wheel.Enemy, wheel.GetSkin(), wheel.GetJackpotProbabilities().Amount, wheel.GetAwards());
}
