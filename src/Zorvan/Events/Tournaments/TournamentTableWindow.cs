using Zorvan.Backend.Profile;
using Zorvan.Events.Rewards;
using Zorvan.Lobby.Profile;
using static Zorvan.Events.Tournaments.TournamentTableWindowUserView;

namespace Zorvan.Events.Tournaments;

/// <summary>A tournament's table in rank order. The player's own row sticks to the edge when its place scrolls out of view.</summary>
public abstract class TournamentTableWindow : EventWindow
{
    private const float SideWidth = 320;
    private const float ViewportOffset = 8;
    private const float RowGap = 6;

    // Whole rows at rest, lips and all, ending in the gap before the next: the list never ends on a row cut through its edge.
    private const int VisibleRows = 7;
    internal const float RowLip = 5;
    private const float BodyHeight = VisibleRows * (RowHeight + RowGap) - RowGap + ViewportOffset + RowLip + 4;

    private readonly Dictionary<string, TournamentTableWindowUserView> _userViews = [];
    private readonly Column _rows = new(RowGap) { Padding = Insets.Symmetric(0, ViewportOffset) };
    private readonly Node _selfUserViewAlternate = new(RowWidth, RowHeight);
    private readonly Node _spinner = new Image(Sprites.Icon(Icons.Spinner), 84).Spinning(-300).Hidden();
    private readonly TournamentTableWindowUserView _selfUserView;

    /// <summary>Under the player's row while it is pinned to an edge, so that the row it lies over does not peek out round it.</summary>
    private readonly Node _pinnedSlot = new ColorFill(Palette.Sand);
    private readonly ScrollView _scrollRect;
    private readonly Button _infoButton;
    private IReadOnlyDictionary<int, EventReward> _rewardsByRank = new Dictionary<int, EventReward>();
    private (string Id, string? Name, string? Avatar) _user;

    protected TournamentTableWindow(TournamentKind kind)
    {
        Kind = kind;
        _infoButton = new GlyphButton(Tone.Blue, Glyphs.Info, () => InfoButtonClicked?.Invoke(), 54);
        _scrollRect = new ScrollView(_rows).Fill(Insets.Symmetric(0, 2));
        _scrollRect.AddChild(_pinnedSlot.Hidden());
        _selfUserView = _scrollRect.AddChild(new TournamentTableWindowUserView(kind.PointsIcon, own: true, _scrollRect).Hidden());
        _scrollRect.Scrolled += _ => PinOwnRow();
        Add(new Popup(T.GetString(kind.Title), SideWidth + RowWidth + 44 + 2 * Popup.SidePadding, frame: kind.Tone)
        {
            new Row(20) { Side(), new Image(Sprites.Well(), RowWidth + 24, BodyHeight) { _scrollRect, _spinner } },
        });
    }

    public event Action? InfoButtonClicked;

    public event Action? SelfProfileButtonClicked;

    public TournamentKind Kind { get; }

    public bool SpinnerShown => _spinner.Active;

    public void InitializeByMediator(Player player, IEventLeaderBoard leaderBoard, IReadOnlyDictionary<int, EventReward> prizes)
    {
        (_user, _rewardsByRank) = ((player.Id, player.Name, player.Avatar), prizes);
        RenderLeaderBoard(leaderBoard);
    }

    public void UpdateSpinner(bool shown) => _spinner.Active = shown;

    public override void UpdateTimer(TimeSpan remainingTime)
    {
        if (remainingTime > TimeSpan.Zero) base.UpdateTimer(remainingTime);
        else (Timer.Active, _infoButton.Active) = (false, false);
    }

    /// <summary>Rows that are there already are updated and reordered in place.</summary>
    public void RenderLeaderBoard(IEventLeaderBoard leaderBoard)
    {
        foreach (var (index, record) in leaderBoard.GetRecordsByRanks().Index())
        {
            var row = RowOf(record.UserId);
            var (name, avatar) = row.Own ? (_user.Name, _user.Avatar) : (record.Name, record.Avatar);
            if (string.IsNullOrEmpty(name)) name = Helpers.MakeDefaultUserName(record.UserId);
            row.UpdateState(record.Rank, record.Score, name, avatar, _rewardsByRank.GetValueOrDefault(record.Rank));
            (row.Own ? _selfUserViewAlternate : row).SiblingIndex = index;
        }

        PinOwnRow();
    }

    private Node Side() => new Node(SideWidth, BodyHeight)
    {
        new Stage(SideWidth, 330, Kind.Tone) { new PodiumView(Kind.Emblem).Scaled(0.92f).At(0, 0) }.Pin(Anchor.Top),
        new Column(Theme.Gap + 5)
        {
            new Row(Theme.Gap) { Timer, _infoButton },
            new Button(Tone.Orange, T.GetString("Edit profile"), () => SelfProfileButtonClicked?.Invoke(), 280, 68),
        }.CenterOn(Anchor.Bottom, 0, 88),
    };

    private TournamentTableWindowUserView RowOf(string userId)
    {
        if (_userViews.TryGetValue(userId, out var row)) return row;

        row = userId == _user.Id ? _selfUserView : new TournamentTableWindowUserView(Kind.PointsIcon, own: false, _scrollRect);
        row.Active = true;
        _rows.Add(row.Own ? _selfUserViewAlternate : row);
        return _userViews[userId] = row;
    }

    private void PinOwnRow()
    {
        // Pinned, the row lies exactly over the first row in view or the last one at rest: under the list's padding at the
        // top, over the last row's lip at the bottom.
        var (top, bottom) = ((_scrollRect.Height - RowHeight) / 2 - ViewportOffset, (_scrollRect.Height - RowHeight) / 2 - RowLip);
        var place = _rows.LocalPosition.Y + _selfUserViewAlternate.LocalPosition.Y;
        _selfUserView.Y = Math.Clamp(place, -bottom, top);

        // Its slot reaches past the edge, where the list clips it, and on the list's side no further than the gap left
        // beside the next row's lip.
        var pinned = _selfUserView.Active && (place > top || place < -bottom);
        var (up, down) = _selfUserView.Y > 0 ? (ViewportOffset + 1, RowLip) : (RowGap - RowLip, RowLip + 1);
        (_pinnedSlot.Active, _pinnedSlot.Size, _pinnedSlot.Y) =
            (pinned, new Vector2(RowWidth + 24, RowHeight + up + down), _selfUserView.Y + (up - down) / 2);
    }
}

public abstract class TournamentTableWindowMediator<TEvent>(IEventsManager events, Player player, TournamentContext tournaments)
    : EventWindowMediator<TEvent, TournamentTableWindow>(events)
    where TEvent : BaseRankedEvent
{
    protected override void OnRegister()
    {
        Listen(tournaments.Updated, OnRankedEventUpdate);
        View.InfoButtonClicked += OnInfoButtonClicked;
        View.SelfProfileButtonClicked += OnSelfProfileButtonClicked;
        base.OnRegister();
    }

    protected override void Present(TEvent tournament)
    {
        var prizes = Enumerable.Range(1, Math.Max(0, tournament.ConsolationPlace - 1))
            .ToDictionary(rank => rank, tournament.GetEventRewardByRank);
        View.InitializeByMediator(player, tournament.LeaderBoard, prizes);

        // A failed synchronisation sends no signal.
        EverySecond(() => View.UpdateSpinner(tournament.SyncInProgress));
    }

    protected override TimeSpan GetRemainingTime(TEvent tournament) => tournament.GetActiveStateRemainingTime();

    private void OnRankedEventUpdate(BaseRankedEvent tournament)
    {
        if (tournament is not TEvent) return;

        View.UpdateSpinner(false);
        View.RenderLeaderBoard(tournament.LeaderBoard);
        tournaments.OfferRankReward(tournament);
    }

    private void OnInfoButtonClicked()
    {
        tournaments.Push(View.Kind.InfoWindow);
        View.Close();
    }

    private void OnSelfProfileButtonClicked()
    {
        View.Close();
        tournaments.Push(typeof(EditProfileWindow));
    }
}
