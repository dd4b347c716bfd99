using Zorvan.Core.Configuration;

namespace Zorvan.Lobby.Daily;

/// <summary>One day of the bag: face down until its day has come.</summary>
public class DailyBonusDayCardView : View
{
    private const float CardHeight = 180;

    // Every card, face up or down, carries its day on two lines in one band at its top, so that the row reads as one week.
    private const float HeadingHeight = 50;
    private const float HeadingTop = -8;
    private const float TickSize = 32;

    private static readonly Sprite ArrowSprite = Sprites.TickSlot(found: true);

    private readonly DayCardFlip _animator;
    private readonly Label _dayText;
    private readonly Label _faceDayText;
    private readonly Image _arrow = new(ArrowSprite, TickSize);

    public DailyBonusDayCardView() : this(134, Tone.Blue, Sprites.Gift)
    {
    }

    protected DailyBonusDayCardView(float width, Tone tone, Sprite emblem)
    {
        Size = new Vector2(width, CardHeight);
        _dayText = Heading(TextStyle.On(tone), width);
        _faceDayText = Heading(TextStyle.Strong, width);

        // The tick sits inside the card's top corner, beside the heading and clear of the gap to the next card.
        var corner = new Vector2(width, CardHeight) / 2 - new Vector2(TickSize / 2 + 4);
        _animator = AddChild(new DayCardFlip(
            new Image(Sprites.Slab(tone, lip: 7), width, CardHeight) { _dayText, new Image(emblem, 80).At(0, -30) },
            new Image(Sprites.Card(own: true), width, CardHeight) { _faceDayText },
            Prizes.At(0, -30),
            new Node { _arrow }.At(corner.X, corner.Y)));
    }

    public event Action? CollectBonus;

    /// <summary>Asks for the arrow to be flown to a target, and to be told when it is there.</summary>
    public event Action<Node, Action>? OnStartArrowFly;

    public event Action? CloseWindow;

    /// <summary>The prizes that fly on a claim.</summary>
    public IReadOnlyList<DailyBonusBoosterView> RewardViews => [.. Prizes.Children.OfType<DailyBonusBoosterView>()];

    public Button AdsButton { get; private set; } = null!;
    public Button BasckedButton { get; private set; } = null!;
    public Node Arrow => _arrow;

    /// <summary>Where the prizes wait while the player decides about doubling them.</summary>
    public Vector2 AdsWaitingPlace => Parent!.WorldPosition;

    protected Row Prizes { get; } = new(-4);

    public void Initialize(int day, DailyBonus.Reward reward, bool isOpen, Button adsButton, Button basckedButton)
    {
        (AdsButton, BasckedButton) = (adsButton, basckedButton);
        _dayText.Text = T.GetString("Day\n{0}", day);
        _faceDayText.Text = _dayText.Text;
        ShowReward(reward);
        if (isOpen) _animator.LieOpen();
        else _animator.AddFlip($"day{day}");
    }

    public void ShowAnimation(string animationName)
    {
        SortOrder = SortOrders.Windows + 1;
        _animator.Play(animationName);
    }

    public void StartArrowFlyAnimation(Node target, Action onComplete) => OnStartArrowFly?.Invoke(target, onComplete);

    public Node CloneArrow() => _arrow.Parent!.AddChild(new Image(ArrowSprite, _arrow.Width));

    public void HideCardsPlate() => Parent!.FadeTo(0, 0.75f, Ease.InOutCubic);

    public void Collect() => CollectBonus?.Invoke();

    public void RequestClose() => CloseWindow?.Invoke();

    protected virtual void ShowReward(DailyBonus.Reward reward) => Prizes.AddChild(new DailyBonusBoosterView()).Initialize(reward);

    private static Label Heading(TextStyle style, float width) =>
        new Label(style.Sized(21) with { LineHeight = 1 }) { MaxLines = 2 }.Sized(width - 24, HeadingHeight).Pin(Anchor.Top, 0, HeadingTop);
}

/// <summary>The last card of a bag, which spreads its prize over two pictures.</summary>
public sealed class DailyBonusSevenRewardView() : DailyBonusDayCardView(226, Tone.Purple, Sprites.Chest)
{
    protected override void ShowReward(DailyBonus.Reward reward)
    {
        var parts = Split(reward);
        if (parts.Count > 0) base.ShowReward(parts[0]);
        if (parts.Count < 2) return;

        Prizes.Add(new Label(TextStyle.Strong.Sized(34), "+"));
        base.ShowReward(parts[^1]);
    }

    private static List<DailyBonus.Reward> Split(DailyBonus.Reward reward)
    {
        var parts = new List<DailyBonus.Reward>();
        if (reward.HardCurrency > 0) parts.Add(new() { HardCurrency = reward.HardCurrency });
        if (reward.InfinityLives > 0) parts.Add(new() { InfinityLives = reward.InfinityLives });

        var groups = reward.Boosters.GroupBy(name => name).Select(group => group.ToArray()).ToArray();
        if (parts.Count == 0 && groups is [[var first, _, ..] names]) groups = [[first], names[1..]];
        parts.AddRange(groups.Select(group => new DailyBonus.Reward { Boosters = group }));
        return parts;
    }
}
