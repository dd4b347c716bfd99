/*
 * Plays levels in a running game, driven through TestGame, and checks what the level screen shows
 * and how it answers clicks, resized windows and passing time. Each test builds its own game in a
 * using declaration, so nothing carries over from one test to the next. Layout tests compare
 * WorldRect edges in world units, where Y grows upwards and the origin is the middle of the
 * screen. Behaviour tests act, let game time pass with Run, RunUntil or a WaitFor call, and then
 * assert, because the views change over game time. Quit, at the end of the class, is the shared
 * path through the menu and its question.
 */
using Zorvan.Ads;
using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Core.SceneSwitching;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Lineup;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Panels;
using Zorvan.Gameplay.Penalties;
using Zorvan.Gameplay.Results;
using Zorvan.Gameplay.Rounds;
using Zorvan.Gameplay.Screen;
using Zorvan.Store.Coins;
using Zorvan.Tools.Driving;
using Zorvan.UI.Counters;
using Zorvan.UI.Characters;
using Zorvan.UI.Menu;
using Zorvan.UI.Tutorials;

namespace Zorvan.Tests.Gameplay;

public sealed class GameScreenTests
{
    [Fact]
    public void The_top_bar_stands_still_from_a_level_of_one_round_to_one_of_three_and_the_count_of_what_is_left_has_a_magnifier()
    {
        (float Round, float Picture) Bar(int level)
        {
            // Each call starts and disposes its own game. That works because the tuple carries
            // plain numbers out, not views.
            using var game = TestGame.InLevel(level);
            game.Run(1);
            Assert.Contains(game.Find<SelfProgressView>().Descendants().OfType<Image>(), image => image.Sprite == Sprites.Icon(Icons.Magnifier));
            return (game.Find<CombinedLevelPanelView>().WorldRect.Width, game.Find<ImageInfoPanelView>().WorldRect.Left);
        }

        var (one, three) = (Bar(2), Bar(12));

        // The width of the round panel and the left edge of the picture panel must agree, so a
        // longer round count in level 12 may not push its neighbour aside.
        Assert.Equal(three.Round, one.Round, tolerance: 0.01f);
        Assert.Equal(three.Picture, one.Picture, tolerance: 0.01f);
    }

    /// <summary>On a screen wider than the pictures can use, the level keeps together in the middle, the wall on either side.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 720)]
    [InlineData(1680, 720)]
    [InlineData(2200, 720)]
    public void The_column_stands_beside_the_field_and_the_level_in_the_middle_of_the_screen(int width, int height)
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 12, LiveEvents = false, Size = new SKSizeI(width, height) });
        // The rect measured is that of the first AspectFitter inside the field, not that of the
        // whole FieldView, which may be larger than what is fitted in it.
        var field = game.Find<FieldView>().Descendants().OfType<AspectFitter>().First().WorldRect;
        var column = game.Find<BoosterButtonView>(view => !view.IsAdsButton).WorldRect;
        var screen = game.Find<GameView>().WorldRect;
        // Theme lengths are in units of the reference resolution. This factor turns them into
        // world units by height, so the same expectation holds at every width in the rows.
        var unit = screen.Height / Camera.ReferenceResolution.Y;
        // The coins end the bar over the field, or the column on its right.
        var right = Math.Max(field.Right, game.Find<HardCurrencyPanelView>().WorldRect.Right);

        Assert.Equal(Theme.Gap * unit, field.X - column.Right, tolerance: 0.01f);
        // Equal space left of the column and right of the rightmost part is what puts the level in
        // the middle.
        Assert.Equal(column.X - screen.X, screen.Right - right, tolerance: 0.01f);
        // The space at the sides may grow on a wide screen but may not fall below the theme's
        // margin; 0.01 allows for rounding.
        Assert.True(column.X - screen.X >= Theme.Margin * unit - 0.01f);
    }

    /// <summary>
    /// Walks through the whole lesson: the arrow points at the bulb button, clicks on the field do
    /// nothing until the bulb is used, and the lesson is then stored as done without costing a
    /// bulb.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_second_level_teaches_the_bulb_for_free(int width, int height)
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 2, LiveEvents = false, Size = new SKSizeI(width, height) });
        // Read before the lesson so that the count at the end can show that the bulb used in
        // between was not taken from the player's stock.
        var bulbs = game.Player.GetBoostersAmount(BoosterType.Bulb);
        var button = game.Find<BoosterButtonView>(view => !view.IsAdsButton);
        var arrow = game.WaitFor<TutorialPointer>();
        var (rect, tip) = (button.WorldRect, arrow.WorldPosition);
        // The arrow may touch the button at its right, bottom or top edge, depending on the
        // window's shape. The left edge is not accepted.
        Assert.True(Math.Abs(tip.X - rect.Right) < 0.01f || Math.Abs(tip.Y - rect.Bottom) < 0.01f || Math.Abs(tip.Y - rect.Top) < 0.01f);
        // Single also asserts that the arrow is drawn by exactly one Image, so this rect covers
        // all that could hide a card.
        var shaft = arrow.Descendants().OfType<Image>().Single().WorldRect;
        Assert.DoesNotContain(game.FindAll<PlayerProfileView>(), card => card.WorldRect.Overlaps(shaft));

        // With no dog standing on this screen, his portrait speaks, and it keeps off the players' cards.
        var speech = game.Find<TutorialSpeechView>().Children.Single().WorldRect;
        Assert.Single(game.FindAll<Dog>());
        Assert.DoesNotContain(game.FindAll<PlayerProfileView>(), card => card.WorldRect.Overlaps(speech));

        // During the lesson a click on a real difference must find nothing; the same kind of view
        // is expected only after the bulb has been clicked.
        game.ClickDifference();
        Assert.False(game.Shows<DifferenceView>());

        game.Click(button);
        game.WaitForField();
        // The button only brings the bulb onto the field. The hint is given by clicking the bulb
        // itself, once the field takes clicks again.
        game.Click(game.Find<BulbParticleView>().WorldPosition);

        Assert.True(game.Shows<DifferenceView>());
        game.WaitUntilGone<BulbParticleView>(timeout: 0.5f);
        Assert.Equal(bulbs, game.Player.GetBoostersAmount(BoosterType.Bulb));
        Assert.True(game.Stored.GetBool(BoosterTutorialController.DoneKey));
    }

    /// <summary>A window resized in the middle of the lesson moves the bulb, and the arrow goes round to the side that has room.</summary>
    [Theory]
    [InlineData(1680, 720, 1024, 768)]
    [InlineData(1024, 768, 1680, 720)]
    public void The_bulb_lessons_arrow_follows_the_bulb_to_its_new_place(int width, int height, int newWidth, int newHeight)
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 2, LiveEvents = false, Size = new SKSizeI(width, height) });
        var button = game.Find<BoosterButtonView>(view => !view.IsAdsButton);
        var arrow = game.WaitFor<TutorialPointer>();

        // The lesson is already showing when the size changes, so this tests a move of the arrow
        // and not its first placing. The two rows cross between a wide and a nearly square window
        // in both directions.
        game.Host.Display.PixelSize = new SKSizeI(newWidth, newHeight);
        game.Run(0.5f);

        var (rect, tip) = (button.WorldRect, arrow.WorldPosition);
        Assert.True(Math.Abs(tip.X - rect.Right) < 0.01f || Math.Abs(tip.Y - rect.Bottom) < 0.01f || Math.Abs(tip.Y - rect.Top) < 0.01f);
        var shaft = arrow.Descendants().OfType<Image>().Single().WorldRect;
        Assert.DoesNotContain(game.FindAll<PlayerProfileView>(), card => card.WorldRect.Overlaps(shaft));
        // The world's origin is the middle of the screen, so half the camera's size is the
        // distance to each edge.
        var screen = game.Host.Runtime.Camera.WorldSize / 2;
        Assert.True(shaft.Left >= -screen.X && shaft.Right <= screen.X && shaft.Bottom >= -screen.Y && shaft.Top <= screen.Y, $"{shaft} is cut");
    }

    /// <summary>
    /// A lesson that was shown but not followed must not count as done, or the player would never
    /// get the free bulb.
    /// </summary>
    [Fact]
    public void A_bulb_lesson_left_alone_ends_with_its_lost_level_and_is_given_again()
    {
        using var game = TestGame.InLevel(2);
        game.WaitFor<TutorialPointer>();

        game.LetRivalWinRound();
        game.WaitFor<LoseLevelWindow>();
        // Both the arrow and the flag in ViewState must be gone. A flag left set would still mark
        // a lesson in progress after the level is lost.
        Assert.False(game.Shows<TutorialPointer>() || game.Resolve<ViewState>().TutorialInProgress);
        // The click is part of the condition, so the middle of the screen is clicked again on
        // every check until the windows after the loss have been passed and the lobby is reached.
        game.RunUntil(() =>
        {
            game.Click(Vector2.Zero);
            return game.Scene is LobbyScene;
        });

        Assert.False(game.Stored.GetBool(BoosterTutorialController.DoneKey));
    }

    /// <summary>
    /// Follows one button through its three ways of paying: bulbs in stock, then coins, then the
    /// store when both have run out.
    /// </summary>
    [Fact]
    public void The_bulb_button_spends_one_bulb_for_a_double_click_then_coins_and_then_opens_the_store()
    {
        using var game = TestGame.InLevel(12, player => player.SetBoostersAmount(BoosterType.Bulb, 2));
        var button = game.Find<BoosterButtonView>(view => !view.IsAdsButton);
        // Leaves exactly 100 coins, the price of one bulb as the button shows it, so a single
        // purchase empties the purse.
        game.Player.TakeHardCurrency(game.Player.HardCurrency - 100);

        // The second click comes at once, before the first bulb is dealt with, and must not spend
        // another: the stock goes from 2 to 1.
        game.Click(button);
        game.Click(button);
        Assert.Contains("1 pc.", game.Texts);

        // The coins expected after each further click. The first takes the last bulb and leaves
        // 100, the second buys one and leaves 0, the third cannot pay and leaves 0. The price
        // stays on the button through all three.
        foreach (var coins in new[] { 100, 0, 0 })
        {
            game.WaitForField();
            game.Click(button);
            Assert.Contains("100 <sprite name=\"coin\">", game.Texts);
            Assert.Equal(coins, game.Player.HardCurrency);
        }

        game.WaitFor<AltGameStoreWindow>();
        // Two bulbs from stock and one bought make three; neither the doubled click nor the one
        // that opened the store counts.
        Assert.Equal(3, game.Level.UsedBoosters.Count);
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(12, 1f)]
    public void A_locked_bulb_is_dim_and_the_advert_bulb_is_not_offered(int level, float alpha)
    {
        using var game = TestGame.InLevel(level);
        var buttons = game.FindAll<BoosterButtonView>();

        // The buttons come in the order bulb, advert bulb. The second has an alpha of 0 in both
        // rows, as no advert module is set up in this test.
        Assert.Equal([alpha, 0], buttons.Select(button => button.Alpha));
        // Only a fully opaque bulb can be clicked, so the locked one at 0.4 is not merely drawn
        // dim.
        Assert.Equal([alpha == 1, false], buttons.Select(game.CanClick));
    }

    [Fact]
    public void An_advert_earns_a_hint_or_a_bulb_to_keep_when_the_rules_are_held()
    {
        using var game = TestGame.InLevel(
            new SessionOptions { Level = 12, LiveEvents = false, Install = SocialAPIManagerInstaller.Install });
        var button = game.Find<BoosterButtonView>(view => view.IsAdsButton);
        var bulbs = game.Player.GetBoostersAmount(BoosterType.Bulb);
        game.Resolve<AdvertisementManager>().Init(new AdvertisementModuleStub());

        // Hold returns the action that ends it. The first click on the advert button falls inside
        // the hold, the other two after it.
        var release = game.Level.Hold(withUILocking: true);
        game.Click(button);
        release();
        game.Click(button);
        game.Click(button);

        // The three clicks must come to two uses: one bulb flying on the field as a hint, and one
        // added to the stock to keep.
        Assert.Single(game.FindAll<BulbParticleView>());
        Assert.Equal(2, game.Player.UsedCoreLampPerLevel);
        Assert.Contains($"{bulbs + 1} pcs.", game.Texts);
    }

    [Fact]
    public void Rows_follow_the_places_and_the_players_own_pulses_while_losing()
    {
        using var game = TestGame.InLevel(12);
        var own = game.Find<PlayersProfilesPanelView>().PlayerRow!;
        // Y grows upwards, so the smallest Y is the lowest row: the player starts in last place.
        Assert.Same(own, game.FindAll<PlayerProfileView>().MinBy(row => row.Y));

        game.ClickDifference();
        // The rows need this time to change places after the find has moved the player to the
        // front.
        game.Run(0.6f);
        Assert.Same(own, game.FindAll<PlayerProfileView>().MaxBy(row => row.Y));

        // The order matters. TotallyLosing starts the pulse first, so Lagging then proves that the
        // pulse stops and each part is white again.
        foreach (var state in new[] { LosingState.TotallyLosing, LosingState.Lagging })
        {
            game.Resolve<LosingStateUpdateSignal>().Fire(state);
            game.Run(0.3f);
            Assert.Equal(state == LosingState.TotallyLosing, own.Children.Any(part => part.Tint != SKColors.White));
        }
    }

    /// <summary>
    /// The rows of the test below name the arrangement expected for a window size, and the test
    /// works out the actual one from the measured rects.
    /// </summary>
    public enum Arrangement { Band, Column, Sides }

    /// <summary>
    /// Where the screen is nearly as tall as it is wide the cards and the bulb go into a band under the bar, and the field grows to
    /// the whole width; elsewhere they stand in a column beside it, and on a wide screen the bar's parts stand in a second column
    /// on the right, so that the field grows to the whole height.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, Arrangement.Band)]
    [InlineData(1280, 1024, Arrangement.Band)]
    [InlineData(1280, 800, Arrangement.Column)]
    [InlineData(1280, 720, Arrangement.Column)]
    [InlineData(1440, 720, Arrangement.Column)]
    [InlineData(1680, 720, Arrangement.Sides)]
    public void The_field_takes_the_room_that_the_screen_has_clear_of_the_cards_the_bulb_and_the_bar(int width, int height, Arrangement expected)
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 60, LiveEvents = false, Size = new SKSizeI(width, height) });
        var own = game.Find<PlayersProfilesPanelView>().PlayerRow!;
        // One find puts the player in front, which the check of the leader's card at the end
        // relies on.
        game.ClickDifference();
        game.Run(0.6f);

        var screen = game.Host.Runtime.Camera.WorldSize;
        var board = game.Find<FieldView>().Interior.Parent!.WorldRect;
        var cards = game.FindAll<PlayerProfileView>().Select(card => card.WorldRect).ToList();
        var bulb = game.Find<BoosterButtonView>(view => !view.IsAdsButton).WorldRect;
        Node[] bar =
        [
            game.Find<CombinedLevelPanelView>(), game.Find<ImageInfoPanelView>(), game.Find<SelfProgressView>(),
            game.Find<BoosterButtonView>(view => view.IsAdsButton), game.Find<HardCurrencyPanelView>(), game.Find<MenuView>(),
        ];
        var barParts = bar.Select(node => node.WorldRect).ToList();
        Rect[] parts = [board, bulb, .. cards, .. barParts];

        Assert.Equal(4, cards.Count);
        // Half the world size on either side of the origin bounds the screen, so a part reaching
        // past any edge is reported as cut.
        Assert.All(parts, part => Assert.True(
            part.Left >= -screen.X / 2 && part.Right <= screen.X / 2 && part.Bottom >= -screen.Y / 2 && part.Top <= screen.Y / 2, $"{part} is cut"));
        // Each part is compared only with those after it in the array. That covers every pair once
        // and keeps a part from being compared with itself.
        Assert.All(parts.Index(), one => Assert.DoesNotContain(parts.Skip(one.Index + 1), other => other.Overlaps(one.Item)));
        // Cards and bulb wholly above the board mean a band; failing that, a bar wholly right of
        // the board means sides; whatever remains is the plain column.
        var arrangement = cards.All(card => card.Bottom > board.Top) && bulb.Bottom > board.Top ? Arrangement.Band
            : barParts.All(part => part.Left >= board.Right) ? Arrangement.Sides
            : Arrangement.Column;
        Assert.Equal(expected, arrangement);
        // Comparing two truth values checks both directions: the band must fill over 90% of the
        // width, and the other arrangements must not. The height is tested in the same way for
        // Sides.
        Assert.Equal(expected == Arrangement.Band, board.Width > 0.9f * screen.X);
        // With the bar gone from the top, the pictures grow to nearly the whole height, larger than under a bar.
        Assert.Equal(expected == Arrangement.Sides, board.Height > 0.94f * screen.Y);

        // The leader comes first, at the top of the column or at the left of the band.
        var first = game.FindAll<PlayerProfileView>().MinBy(card => expected == Arrangement.Band ? card.WorldRect.Left : -card.WorldRect.Top);
        // Top is negated so that MinBy finds the highest card in a column, while in a band it
        // finds the leftmost.
        Assert.Same(own, first);
    }

    /// <summary>
    /// A window taller than the level can use keeps the bar at its top edge, and shows the wall as evenly above the band as under
    /// the field: never one bare stretch at the foot.
    /// </summary>
    [Theory]
    [InlineData(820, 860)]
    [InlineData(1024, 1024)]
    public void A_tall_window_keeps_the_bar_at_its_top_and_the_band_and_the_field_in_the_middle_of_the_height_under_it(int width, int height)
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 60, LiveEvents = false, Size = new SKSizeI(width, height) });
        game.Run(0.6f);

        var camera = game.Host.Runtime.Camera;
        // Turns a world height into pixels counted down from the top of the window, so distances
        // can be compared with the window's height.
        float Down(float y) => camera.WorldToScreen(new Vector2(0, y)).Y;
        var bar = game.Find<CombinedLevelPanelView>().WorldRect;
        var band = game.Find<BoosterButtonView>(view => !view.IsAdsButton).WorldRect;
        var board = game.Find<FieldView>().Interior.Parent!.WorldRect;
        // The wall above runs from the foot of the bar to the top of the band, the wall below from
        // the foot of the board to the foot of the window.
        var (above, below) = (Down(band.Top) - Down(bar.Bottom), height - Down(board.Bottom));

        Assert.InRange(Down(bar.Top), 0, 16);
        // The two stretches may differ by less than a twentieth of the height: 51.2 pixels in a
        // window 1024 high.
        Assert.True(Math.Abs(above - below) < 0.05f * height, $"{above:F0} px of wall above the band and {below:F0} under the field");
    }

    /// <summary>A window dragged wide and back puts every part of the bar back where it was, the won star and the found mark too.</summary>
    [Fact]
    public void A_window_made_wide_and_narrow_again_gives_the_bar_back_as_it_was()
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 60, LiveEvents = false, Size = new SKSizeI(1280, 720) });
        // Makes a mark light up before the resizing, so the test also covers state that a rebuilt
        // bar could lose.
        game.ClickDifference();
        game.Run(0.6f);
        Node[] bar =
        [
            game.Find<CombinedLevelPanelView>(), game.Find<ImageInfoPanelView>(), game.Find<SelfProgressView>(),
            game.Find<BoosterButtonView>(view => view.IsAdsButton), game.Find<HardCurrencyPanelView>(), game.Find<MenuView>(),
        ];
        var marks = bar[2].Descendants().OfType<TickMark>().ToList();
        // A local function, so each call measures the same nodes afresh, in the same order; the
        // comparison by position further down depends on that.
        List<Rect> Rects() => [.. bar.Concat(marks).Select(node => node.WorldRect)];
        var before = Rects();

        game.Host.Display.PixelSize = new SKSizeI(1680, 720);
        game.Run(0.5f);
        // Shows that the bar really moved to the side. Without this, a game that ignored the
        // resize would pass the comparison below.
        Assert.All(bar, part => Assert.True(part.WorldRect.Left > game.Find<FieldView>().WorldRect.Right, $"{part} is not beside the field"));
        game.Host.Display.PixelSize = new SKSizeI(1280, 720);
        game.Run(0.5f);

        Assert.All(before.Zip(Rects()), pair => Assert.True(Vector2.Distance(pair.First.Min, pair.Second.Min) < 0.01f
            && Vector2.Distance(pair.First.Size, pair.Second.Size) < 0.01f, $"{pair.First} became {pair.Second}"));
        // Exactly one mark is on after both changes, matching the single difference found.
        Assert.Single(marks, mark => mark.IsOn);
    }

    /// <summary>The menu unfolds down its column on a wide screen, into the room between the coins and the round.</summary>
    [Fact]
    public void The_menu_unfolded_on_a_wide_screen_covers_none_of_the_bar()
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 60, LiveEvents = false, Size = new SKSizeI(1680, 720) });
        var menu = game.Find<MenuView>();
        game.Click(menu.MainButton);
        game.Run(1);

        // Keeps the keys that the unfolding has shown: the main button stands there anyway, and
        // inactive keys cover nothing.
        var keys = menu.Descendants().OfType<GlyphButton>().Where(key => key != menu.MainButton && key.ActiveInHierarchy).ToList();
        Node[] bar =
        [
            game.Find<CombinedLevelPanelView>(), game.Find<ImageInfoPanelView>(), game.Find<SelfProgressView>(),
            game.Find<BoosterButtonView>(view => view.IsAdsButton), game.Find<HardCurrencyPanelView>(),
        ];
        // Guards the next check, which would pass without comparing anything if no key had
        // appeared.
        Assert.True(keys.Count >= 3);
        Assert.All(keys, key => Assert.DoesNotContain(bar, part => part.ActiveInHierarchy && part.WorldRect.Overlaps(key.WorldRect)));
    }

    [Fact]
    public void A_rival_whose_picture_cannot_be_loaded_gets_a_built_in_one()
    {
        using var game = TestGame.InLobby(1);
        // Set before the level is entered, so that the very first request for the rival's picture
        // already fails.
        using var broken = game.Network.Fail("/face.png");
        var rival = new PlayerInfo { Name = "Mia", Avatar = "https://localhost/face.png" };

        game.EnterLevel(options => options with { EnemyProfiles = [rival] });

        // A built-in picture is named by a number, so the address turning into one shows the
        // replacement. Reaching this state is the whole check.
        game.RunUntil(() => int.TryParse(rival.Avatar, out _));
    }

    [Fact]
    public void Quitting_asks_first_and_ends_the_level_once_even_in_the_middle_of_a_rounds_ending()
    {
        // The custom level id is set so that it can be recognised later in the options of the lose
        // window.
        using var game = TestGame.InLevel(
            new SessionOptions { Level = 12, LiveEvents = false }, options => options with { CustomLevelId = "TST" });
        var losses = 0;
        game.Resolve<LevelLoseSignal>().Listen(() => losses++);

        Quit(game, answer: "Play On!");
        Assert.False(game.Level.Finished);

        // The round is won but its ending is still running when the player quits, so two ways of
        // going on compete: the next round and the loss.
        game.WinRound();
        Quit(game, answer: "End Game");
        game.Run(5);

        Assert.Equal("TST", ((LoseLevelWindowOptions)game.Find<LoseLevelWindow>().Options).LevelId);
        // One loss and no window for a next round: quitting must win over the round's ending, even
        // after five more seconds.
        Assert.Equal((1, false), (losses, game.Shows<NextRoundWindow>()));
    }

    /// <summary>
    /// What becomes of the last difference shortly before the offer is due; the value picks the
    /// step taken in the test below.
    /// </summary>
    public enum LastDifference { StillSought, FoundJustBeforeTheWaitEnds, LeftToARivalWhoCompletesTheRound }

    [Theory]
    [InlineData(LastDifference.StillSought, 1)]
    [InlineData(LastDifference.FoundJustBeforeTheWaitEnds, 0)]
    [InlineData(LastDifference.LeftToARivalWhoCompletesTheRound, 0)]
    public void The_dont_give_up_offer_is_tried_only_while_the_last_difference_is_still_sought(LastDifference last, int tries)
    {
        using var game = TestGame.InLevel(1);
        var tried = 0;
        game.Level.Offline = true;
        game.Resolve<TryAddDontGiveUpOfferSignal>().Listen(() => tried++);

        for (var i = 0; i < 4; i++) game.ClickDifference();
        // Stops 1.5 seconds short of the waiting time, so a find or a rival's win still comes
        // before the offer is due.
        game.Run(game.Resolve<ApplicationSettings>().DontGiveUpMinWaitTime - 1.5f);
        if (last == LastDifference.FoundJustBeforeTheWaitEnds) game.ClickDifference();
        if (last == LastDifference.LeftToARivalWhoCompletesTheRound)
        {
            game.Level.Offline = false;
            game.LetRivalWinRound();
        }

        // Long enough to pass the rest of the wait, so an offer that was not called off would be
        // counted.
        game.Run(30);

        Assert.Equal(tries, tried);
    }

    [Fact]
    public void The_dont_give_up_offer_is_not_tried_while_the_player_is_out_of_moves()
    {
        using var game = TestGame.InLevel(4);
        var tried = 0;
        game.Level.Offline = true;
        game.Resolve<TryAddDontGiveUpOfferSignal>().Listen(() => tried++);
        // Plays up to the last round. Waiting for the round number to rise keeps the loop from
        // winning the same round twice.
        while (!game.Level.IsLastRound)
        {
            var round = game.Level.CurrentRound;
            game.WinRound();
            game.RunUntil(() => game.Level.CurrentRound > round);
        }

        // Plays on to the last pair of that round. After each pair it first waits for the lock, so
        // that WaitForField waits for the next pair and does not return on the finished one.
        for (game.WaitForField(); !game.Level.IsLastRoundImage; game.WaitForField())
        {
            game.FinishPair();
            game.RunUntil(() => game.Level.UILockedNow);
        }

        while (game.Level.UnfoundDifferences.Count() > 1) game.ClickDifference();
        // With one difference left the offer could become due. Setting the warnings to their limit
        // lets the misses that follow lead to the window for running out of moves.
        game.Level.WarningsCount = game.Resolve<GameSettings>().NumOfWarningsBeforeLosing;
        game.MissUntil<EndMovesWindow>();

        game.Run(game.Resolve<ApplicationSettings>().DontGiveUpMinWaitTime + 1);

        // The waiting time has passed with a second to spare, yet nothing was tried, and the
        // window still waits for the player's answer.
        Assert.Equal((0, true), (tried, game.Shows<EndMovesWindow>()));
    }

    [Fact]
    public void A_reloaded_game_scene_goes_back_to_the_lobby()
    {
        using var game = TestGame.InLevel(12);

        game.Fire<ReloadSceneSignal>();

        game.WaitForScene<LobbyScene>();
    }

    /// <summary>
    /// The answer must match the text of a button in the confirm window. Waiting until that window
    /// is gone keeps it from taking the caller's next clicks.
    /// </summary>
    private static void Quit(TestGame game, string answer)
    {
        var menu = game.Find<MenuView>();
        game.Click(menu.MainButton);
        game.Click(menu.ExitButton);
        game.Click(answer);
        game.WaitUntilGone<ConfirmWindow>();
    }
}
