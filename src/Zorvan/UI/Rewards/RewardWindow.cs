/*
 * Presents a reward as a closed gift and takes it through two taps. Initialize must come first,
 * since it creates the gift and the items that Show and the taps work on. Show starts PresentGift,
 * which permits the first tap; OpenBox then plays one sequence that celebrates, throws out the
 * items and at its end permits the second tap. The window grants nothing itself: it raises
 * BoxOpen, GetReward and AdsButtonClick, and RewardWindowMediator acts on them. The flags
 * _canOpen, _opened and _canClose decide what a tap does.
 */
using Zorvan.UI.Characters;
using Zorvan.UI.Fitting;

namespace Zorvan.UI.Rewards;

/// <summary>A gift that the player taps open. Its items jump out, and a second tap asks to collect them.</summary>
public sealed class RewardWindow : BaseWindow, IClickHandler
{
    private const float FadeSeconds = 0.2f;
    private const float Floor = -290;

    /// <summary>The chest rattles for this long before its lid gives.</summary>
    private const float StarCaseDelay = 1.2f;

    private static readonly Sprite Bunting = Sprites.Surface((canvas, rect) => Effects.Bunting(canvas, rect));

    private readonly ColorFill _shadowBackground = new(Tone.Purple.Edge) { Alpha = 0.45f };
    private readonly Label _headerLabel = new(TextStyle.Headline) { MaxLines = 1 };
    private readonly RichLabel _infoLabel = new(TextStyle.Caption);
    private readonly Label _clickLabel = new(TextStyle.Caption, T.GetString("Click to open")) { MaxLines = 1, MaxWidth = 900 };
    private readonly RewardRow _items = new(itemSize: 150);
    private readonly Node _giftPlace = new();
    private readonly Dog _dog = new(DogMood.Cheering, height: 340);
    private readonly ParticleEmitter _confetti = new(Flourishes.ConfettiBurst);
    private readonly Button _adsButton;
    /// <summary>
    /// Null until Initialize, so nothing that touches the gift may run before that.
    /// </summary>
    private RewardBox _gift = null!;
    private bool _opened;
    private bool _canOpen;
    private bool _canClose;

    public RewardWindow()
    {
        _adsButton = new Button(Tone.Purple, "x2", () => AdsButtonClick?.Invoke(), width: 260)
        {
            new Image(Sprites.Icon(Icons.Video), 56).At(-78, 0),
        };
        this.Holding(
            new ScreenLayer
            {
                _shadowBackground.Fill(),
                new Image(Sprites.Glow(Tone.Orange.Base), 820) { Alpha = 0.7f, Detail = 0.25f }.At(0, -140),
                Flourishes.Sunburst(900).At(0, -140),
            },
            new Image(Bunting, 390, 135).Pin(Anchor.TopLeft),
            new Image(Bunting, 390, 135) { Scale = new Vector2(-1, 1) }.Pin(Anchor.TopRight, -390),
            new ParticleEmitter(Flourishes.Twinkle) { Emitting = true }.Sized(620, 380).At(0, -80),
            _headerLabel.Sized(720, 100).At(0, 300),
            _infoLabel.Sized(1000, 76).At(0, 215),
            _dog.At(430, Floor + 170),
            _giftPlace.At(0, Floor),
            _confetti.At(0, Floor + 130),
            new Node(1240, 150) { _items.With(new ScaledContentSizeFitter()) }.At(0, 92),
            _adsButton.At(-400, Floor + 60).Hidden(),
            _clickLabel.At(0, -345).Pulsing());
    }

    /// <summary>The player asks to collect.</summary>
    public event Action? GetReward;

    /// <summary>The items are out.</summary>
    public event Action? BoxOpen;

    public event Action? AdsButtonClick;

    public new RewardWindowOptions Options => (RewardWindowOptions)base.Options;

    public IReadOnlyList<AmountRewardView> RewardViews { get; private set; } = [];

    /// <summary>
    /// A skin of null is not the star chest, so it gets the timing of a gift box.
    /// </summary>
    public bool IsStarCase => Options.GiftSkin == RewardWindowGiftSkin.StarCase;

    public override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        (_headerLabel.Text, _infoLabel.Text, _dog.Active) = (Options.HeaderText, Options.Message ?? "", Options.WithMasscot);
        if (Options.OverWindow) _shadowBackground.Alpha = 0.6f;

        _gift = _giftPlace.AddChild(RewardBox.For(Options.GiftSkin, height: 260).Pin(Anchor.Bottom).Hidden());
        // Items builds a new list at each read. This one is kept, so the opening, the doubling and
        // the flights work on the same items in the same order: lives, coins, boosters.
        RewardViews = _items.AddLives(Options.InfinityLives).AddCoins(Options.HardCurrency).AddBoosters(Options.BoostersTypes).Items;
        // Invisible until PopOut fades each one in.
        foreach (var item in RewardViews) item.Alpha = 0;
    }

    public override void Show(Action? onComplete)
    {
        FadeIn(FadeSeconds, onComplete);
        StartRoutine(PresentGift());

        // Shown again after another window: the gift is open, and the hint that faded with the opening is the only cue left.
        if (_opened) _clickLabel.Alpha = 1;
    }

    public override void Hide(Action? onComplete) => FadeOut(FadeSeconds, onComplete);

    public void UpdateAdsButtonState(bool state) => _adsButton.Active = state;

    public void UpdateTapLabelText(string text) => (_clickLabel.Text, _clickLabel.Alpha) = (text, 1);

    public void OnPointerClick(PointerEvent pointer)
    {
        // Checked first, because _canOpen stays true after the opening. While the items are still
        // coming out neither branch applies, and a tap does nothing.
        if (_canClose)
        {
            // Cleared before the event, so that further taps do not ask again.
            _canClose = false;
            GetReward?.Invoke();
        }
        else if (_canOpen && !_opened) OpenBox();
    }

    /// <summary>
    /// Runs at every Show. Taps are refused until the spawn clip is over; the star chest skips that
    /// clip and can be opened at once. A gift already open is not opened twice, since
    /// OnPointerClick also checks _opened.
    /// </summary>
    private IEnumerable<Wait> PresentGift()
    {
        (_gift.Active, _canOpen) = (true, false);
        _gift.ClearTracks();
        if (!IsStarCase) yield return _gift.Play(GiftBox.SpawnClip);

        _gift.Play(Character.IdleClip, loop: true);
        _canOpen = true;
    }

    private void OpenBox()
    {
        _opened = true;
        _gift.Play(Character.ActionClip);
        // The fade lasts 0.3 s, so it is over before Celebrate changes the words at 0.4 s. The
        // star chest keeps its hint while it rattles.
        if (!IsStarCase) _clickLabel.FadeTo(0, 0.3f);

        // Not on the window itself, whose tweens end when another window covers it.
        var sequence = _items.Sequence().AppendInterval(0.1f);
        // Seconds from the start of the sequence: 0.4 for a gift box, 0.4 + 1.2 = 1.6 for the star
        // chest.
        var lidOpensAt = 0.4f + (IsStarCase ? StarCaseDelay : 0);
        sequence.InsertCallback(lidOpensAt, Celebrate);
        // The squared term shortens the gaps: the first four items start 0, 0.18, 0.32 and 0.42 s
        // after the lid opens.
        foreach (var (index, item) in RewardViews.Index()) PopOut(item, sequence, lidOpensAt + 0.2f * index - 0.02f * index * index);
        // Only now may a tap collect, so the items cannot be sent off while they are still moving
        // into place.
        sequence.OnComplete(() =>
        {
            _canClose = true;
            BoxOpen?.Invoke();
        });
    }

    private void Celebrate()
    {
        _confetti.Burst(40);
        _dog.Play(Character.ActionClip);
        _dog.Queue(Character.IdleClip, loop: true);
        _clickLabel.Text = T.GetString("Click to continue");

        // The hint that faded as the gift opened comes back with its new words: every kind of gift ends on the same prompt.
        _clickLabel.FadeTo(1, 0.3f);
    }

    /// <summary>
    /// Item and gift have different parents, so the gift's centre is converted to the row's
    /// coordinates. The move is written towards the gift and then reversed, which brings the item
    /// from there to its own place. Meanwhile it grows from 0.3 to 1.05 in 0.26 s, then settles to
    /// 1 in 0.08 s.
    /// </summary>
    private void PopOut(Node item, Sequence sequence, float start) => sequence
        .Insert(start, item.FadeTo(1, 0.17f))
        .Insert(start, item.ScaleTo(1.05f, 0.26f, Ease.OutSine).From(0.3f))
        .Insert(start + 0.26f, item.ScaleTo(1, 0.08f, Ease.InSine))
        .Insert(start, item.MoveLocalTo(_items.ToLocal(_gift.WorldRect.Center), 0.25f, Ease.OutSine).Reversed());
}
