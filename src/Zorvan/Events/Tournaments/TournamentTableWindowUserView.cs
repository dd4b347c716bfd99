using System.Globalization;
using Zorvan.Events.Rewards;
using Zorvan.UI.Portraits;
using Zorvan.UI.Rewards;
using Zorvan.UI.Tooltips;

namespace Zorvan.Events.Tournaments;

/// <summary>One row of a table: rank, avatar, name, the prize that the rank wins, and points.</summary>
public sealed class TournamentTableWindowUserView : View
{
    public const float RowWidth = 600;
    public const float RowHeight = 68;

    private const float PrizeX = 112;

    private readonly Badge _rankIcon = new("", Tone.Gold, 40);
    private readonly AvatarView _avatarImage = new(48);
    private readonly NameLabel _nameLabel = new(TextStyle.Strong.Sized(23)) { Align = Anchor.Left };
    private readonly Label _pointsLabel = new(TextStyle.Timer.Sized(22)) { MaxLines = 1 };
    private readonly Image _prizeIcon = new(null, 50);

    // The prize's parts one under another, under the gift or over it: so the bubble covers only the column of gifts, and never a
    // name or a score.
    private readonly DynamicTooltip _tooltip = new(BubbleTail.Top, stacked: true);
    private readonly ScrollView _list;
    private EventReward? _prize;
    private string? _avatar;

    public TournamentTableWindowUserView(Sprite pointsIcon, bool own, ScrollView list)
    {
        (Size, Own, _tooltip.ScrollRect, _list) = (new Vector2(RowWidth, RowHeight), own, list, list);
        _tooltip.Initialize(RenderTooltipPrizes);
        Add(new Image(Sprites.Card(own)) { CatchesPresses = own }.Fill());
        Add(_rankIcon.At(-264, 2));
        Add(_avatarImage.At(-208, 2));
        Add(_nameLabel.Sized(250, 40).At(-46, 2));
        Add(_prizeIcon.At(PrizeX, 3).With(new TooltipInvoker(_tooltip)));
        Add(new Image(Sprites.Well(17), 112, 34) { _pointsLabel.Sized(78, 34).At(11, 0) }.At(228, 2));
        Add(new Image(pointsIcon, 46).At(176, 3));
        Add(_tooltip);
    }

    public bool Own { get; }
    public int Rank { get; private set; }

    /// <param name="prize">Null for a rank that wins none.</param>
    public void UpdateState(int rank, int score, string name, string? avatar, EventReward? prize)
    {
        (Rank, _prize) = (rank, prize);
        _rankIcon.Show($"{rank}", Tone.ForPlace(rank));
        _pointsLabel.Text = score.ToString(CultureInfo.InvariantCulture);
        _nameLabel.Show(name);
        _prizeIcon.Sprite = PodiumView.PrizeOf(rank);
        (_prizeIcon.Active, _tooltip.Disabled) = (prize is not null, prize is null);
        if (avatar != _avatar) _avatarImage.Show(_avatar = avatar);
    }

    private void RenderTooltipPrizes(Node target)
    {
        target.DestroyChildren();
        if (_prize is null) return;

        foreach (var item in new RewardRow(56).Show(_prize).OnCream().Items) target.Add(item);

        // Downwards unless the list ends first, so that it never hangs out of the window.
        var (giftBottom, giftTop) = (-RowHeight / 2 + 6, RowHeight / 2);
        var below = giftBottom - ToLocal(_list.WorldRect.Min).Y;
        var above = ToLocal(_list.WorldRect.Max).Y - giftTop;
        var down = below >= _tooltip.Height || below >= above;
        _tooltip.Turn(down ? BubbleTail.Top : BubbleTail.Bottom);
        _tooltip.At(PrizeX, down ? giftBottom : giftTop);
    }
}
