using Zorvan.Art.Events;
using Zorvan.Gameplay;
using Zorvan.UI.Helpers;

namespace Zorvan.Events.CascadingWheel;

/// <summary>One spin of a charged wheel: start, stop, claim, and a look at the next rotation. Only then can it be closed.</summary>
public sealed class CascadingWheelPlayWindow : Window
{
    // The stand's foot clears the bottom edge by the margin, and the jackpot ribbon stays under the top one.
    private const float AxleY = -30;
    private const float TapeY = 322;
    private const float FullTurn = 359;

    /// <summary>The wheel begins to brake within this share of a turn, which ends half a turn before the pick is at the top.</summary>
    private const float StopBand = 1 / 18f;

    private const string WinSoundId = "buy_any_item";

    private readonly WheelArrow _arrow = new() { Text = T.GetString("Spin") };
    private readonly JackpotBanner _tape = JackpotBanner.Tape();
    private readonly JackpotView _jackpotView;
    private readonly PrizeView[] _prizeViews;
    private readonly WheelEntrance _entrance;
    private int _randomAwardIndex;
    private bool _wheelStarted;
    private bool _stop;

    public CascadingWheelPlayWindow()
    {
        // Until the prize is claimed, a press that misses the arrow must not reach the backdrop and close the window.
        CatchesPresses = true;
        _jackpotView = Wheel.Mount(CascadingWheelEvent.JackpotIndex, new JackpotView());
        _prizeViews = [.. Enumerable.Range(1, WheelArt.Sectors - 1).Select(sector => Wheel.Mount(sector, new PrizeView()))];
        ArrowButton = _arrow.AsButton(BtnArrowClick);
        ClaimButton = new SoundingButton(() => StartRoutine(Claim())).Sized(WheelRig.Diameter, WheelRig.Diameter).Hidden();
        _entrance = AddChild(new WheelEntrance(new Node
        {
            new Node { WheelRig.NewStand(), Wheel, ArrowButton, ClaimButton }.At(0, AxleY),
            _tape.At(0, TapeY),
            new CloseButton().At(236, TapeY + 12).Hidden(),
        }));
    }

    /// <summary>The prize has vanished from the wheel and is to be paid. Raised once.</summary>
    public event Action? PrizeTaken;

    /// <summary>The prizes are out of sight, and are to be filled from the next rotation.</summary>
    public event Action? Changing;

    /// <summary>Whether the wheel has a next rotation to show.</summary>
    public Func<bool> EventAvailable { get; set; } = () => true;

    public WheelRig Wheel { get; } = new();
    public Node ArrowButton { get; }

    /// <summary>Lies unseen over the whole wheel while the arrow says "Claim".</summary>
    public Node ClaimButton { get; }

    private SectorView PickedView =>
        _randomAwardIndex == CascadingWheelEvent.JackpotIndex ? _jackpotView : _prizeViews[_randomAwardIndex - 1];

    public override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        _arrow.Caption.Scale = Vector2.Zero;
        _entrance.Play(restY: 0, loopIdle: true, () => Wheel.Play(WheelRig.SpawnClip), () => _arrow.Caption.ScaleTo(1, 0.3f, Ease.OutBack));
    }

    public override void Show(Action? onComplete)
    {
        base.Show(onComplete);

        // Another window has covered this one, and so ended the spin. An unclaimed prize leaves the wheel charged.
        if (_wheelStarted) AllowClosing();
    }

    public void ShowRotation(PlayerInfo? winnerInfo, List<CascadingWheelEventStageAward> awards, int jackpot, int pick, int skinId)
    {
        (Wheel.Skin, _randomAwardIndex) = ($"{skinId}", pick);
        _entrance.Winner.Show(winnerInfo);
        if (winnerInfo is not null) _entrance.Winner.ShowPrize(jackpot);
        foreach (var (index, award) in awards.Index()) _prizeViews[index].Initialize(award.Type, award.Amount);
        _tape.Show(jackpot);
        _jackpotView.AmountText.Text = Amounts.Format(jackpot);
    }

    private void BtnArrowClick()
    {
        if (_wheelStarted) _stop = true;
        else StartRoutine(Spin());
    }

    private IEnumerable<Wait> Spin()
    {
        _wheelStarted = true;
        _arrow.Beckon();
        _arrow.TurnTo(T.GetString("Stop"));
        yield return Wheel.RotateTo(FullTurn, 3, Ease.InCubic);

        var (before, turns) = (0f, 0f);
        while (!_stop || !MeetsStopBand(before, turns))
        {
            before = turns % 1;
            turns = before + Time.Delta;
            Wheel.Rotation = FullTurn + FullTurn * (turns % 1);
            yield return Wait.NextFrame;
        }

        Wheel.Rotation %= 360;
        _arrow.Caption.Scale = Vector2.One;
        yield return Wheel.RotateTo(Wheel.Rotation + Wheel.AngleTo(_randomAwardIndex), 3, Ease.OutCirc);
        yield return Celebrate();

        if (ClaimButton.Active) _arrow.Beckon();
    }

    /// <summary>Whether any of the way between two frames lies in the band. A slow frame can jump over the whole of it.</summary>
    private bool MeetsStopBand(float fromTurns, float toTurns)
    {
        var bandStart = (float)_randomAwardIndex / WheelArt.Sectors - 0.5f - StopBand;
        var lastEntered = bandStart + MathF.Floor(toTurns - bandStart);
        return fromTurns < lastEntered + StopBand;
    }

    private TrackEntry Celebrate()
    {
        this.PlaySound(WinSoundId);
        _arrow.Settle();
        _arrow.TurnTo(T.GetString("Claim"));
        (_arrow.SortOrder, ClaimButton.Active) = (SectorView.CelebrationOrder + 1, true);
        if (PickedView == _jackpotView) Dim(true);
        return PickedView.StartWinAnimation();
    }

    private IEnumerable<Wait> Claim()
    {
        var won = PickedView;
        ClaimButton.Active = false;
        _arrow.Settle();
        yield return won.EndWinAnimation();

        Dim(false);
        won.Active = false;
        PrizeTaken?.Invoke();
        _arrow.Retire();
        _arrow.SortOrder = null;
        if (Wheel.Skin != $"{WheelArt.SkinCount}" && EventAvailable()) yield return StartRoutine(ChangeWheel(won));

        AllowClosing();
    }

    /// <summary>
    /// The jackpot's dusk covers the rest of the wheel while its pot rises through where the ribbon was. The other amounts
    /// stay white above the dusk, so that they can still be read.
    /// </summary>
    private void Dim(bool dimmed)
    {
        _tape.FadeTo(dimmed ? 0 : 1, 0.3f);
        foreach (var prize in _prizeViews) prize.AmountText.SortOrder = dimmed ? SectorView.CelebrationOrder : null;
    }

    private void AllowClosing() => (CloseButton!.Active, CatchesPresses) = (true, false);

    private IEnumerable<Wait> ChangeWheel(SectorView won)
    {
        var (prizesHidden, prizesBack) = (Wheel.WaitForEvent(WheelRig.PrizesCenterEvent), _arrow.WaitForEvent(WheelArrow.TapeActionEvent));
        _arrow.Play(WheelRig.ChangeClip);
        Wheel.Play(WheelRig.ChangeClip);
        yield return prizesHidden;

        Changing?.Invoke();
        won.ResetState();
        yield return prizesBack;
        yield return _tape.PlayAction();
    }
}

public sealed class CascadingWheelPlayWindowMediator(IEventsManager events, TakeWheelEventRewardSignal takeReward)
    : Mediator<CascadingWheelPlayWindow>
{
    private CascadingWheelEvent? Event => events.GetEvent<CascadingWheelEvent>();

    protected override void OnRegister()
    {
        // The window may have waited in the queue while the event ended, or while another one used the spin.
        if (Event is not { IsCharged: true } wheel)
        {
            View.Close();
            return;
        }

        var reward = wheel.GetEventReward();
        View.PrizeTaken += () => takeReward.Fire(typeof(CascadingWheelEvent), reward);
        View.Changing += Setup;
        View.EventAvailable = () => Event is { Active: true, Runned: true };
        Setup();
    }

    private void Setup()
    {
        if (Event is not { } wheel) return;

        var jackpot = wheel.GetJackpotProbabilities().Amount;
        View.ShowRotation(wheel.Enemy, wheel.GetAllAwards(), jackpot, wheel.GetAwardIndex(), wheel.GetSkin());
    }
}
