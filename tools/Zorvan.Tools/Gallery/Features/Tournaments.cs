/*
 * Shows the windows of the star and score tournaments, and the lobby button. Each window exhibit
 * moves the clock to the tournament's day, raises the player's level, plays some wins and
 * synchronises before pushing the window. The scoring windows also move past the end of play.
 */
using Zorvan.Events.Tournaments;
using Zorvan.Tools.Driving;
using Zorvan.UI.Tooltips;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class Tournaments : IGalleryFeature
{
    // The level is too low for any event at first, so that the lobby opens no window by itself.
    private static readonly SessionOptions Session = Exhibit.Usual with { Level = 4, LiveEvents = true };

    /// <summary>
    /// Days count from the session's start, by default a Monday noon, so day 4 is Friday noon.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        Of<StarTournamentEvent, StarTournamentEventWindow>(day: 0, wins: 1),
        Of<StarTournamentEvent, StarTournamentTableWindow>(day: 0, wins: 2),
        Of<StarTournamentEvent, StarTournamentScoringWindow>(day: 0, wins: 2, afterPlay: true),
        Of<StarTournamentEvent, StarTournamentInfoWindow>(day: 0, wins: 2),
        Of<ScoreTournamentEvent, ScoreTournamentEventWindow>(day: 4, wins: 0),
        Of<ScoreTournamentEvent, ScoreTournamentTableWindow>(day: 4, wins: 9).Then(OpenPrize),
        Of<ScoreTournamentEvent, ScoreTournamentScoringWindow>(day: 4, wins: 2, afterPlay: true),
        Of<ScoreTournamentEvent, ScoreTournamentInfoWindow>(day: 4, wins: 2),
        new("TournamentButton", ShowButton) { Session = Session, SettleSeconds = 0.8f },
    ];

    private static Exhibit Of<TEvent, TWindow>(int day, int wins, bool afterPlay = false)
        where TEvent : BaseRankedEvent where TWindow : BaseWindow
    {
        var exhibit = Exhibit.Opened<TWindow>(game =>
        {
            game.Skip(TimeSpan.FromDays(day));
            // The level rises only now, after the lobby has opened, and before the tournament is
            // entered.
            game.Player.Level = 20;
            var tournament = game.Compete<TEvent>(wins);
            // Goes five minutes beyond the active state, so the synchronisation below finds play
            // over.
            if (afterPlay) game.Skip(tournament.GetActiveStateRemainingTime() + TimeSpan.FromMinutes(5));
            game.Fire<SyncRankedEventsSignal>();
            game.Resolve<PushWindowSignal>().Fire<TWindow>();
        });

        return exhibit with { Session = Session };
    }

    private static void ShowButton(GameSession game)
    {
        game.Player.Level = 20;
        game.Compete<StarTournamentEvent>(wins: 4);
        game.Fire<SyncRankedEventsSignal>();
        // The synchronisation must be answered before the button is looked up and animated. The
        // 0.8 seconds of settling then set how far the coin's animation has got.
        game.WaitForNetwork();
        var button = game.Find<StarTournamentButtonView>();
        button.Coin.PlayAnimation(3, button.BesideColumn, button.Button.Icon);
    }

    private static void OpenPrize(GameSession game)
    {
        game.WaitForNetwork();
        // The row with rank 1 is looked for once the network is quiet. Only its direct children
        // are searched, and exactly one must have a tooltip.
        var leader = game.Find<TournamentTableWindowUserView>(row => row.Rank == 1);
        game.Click(leader.Children.Single(part => part.GetComponent<TooltipInvoker>() is not null));
    }
}
