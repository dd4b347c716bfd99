/*
 * Drives a tournament's lobby button. The view draws the stage and the rank; the mediator feeds
 * it, picks the window that a click opens and asks for syncs through the shared TournamentContext.
 * The rank shown last is loaded from the context on registering and stored back on removal, which
 * lets the plate count on across lobbies.
 */
using Zorvan.Events.Buttons;
using Zorvan.UI.Counters;
using Zorvan.UI.Tooltips;

namespace Zorvan.Events.Tournaments;

/// <summary>Shows the time left to play or a word for the stage after it, and the player's rank once the table has rivals.</summary>
public abstract class TournamentButtonView : EventButtonView
{
    private const float TooltipSeconds = 2;

    private readonly GradualCounterLabel _rankLabel = new(TextStyle.On(Tone.Red).Sized(17));
    private readonly Tooltip _offlineTooltip;
    private readonly Label _infoLabel;
    private readonly Node _rankPlate;

    protected TournamentButtonView(TournamentKind kind) : base(kind.Tone, kind.Emblem)
    {
        Kind = kind;
        _infoLabel = Button.AddTagLabel();
        _rankPlate = Button.AddChild(new Image(Sprites.Badge(Tone.Red), 32) { _rankLabel.Sized(27, 30).At(0, 1) }.At(29, 29));
        Coin = AddChild(new FlyingUIIconView(kind.PointsIcon));
        _offlineTooltip = new TextTooltip(T.GetString("Connect to the internet to see the table"), BubbleTail.Right, 240);
        Add(_offlineTooltip.At(-58, 0));
    }

    public TournamentKind Kind { get; }
    public FlyingUIIconView Coin { get; }

    /// <summary>The rank that the plate counts from; 0 until one has been shown.</summary>
    public int LastUserRank { get; set; }

    /// <summary>
    /// An event that is missing, inactive or not ranked gets the base's treatment and leaves the
    /// plate and labels untouched.
    /// </summary>
    public override void UpdateState(IGameEvent? gameEvent)
    {
        base.UpdateState(gameEvent);
        if (gameEvent is not BaseRankedEvent { Active: true } tournament) return;

        _rankPlate.Active = tournament.LeaderBoard.Size > 1;
        if (_rankPlate.Active) ShowRank(tournament.UserRank);

        var stage = tournament.Stage;
        // Exactly one of the two labels is visible: the time while the stage is active, the word
        // otherwise.
        Button.Label.Active = stage == RankedEventStage.Active;
        _infoLabel.Active = !Button.Label.Active;
        _infoLabel.Text = stage == RankedEventStage.Rewarding ? T.GetString("Results") : T.GetString("Processing");
    }

    public void ShowTooltip() => _offlineTooltip.ToggleState(TooltipSeconds);

    /// <summary>
    /// Starts from the old rank and counts to the new one: after 7, a rank of 4 runs from 7 to 4.
    /// With nothing shown before, the label starts at the rank itself.
    /// </summary>
    private void ShowRank(int rank)
    {
        _rankLabel.Value = LastUserRank == 0 ? rank : LastUserRank;
        _rankLabel.UpdateGradually(rank);
        LastUserRank = rank;
    }
}

public abstract class TournamentButtonViewMediator<TEvent>(EventButtonContext context, TournamentContext tournaments)
    : EventButtonViewMediator<TEvent, TournamentButtonView>(context)
    where TEvent : BaseRankedEvent
{
    private RankedEventStage _lastEventStage;

    protected override void OnRegister()
    {
        // Loaded before the base registers and before updates are listened to, so a refresh from
        // then on counts from the stored rank. A tournament not shown yet gives 0.
        View.LastUserRank = tournaments.ShownRanks.GetValueOrDefault(typeof(TEvent));
        _lastEventStage = Event?.Stage ?? default;
        base.OnRegister();
        Listen(tournaments.Updated, OnRankedEventUpdate);

        // The synchronisation that makes it due may end after the lobby's queue was made, or may have begun in the lobby before.
        EverySecond(() =>
        {
            if (SceneAppeared && !ViewState.TutorialInProgress && Event is { } tournament) tournaments.OfferRankReward(tournament);
        });
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        tournaments.ShownRanks[typeof(TEvent)] = View.LastUserRank;
    }

    protected override TimeSpan GetEventRemainingTime(TEvent tournament) => tournament.GetActiveStateRemainingTime();

    /// <summary>
    /// Stores the stage as it compares, so a change is reported once and a second call returns
    /// false.
    /// </summary>
    protected override bool MustBeUpdated(TEvent tournament)
    {
        var before = _lastEventStage;
        _lastEventStage = tournament.Stage;
        return _lastEventStage != before;
    }

    protected override void OnAdmitted(TEvent tournament) => tournaments.TrySync();

    protected override void OnAppearAfterWin(TEvent tournament)
    {
        // A level that brought no points sends no icons flying.
        if (tournament.LastLevelScore > 0) Charge(View.Coin, tournament.LastLevelScore);
    }

    /// <summary>
    /// The order of the cases matters. What reaches the third is an active, qualified tournament or
    /// a rewarding one. A table already synced in the rewarding stage opens offline; otherwise
    /// TrySync must find a network, and the table opens without waiting for the answer.
    /// </summary>
    protected override void OnEventButtonClicked(TEvent tournament)
    {
        if (tournament is { Stage: RankedEventStage.Active, QualificationPassed: false }) tournaments.Push(View.Kind.IntroWindow);
        else if (tournament.Stage == RankedEventStage.Processing) tournaments.Push(View.Kind.ScoringWindow);
        else if (tournament.SyncedInRewarding || tournaments.TrySync()) OpenTable(tournament);
        else View.ShowTooltip();
    }

    private void OpenTable(TEvent tournament)
    {
        tournaments.Push(View.Kind.TableWindow);
        tournaments.OfferRankReward(tournament);
    }

    private void OnRankedEventUpdate(BaseRankedEvent tournament)
    {
        // The signal is shared by the tournaments, so another one's update must be filtered out.
        if (tournament is TEvent) View.UpdateState(tournament);
    }
}
