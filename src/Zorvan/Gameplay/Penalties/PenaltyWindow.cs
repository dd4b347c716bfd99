namespace Zorvan.Gameplay.Penalties;

public sealed class PenaltyWindowOptions : WindowOptions
{
    public PenaltyWindowOptions() => Fixed = true;

    /// <summary>In seconds.</summary>
    public int Timeout { get; init; }

    /// <summary>The warnings that are left after this one.</summary>
    public int Attempts { get; init; }

    /// <summary>Ends the penalty. It is run exactly once.</summary>
    public Action? OnSubmit { get; init; }
}

/// <summary>Holds a player who taps at random for a few seconds of real time. Only time or a bulb ends it.</summary>
public sealed class PenaltyWindow : Window<PenaltyWindowOptions>
{
    /// <summary>At this size the usual outline would close the digits' holes and run them together.</summary>
    private static readonly TextStyle Digits = TextStyle.On(Tone.Red).Sized(72) with
    {
        TabularDigits = true,
        Tracking = 0.07f,
        Fatten = 0.02f,
        Outlines = [new TextOutline(Tone.Red.Edge, 0.11f, 0.04f)],
    };

    private readonly Label _timerLabel = new(Digits);
    private readonly RichLabel _attemptsLabel = new(TextStyle.Strong);
    private readonly Image _arrow = new Image(Sprites.Arrow, 54).Rotated(90);
    private int _closingTime;

    public PenaltyWindow()
    {
        AdsButton = new AdsButton(() => ApplyAdsBooster?.Invoke());
        Add(new Popup(T.GetString("Too many misses!"), closable: false)
        {
            new Stage(Popup.ContentWidth, 170, Tone.Orange)
            {
                new Image(Sprites.Icon(Icons.Hourglass), 132).At(-146, -3).Rotated(8).Floating(),
                _timerLabel.At(62, 0),
            },
            _attemptsLabel,
            new Node(Popup.ContentWidth, 100)
            {
                new Label(TextStyle.Body, T.GetString("Wait a moment, or use a hint!")).Sized(196, 92).Pin(Anchor.Left),
                _arrow.At(-28, 0),
                new PenaltyBulbButton().MediatedBy<PenaltyBulbButtonMediator>().Pin(Anchor.Right),
            },
            AdsButton,
        }.WithDog());
    }

    public event Action? ApplyAdsBooster;

    /// <summary>Raised once, when the window closes itself.</summary>
    public event Action? OnCloseInvoke;

    public Button AdsButton { get; }

    /// <summary>While an advertisement is being watched, the countdown does not close the window.</summary>
    public bool IsWaitAds { get; set; }

    private int Remaining => _closingTime - (int)Time.Real;

    public override void Show(Action? onComplete)
    {
        if (Time.Real > _closingTime)
        {
            Alpha = 0;
            onComplete?.Invoke();
            TryClose();
            return;
        }

        UpdateTimer(Remaining);
        base.Show(onComplete + (() => StartRoutine(Countdown())));
    }

    public void TryClose()
    {
        if (Closed) return;

        OnCloseInvoke?.Invoke();
        Close();
        Options.OnSubmit?.Invoke();
    }

    protected override void Present(PenaltyWindowOptions options)
    {
        _attemptsLabel.Text = T.GetString("Warnings left: <style=red>{0}</style>", options.Attempts);
        _arrow.MoveBy(new Vector2(17, 0), 0.4f, Ease.InOutSine).Yoyo();
        _closingTime = options.Timeout + (int)Time.Real;
    }

    private void UpdateTimer(int seconds) => _timerLabel.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";

    private IEnumerable<Wait> Countdown()
    {
        for (var second = Wait.Seconds(1); Remaining >= 0;)
        {
            UpdateTimer(Remaining);
            yield return second;
        }

        if (!IsWaitAds) TryClose();
    }
}
