/*
 * Exercises the lobby's picture book, where every 24 collected pieces make one picture. Most tests
 * start a TestGame from a chosen piece count, fire the signals or clicks that move the book, and
 * read the page or the player back. Settle stands between an action and its assertions: it runs
 * the game until ViewState reports no animation, because pages and pieces are still moving before
 * that. Positions are derived from the count alone, so each expected page follows from dividing by
 * 24.
 */
using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;

namespace Zorvan.Tests.Lobby.Book;

public class BookTests
{
    [Fact]
    public void Pieces_come_in_the_same_order_for_every_player()
    {
        int[] Order(int location) => [.. Enumerable.Range(0, 24).Select(n => PuzzleHelpers.GetMixedElementId(location, n, 24))];

        // Literal cells pin the shuffle: a page is built from a piece count, so another order
        // would move pieces a player already has.
        Assert.Equal([8, 22, 2, 3, 1, 13], Order(0)[..6]);
        Assert.Equal([15, 7, 19, 18, 11, 14], Order(1)[..6]);
        // Sorted, the 24 ids must be 0 to 23, so no cell is filled twice or left empty.
        Assert.Equal(Enumerable.Range(0, 24), Order(7).Order());
    }

    [Fact]
    public void Every_location_has_its_picture_and_the_levels_fill_the_book()
    {
        using var game = TestGame.InLobby(level: 1);
        var book = game.Resolve<MetaGameSettings>();
        Assert.All(book.LocationCards, card => Assert.NotNull(BookSprites.PictureOf(card.Sid)));

        // Pieces never spill into the next picture, so the sum alone would not tell.
        var totals = new List<int> { game.Resolve<ApplicationSettings>().InitialPuzzleElements };
        // With 20 pieces held, a level worth 6 adds only min(6, 24 - 20) = 4, so each multiple of
        // 24 is hit exactly.
        foreach (var pieces in book.PuzzleElementsByLevel) totals.Add(totals[^1] + Math.Min(pieces, 24 - totals[^1] % 24));
        // Index 0 holds the starting pieces, so the index is the number of levels played; a total
        // never reached gives -1 and fails the range.
        Assert.InRange(totals.IndexOf(24), 4, 8);
        Assert.InRange(totals.IndexOf(24 * 24), 290, 300);
    }

    /// <summary>
    /// The collected count already includes the win: 36 - 5 = 31 is page 1 with 7 pieces, and 72 -
    /// 4 = 68 is page 2 with 20.
    /// </summary>
    [Theory]
    [InlineData(24 + 12, 5, 1, 7, false)]
    [InlineData(3 * 24, 4, 2, 20, true)]
    public void The_pieces_of_a_win_fly_in_while_the_lobby_waits(int collected, int won, int page, int before, bool completes)
    {
        using var game = InLobbyWith(collected);
        game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { Win = true, WithPuzzleElements = won });
        var leaving = game.Scene;
        // Until the leaving scene is destroyed, the book found could be the old one.
        game.RunUntil(() => leaving.Destroyed && game.Shows<BookView>() && Page(game).Location is not null);
        Assert.Equal((page, before), (Page(game).Location!.Id, Page(game).Pieces.Count()));
        Assert.Contains($"{before}/24", TextsOf(Page(game)));

        game.WaitForScene<LobbyScene>();
        Assert.True(game.Resolve<ViewState>().AnimatedNow);
        Settle(game);

        Assert.Equal(completes, Page(game).ShowsWholePicture);
        Assert.Contains(completes ? "24/24" : $"{before + won}/24", TextsOf(Page(game)));
        // A finished page must hold no loose pieces, hence the empty range when the picture
        // completes.
        var cells = Enumerable.Range(0, completes ? 0 : before + won)
            .Select(n => LocationPuzzleView.GetWorldElementPosition(PuzzleHelpers.GetMixedElementId(page, n, 24)));
        Assert.Equal(cells.ToHashSet(), Page(game).Pieces.Select(piece => Vector2.Round(piece.Position)).ToHashSet());
    }

    [Fact]
    public void A_full_book_turns_to_the_coming_soon_page_and_back_but_no_further()
    {
        using var game = InLobbyWith(24 * 24);
        var (left, right) = (game.Find<BookView>().OfType<GlyphButton>().First(), game.Find<BookView>().OfType<GlyphButton>().Last());
        Assert.Equal(23, Page(game).Location!.Id);

        game.Click(right);
        Settle(game);
        Assert.True(game.Shows("Coming soon!"));
        Assert.False(game.CanClick(right));

        game.Click(left);
        // This click lands on the same spot during the turn; had it counted, the book would end on
        // page 22.
        game.Click(left.WorldRect.Center);
        Settle(game);
        Assert.True(Page(game) is { Location.Id: 23, ShowsWholePicture: true });
    }

    [Fact]
    public void A_turn_asked_for_during_a_turn_follows_it_and_frees_the_lobby()
    {
        using var game = InLobbyWith(5);
        // 60 pieces are two pictures and 12 pieces, so the second request must win although it
        // arrives 0.2 seconds after the first.
        foreach (var collected in (int[])[30, 60])
        {
            game.Player.PuzzleElements = collected;
            game.Fire<PlayerPuzzleProgressUpdateSignal>();
            game.Run(0.2f);
        }

        Settle(game);
        Assert.Equal((2, 12), (Page(game).Location!.Id, Page(game).Pieces.Count()));
    }

    [Theory]
    [InlineData(1, 300, -100)]
    [InlineData(1, -900, 400)]
    [InlineData(-1, 0, -80)]
    [InlineData(-1, 412, -289)]
    public void A_dragged_sheet_stays_on_the_spine_and_folds_its_corner_over(int side, float x, float y)
    {
        var resting = new Vector2(side * 412, -290);
        var fold = Fold.Following(new Vector2(x, y), resting);

        Assert.InRange(Vector2.Distance(fold.Corner, new Vector2(0, -290)), 0, 412.1f);
        // A fold is a reflection, so mirroring the resting corner across the fold line must give
        // the dragged corner; the formula needs Outwards to have unit length.
        var mirrored = resting - 2 * Vector2.Dot(resting - fold.Foot, fold.Outwards) * fold.Outwards;
        Assert.InRange(Vector2.Distance(mirrored, fold.Corner), 0, 0.5f);
        Assert.True(Vector2.Dot(resting - fold.Foot, fold.Outwards) > 0);
    }

    [Fact]
    public void A_pictures_reward_is_paid_and_saved_with_its_mark()
    {
        // 48 pieces finish pictures 0 and 1, and one is already paid, so location 1 is due.
        using var game = TestGame.InLobby(prepare: player => (player.PuzzleElements, player.UnlockedPuzzles) = (48, 1));
        var reward = game.Resolve<MetaGame>().GetLocationById(1)!.Reward!;
        var bulbs = game.Player.GetBoostersAmount(BoosterType.Bulb);
        var expected = (game.Player.HardCurrency + reward.HardCurrency, bulbs + reward.Boosters.Length);

        game.Fire<TakeLocationRewardSignal>();
        game.Step();
        game.Restart();

        Assert.Equal(expected, (game.Player.HardCurrency, game.Player.GetBoostersAmount(BoosterType.Bulb)));
        Assert.False(game.Player.PuzzleRewardExists());
    }

    [Fact]
    public void A_second_take_pays_no_picture_that_is_not_complete_and_paid_for()
    {
        // The two spare pieces belong to picture 2, which a second take must not pay for.
        using var game = TestGame.InLobby(prepare: player => (player.PuzzleElements, player.UnlockedPuzzles) = (50, 1));
        var reward = game.Resolve<MetaGame>().GetLocationById(1)!.Reward!;
        var coins = game.Player.HardCurrency + reward.HardCurrency;

        game.Fire<TakeLocationRewardSignal>();
        game.Fire<TakeLocationRewardSignal>();

        Assert.Equal((coins, 2), (game.Player.HardCurrency, game.Player.UnlockedPuzzles));
    }

    /// <summary>
    /// Integer division marks each finished picture as paid, so no reward is pending.
    /// </summary>
    private static TestGame InLobbyWith(int pieces) =>
        TestGame.InLobby(prepare: player => (player.PuzzleElements, player.UnlockedPuzzles) = (pieces, pieces / 24));

    private static IEnumerable<string> TextsOf(Node node) => node.Descendants().OfType<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text);

    private static LocationPuzzleView Page(TestGame game) => game.Find<BookView>().MainPage;

    private static void Settle(TestGame game) => game.RunUntil(() => !game.Resolve<ViewState>().AnimatedNow);
}
