/*
 * Checks the two windows that line up the players: the matchmaking before a level and the
 * standings between rounds. The matchmaking tests make network paths fail, hang or answer late, or
 * fire the fetching signals by hand, and then look at the cards, the lives or the time taken.
 * ClickPlay gives the moment from which that time is measured, and Owe adds unreported pictures
 * that the launch has to deal with. Interrupt lays an alert over the window under test, and CardOf
 * finds a player's card by the name written on it.
 */
using Zorvan.App;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Lineup;
using Zorvan.Gameplay.Rivals;
using Zorvan.Lobby.Panels;
using Zorvan.UI.Portraits;

namespace Zorvan.Tests.Gameplay;

public sealed class LineupWindowTests
{
    [Fact]
    public void Matchmaking_reveals_the_rivals_and_enters_the_level_even_when_another_window_interrupts_it()
    {
        using var game = TestGame.InLobby(12);
        var requests = new List<FetchExtraLevelDataOptions>();
        // The listener must be there before the launch, or the first request would be missed.
        game.Resolve<FetchExtraLevelDataSignal>().Listen(requests.Add);
        game.Resolve<FetchLevelSignal>().Fire(new FetchLevelOptions(12, game.Player.Cohort) { LevelId = "TST" });

        game.RunUntil(() => game.Shows("Opponent 3"));
        // The placeholders of all three rivals are up before the level's data is asked for, so the
        // first interruption falls before the request.
        Assert.Empty(requests);
        Interrupt(game);
        game.RunUntil(() => requests.Count > 0);
        Assert.True(game.Shows("Level TST"));
        // Rivals take alternate sides: the first and third on the right, the second on the left.
        Assert.Equal([true, false, true], Enumerable.Range(1, 3).Select(number => IsOnTheRight(game, $"Opponent {number}")));
        Assert.Equal([SeatStatus.Waiting], Enumerable.Range(1, 3).Select(number => CardOf(game, $"Opponent {number}").Status).Distinct());

        // A failure with the number of another request must be ignored; the matchmaking goes on
        // and reveals the rivals.
        game.Resolve<ExtraLevelDataFetchingFailedSignal>().Fire(requests[0].RequestID + 1);
        game.RunUntil(() => !game.Shows("Opponent 1"));
        Interrupt(game);
        game.RunUntil(() => game.Shows<LaunchLevelWindow>() && !game.Shows("Opponent"));
        // The texts are copied now, because the window is gone once the level is entered, and only
        // there can the names be compared with the real rivals.
        var revealed = game.Texts.ToList();
        Assert.All(game.FindAll<LineupCard>(), card => Assert.Equal(SeatStatus.Ready, card.Status));
        game.WaitForScene<GameScene>();

        // Neither interruption made the window ask for the data a second time.
        Assert.Single(requests);
        Assert.Equal("TST", game.Level.CustomLevelId);
        Assert.All(game.Level.EnemyProfiles, rival => Assert.Contains(rival.Info.Name, revealed));
    }

    [Fact]
    public void Pictures_refused_at_every_retry_end_the_matchmaking_in_an_alert_within_the_picture_budget()
    {
        using var game = TestGame.InLobby(300);
        var lives = game.Player.Health;
        using var refused = game.Network.Fail("differences/");

        var askedAt = ClickPlay(game);
        // The wait is longer than the 121 allowed below, so an alert that comes somewhat late
        // fails with its measured time.
        game.WaitFor<AlertWindow>(timeout: 150);

        Assert.InRange(game.Host.RealTime - askedAt, 0, 121);
        Assert.True(game.Shows("Please check your internet connection and try again"));
        Assert.Equal(lives, game.Player.Health);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 6)]
    public void A_backend_that_stops_answering_ends_the_matchmaking_within_the_picture_budget(int loses, int owedChains)
    {
        using var game = TestGame.InLobby(300);
        game.Stored.SetInt("NumberOfLoses", loses);
        // After a stored loss the launch also runs into unusable alternative content and logs this
        // exception; without a loss none is expected.
        if (loses > 0) game.ExpectException("Bad content chains alt at level 300");
        // A hanging request neither answers nor fails, so only the game's own time limits can end
        // the wait for the list and for the reports.
        using var silentList = game.Network.Hang("content/fetch");
        using var silentReport = game.Network.Hang("content/publish");
        Owe(game, owedChains);

        var askedAt = ClickPlay(game);
        game.WaitFor<AlertWindow>(timeout: 600);

        Assert.InRange(game.Host.RealTime - askedAt, 0, 121);
    }

    [Fact]
    public void Rivals_that_go_unanswered_after_slow_pictures_end_the_matchmaking_within_the_picture_budget()
    {
        using var game = TestGame.InLobby(300);
        game.ExpectException("Unable to load enemy profiles");
        using var silentRivals = game.Network.Hang("rivals/fetch");
        game.Resolve<RivalsLoader>().PreloadRivalsAsync(99); // held for another level, so the launch asks again
        // Holds each picture request with the time it came in; the request goes on only when its
        // Answer is completed.
        var pictures = new List<(double At, TaskCompletionSource Answer)>();
        using var slowPictures = game.Network.Intercept("differences/", async (request, send) =>
        {
            var answer = new TaskCompletionSource();
            pictures.Add((game.Host.RealTime, answer));
            await answer.Task;
            return send(request);
        });

        var askedAt = ClickPlay(game);
        game.RunUntil(() =>
        {
            // Lets a request through once it has been held for more than 18. Answered entries stay
            // in the list and are met again at each check, so TrySetResult is used: SetResult
            // would throw the second time.
            foreach (var (at, answer) in pictures)
                if (game.Host.RealTime - at > 18) answer.TrySetResult();
            return game.Shows<AlertWindow>();
        }, timeout: 300);

        // Makes sure that the pictures did get through slowly and that the time was not simply
        // spent on retries of one of them.
        Assert.Equal(6, pictures.Count);
        Assert.InRange(game.Host.RealTime - askedAt, 0, 121);
    }

    [Fact]
    public void Reports_that_go_unanswered_hold_no_level_back()
    {
        using var game = TestGame.InLobby(300);
        using var silentPictures = game.Network.Hang("content/publish");
        using var silentName = game.Network.Hang("rivals/publish");
        Owe(game, chains: 4);

        var askedAt = ClickPlay(game);
        game.WaitForScene<GameScene>();

        // Both kinds of report are still hanging here, so a level entered this soon can't have
        // waited for them.
        Assert.InRange(game.Host.RealTime - askedAt, 0, 20);
        Assert.Single(game.Network.RequestsTo("rivals/publish"));
    }

    [Fact]
    public void Matchmaking_without_a_connection_ends_in_an_alert_and_costs_no_life()
    {
        using var game = TestGame.InLobby(12);
        var lives = game.Player.Health;
        game.Click<PlayButtonView>();
        // Zero stands for no request yet; the listener puts in the number that the failure below
        // has to carry.
        var request = 0;
        game.Resolve<FetchExtraLevelDataSignal>().Listen(options => request = options.RequestID);
        game.RunUntil(() => request != 0);

        game.Resolve<ExtraLevelDataFetchingFailedSignal>().Fire(request);
        game.WaitFor<AlertWindow>();
        Assert.True(game.Shows("Please check your internet connection and try again"));
        game.Click("Ok");
        // Leaves time for a late step of the matchmaking to open a window or enter the level,
        // which the checks below would notice.
        game.Run(8);

        Assert.IsType<LobbyScene>(game.Scene);
        Assert.False(game.Shows<BaseWindow>());
        Assert.Equal(lives, game.Player.Health);
    }

    [Fact]
    public void A_rival_whose_picture_fails_to_load_keeps_a_built_in_one()
    {
        using var game = TestGame.InLobby(12);
        using var broken = game.Network.Fail("faces.example");
        PlayerInfo? rival = null;
        // Gives the first rival a web picture as soon as the data arrives, and keeps the profile
        // to watch its avatar being replaced.
        game.Resolve<ExtraLevelDataFetchingFinishedSignal>()
            .Listen(result => (rival = result.EnemyProfiles[0]).Avatar = "https://faces.example/1.png");

        game.Click<PlayButtonView>();
        // The loading fails, and the avatar must then change from an address to the name of a
        // built-in picture.
        game.RunUntil(() => rival is not null && !AvatarView.IsAddress(rival.Avatar));

        // The first rival sits on the right, so the first card found there is the one to compare.
        Assert.Same(AvatarView.Atlas.GetSprite(rival!.Avatar), game.Find<LineupCard>(card => card.IsRight).Avatar.OverrideSprite);
    }

    [Fact]
    public void The_standings_count_up_drop_the_last_and_close_the_gap_before_the_next_round()
    {
        using var game = TestGame.InLevel(12);
        game.WinRound();
        var window = game.WaitFor<NextRoundWindow>();
        var byPlace = game.Level.Participants.OrderBy(profile => profile.Place).ToList();
        // The score is taken before the next round begins, as it belongs to the round just won.
        var score = byPlace[0].RoundScore;

        // Waits until the count has reached the leader's full score.
        game.RunUntil(() => TextsOf(window).Contains($"{score}"));
        // Sides follow the places: first and third on the left, second and fourth on the right.
        Assert.Equal([false, true, false, true], byPlace.Select(profile => IsOnTheRight(game, profile.Info.Name)));
        Interrupt(game);
        game.RunUntil(() => window.ActiveInHierarchy);
        // The cards are looked up by name while the window is open and kept, so that their final
        // state can be read after it has closed.
        var cards = byPlace.ConvertAll(profile => CardOf(game, profile.Info.Name));
        game.RunUntil(() => window.Closed);

        Assert.Equal([1, 1, 1, 0], cards.Select(card => card.Alpha));
        Assert.Equal([SeatStatus.Ready, SeatStatus.Ready, SeatStatus.Ready, SeatStatus.Out], cards.Select(card => card.Status));
        // With the last card gone the other three are evenly spaced: for heights of 300 and 100
        // the middle one stands at 200.
        Assert.Equal((cards[0].WorldPosition.Y + cards[2].WorldPosition.Y) / 2, cards[1].WorldPosition.Y, tolerance: 0.01f);
        game.WaitForField();
        Assert.Equal(1, game.Level.CurrentRound);
        Assert.DoesNotContain(byPlace[3], game.Level.EnemyProfiles);
    }

    /// <summary>Pictures of earlier levels whose report the backend has not accepted yet, one for each chain.</summary>
    private static void Owe(TestGame game, int chains)
    {
        // Each picture gets a chain name of its own, so that they count as separate debts.
        var loader = game.Resolve<ImageBundleLoader>();
        for (var chain = 0; chain < chains; chain++) loader.MarkImageUsed(new ImageInfo { Chain = $"earlier-{chain}", SlotId = 1 });
    }

    /// <summary>Presses play, and gives the moment at which the launch window asked for the level's pictures.</summary>
    private static double ClickPlay(TestGame game)
    {
        // Zero means that nothing was asked yet, so the clock must already be past zero when play
        // is pressed.
        var askedAt = 0.0;
        game.Resolve<FetchExtraLevelDataSignal>().Listen(_ => askedAt = game.Host.RealTime);
        game.Click<PlayButtonView>();
        game.RunUntil(() => askedAt > 0);
        return askedAt;
    }

    /// <summary>
    /// Leaves the alert up for two seconds and returns right after the click on "Ok", so callers
    /// wait themselves for the window below to come back.
    /// </summary>
    private static void Interrupt(TestGame game)
    {
        game.Resolve<PushWindowSignal>().Fire<AlertWindow>(new AlertWindowOptions());
        game.WaitFor<AlertWindow>();
        game.Run(2);
        game.Click("Ok");
    }

    private static IEnumerable<string> TextsOf(Node node) => node.Descendants().OfType<Label>().Select(label => label.Text);

    /// <summary>
    /// The name must equal the whole text of a label in the card; a part of it is not enough.
    /// </summary>
    private static LineupCard CardOf(TestGame game, string name) => game.Find<LineupCard>(card => TextsOf(card).Contains(name));

    /// <summary>
    /// The middle of the screen is at X = 0 in world coordinates.
    /// </summary>
    private static bool IsOnTheRight(TestGame game, string name) => CardOf(game, name).WorldPosition.X > 0;
}
