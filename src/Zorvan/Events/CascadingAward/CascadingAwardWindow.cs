/*
 * Shows progress through the current stage, that stage's award in a tooltip, and the last stage's
 * award as the grand prize. The constructor lays out the whole popup once, with the changing parts
 * held in fields and still empty. The mediator's Present then reads the event and fills them
 * through the two update methods, so new values need no new layout.
 */
using Zorvan.Art.Events;
using Zorvan.Backend.Profile;
using Zorvan.UI.Helpers;
using Zorvan.UI.Rewards;
using Zorvan.UI.Tooltips;

namespace Zorvan.Events.CascadingAward;

/// <summary>The way to the current stage's gift, which tells what it holds when pressed, and the award at the end of the roll.</summary>
public sealed class CascadingAwardWindow : EventWindow
{
    private const float PopupWidth = 680;
    /// <summary>
    /// What is left between the popup's side paddings; the stage and the text below it take their
    /// widths from this.
    /// </summary>
    private const float InnerWidth = PopupWidth - 2 * Popup.SidePadding;

    private const float AwardSize = 72;

    private static readonly Sprite Film = Sprites.Surface(RewardRollArt.Film);
    private static readonly Sprite RedGift = Sprites.Icon(TournamentArt.FirstPrize);

    private readonly ProgressBar _progress = new(460, 40);
    // On the gift's inner side, over the empty end of the bar: beyond the gift it would cross the panel's frame, and over it, the words.
    private readonly DynamicTooltip _tooltip = new(BubbleTail.Right);
    /// <summary>
    /// Has no sprite until UpdateLastAward chooses one.
    /// </summary>
    private readonly Image _lastAwardIcon = new(null, 104);
    private readonly Label _lastAwardCount = new(TextStyle.On(Palette.Cocoa).Sized(34)) { MaxLines = 1 };

    public CascadingAwardWindow() => Add(new Popup(T.GetString("Reward Roll"), PopupWidth, frame: Tone.Green)
    {
        new Stage(InnerWidth, 250, Tone.Green)
        {
            new Image(Film, RewardRollArt.FilmSize.Width, RewardRollArt.FilmSize.Height).At(-40, -4),
            new Image(Sprites.Icon(RewardRollArt.Canister), 190).At(-226, 0).Rotated(5),
            new Image(Sprites.Card(own: true), 160, 200)
            {
                new Label(TextStyle.Strong.Sized(21), T.GetString("Grand prize")) { MaxLines = 1 }.Sized(140, 30).At(0, 74),
                _lastAwardIcon.At(0, 0).Floating(),
                _lastAwardCount.Sized(140, 44).At(0, -64),
                new ParticleEmitter(Flourishes.Twinkle) { Emitting = true }.Sized(130, 70).At(0, 8),
            }.At(196, 0).Rotated(-3),
        },
        new Label(TextStyle.Strong.Sized(25), T.GetString("Finish pictures and win levels to unroll one reward after another!"))
            .Sized(InnerWidth - 80, 64),
        new Node(InnerWidth, 70)
        {
            _progress,
            new Image(Sprites.Icon(RewardRollArt.Snapshot), 70).At(-240, 0).Rotated(8),
            new Node(80, 80) { new Image(RedGift, 76).Pulsing() }.At(240, 4).With(new TooltipInvoker(_tooltip)),
            _tooltip.At(198, 6),
        },
        new Row(Theme.Gap * 3) { Timer, new Button(Tone.Green, T.GetString("Continue"), Close, width: 270) },
    }.WithDog());

    /// <summary>
    /// Takes the award's type and amount along with the counts, because the tooltip hangs on the
    /// gift at the end of the bar and must describe the same stage.
    /// </summary>
    public void UpdateStageProgress(int current, int max, CascadingAwardType type, int amount)
    {
        _progress.Show(current, max);
        // The callback captures this call's type and amount, so a change of stage reaches the
        // tooltip only through another call.
        _tooltip.Initialize(content =>
        {
            // Clears the award built before; without this, a repeated build would put a second one
            // beside it.
            content.DestroyChildren();
            content.Add(BuildAward(type, amount).WithAmountUnder());
        });
    }

    /// <summary>
    /// An award of type None leaves the icon without a sprite here, whereas BuildAward throws for
    /// it.
    /// </summary>
    public void UpdateLastAward(CascadingAwardType type, int amount)
    {
        // Endless life is counted in seconds, so it is written as a time; coins and bulbs are
        // written as plain amounts.
        _lastAwardCount.Text = type == CascadingAwardType.EndlessLife ? InfinityLivesHelpers.TimeToString(amount) : Amounts.Format(amount);
        _lastAwardIcon.Sprite = type switch
        {
            CascadingAwardType.Coin => Sprites.Coin,
            CascadingAwardType.Bulb => Sprites.Bulb,
            CascadingAwardType.EndlessLife => Sprites.InfinityHeart,
            _ => null,
        };
    }

    /// <summary>
    /// The type comes from parsing the setting's TypeString, and text that names no type becomes
    /// None, which ends in the exception.
    /// </summary>
    private static AmountRewardView BuildAward(CascadingAwardType type, int amount) => type switch
    {
        CascadingAwardType.Coin => new HardCurRewardView(AwardSize).Initialize(amount),
        CascadingAwardType.Bulb => new BoosterWithAmountRewardView(AwardSize).Initialize(BoosterType.Bulb, amount),
        CascadingAwardType.EndlessLife => new InfinityLivesRewardView(AwardSize).Initialize(amount),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The stage has no award to show"),
    };
}

/// <summary>
/// Carries values one way, from the event to the window, and keeps no state of its own.
/// </summary>
public sealed class CascadingAwardWindowMediator(IEventsManager events, TryStartRunnableEventSignal tryStart)
    : RunnableEventWindowMediator<CascadingAwardEvent, CascadingAwardWindow>(events, tryStart)
{
    protected override void Present(CascadingAwardEvent ladder)
    {
        // On the last stage both are the same stage, so the tooltip and the grand prize show one
        // award. That also holds past the end of the ladder, where the id is clamped.
        var (current, last) = (ladder.GetCurrentStageInfo(), ladder.GetLastStageInfo());
        View.UpdateStageProgress(ladder.CurrentPictureCount, ladder.MaxPictureCount, current.Type, current.AwardCount);
        View.UpdateLastAward(last.Type, last.AwardCount);
    }
}
