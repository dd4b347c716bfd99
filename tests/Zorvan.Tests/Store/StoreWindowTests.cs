/*
 * Uses the store windows as a player does: buying coins, cancelling, reading the purchase sheet,
 * refilling lives, and leafing through the catalogue. Most tests open a window by a click or a
 * PushWindowSignal, let some frames pass, and compare what is shown with the profile. The two can
 * differ for a while, since bought coins fly to the counter before it counts them. References to
 * windows and buttons are often taken before the purchase, because the window may be closed or
 * hidden afterwards.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Store.Coins;
using Zorvan.Store.Kits;
using Zorvan.Store.Lives;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;
using Zorvan.Store.TestStore;
using Zorvan.UI.Counters;
using Zorvan.UI.Flyers;

namespace Zorvan.Tests.Store;

public sealed class StoreWindowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bought_coins_fly_to_the_panel_and_count_on_arrival(bool inLevel)
    {
        using var game = TestGame.InLobby();
        if (inLevel) game.EnterLevel();
        var coins = game.Player.HardCurrency;

        var buy = game.OpenStore().GetProductViewById("coins_alt_3")!.BuyButton;
        Assert.True(game.Resolve<ViewState>().WindowOpened);
        game.Click(buy);
        // The second press goes to the button's place on the screen, whatever lies there by now.
        // It must not lead to a second purchase, so the total rises by 3000 just once.
        game.Click(buy.WorldRect.Center);
        game.AnswerSheet("Buy");

        var panel = game.Find<HardCurrencyPanelView>();
        Assert.True(game.Shows<FlyCoinChainView>());
        // The counter still shows the old amount while the coins are in flight and catches up when
        // they arrive.
        Assert.Equal(coins, panel.ShownAmount);
        game.RunUntil(() => panel.ShownAmount == coins + 3000);
        Assert.Equal(coins + 3000, game.Player.HardCurrency);
        Assert.False(game.Shows<AltGameStoreWindow>() || game.Shows<PurchaseSheet>() || game.Resolve<ViewState>().WindowOpened);
    }

    [Fact]
    public void The_store_closes_after_a_purchase_even_if_another_window_has_hidden_it()
    {
        using var game = TestGame.InLobby();
        var store = game.OpenStore();
        game.Click(store.GetProductViewById("coins_alt_1")!.BuyButton);
        game.AnswerSheet("Buy");

        // Sent as soon as the purchase is no longer pending, so the alert gets in the way of the
        // store's closing. The store must still end up closed and not return from behind it.
        game.Resolve<PushWindowSignal>().Fire<AlertWindow>(new AlertWindowOptions { Message = "In between" });
        game.Run(1);

        Assert.True(store.Closed);
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing_and_can_be_repeated_after_three_seconds()
    {
        using var game = TestGame.InLobby();
        var before = (game.Player.HardCurrency, game.Player.PayerType);
        var buy = game.OpenStore().GetProductViewById("coins_alt_1")!.BuyButton;

        game.Click(buy);
        game.AnswerSheet("Cancel");
        Assert.Equal(before, (game.Player.HardCurrency, game.Player.PayerType));
        // The count under this key is kept for completed purchases, so a cancelled one must not
        // even create it.
        Assert.False(game.Stored.HasKey("purchased_item_coins_alt_1"));

        // This press comes too soon after the first and is swallowed: even three seconds later
        // there is no sheet. The same press then works at once.
        game.Click(buy);
        game.Run(3);
        Assert.False(game.Shows<PurchaseSheet>());
        game.Click(buy);
        Assert.True(game.Shows<PurchaseSheet>());
    }

    [Theory]
    [InlineData("coins_alt_4", "6500", "$9.99")]
    [InlineData("kit_detective", "4000 x10 3h", "$7.99")]
    [InlineData("offer_starter", "1500 1h", "$0.99")]
    [InlineData("dont_give_up_small", "600 x3", "$0.99")]
    [InlineData("piggy_bank", "", "$2.99")]
    public void The_purchase_sheet_shows_the_very_thing_bought_and_what_it_pays(string productId, string contents, string price)
    {
        using var game = TestGame.InLobby();
        game.Resolve<BuyStoreProductSignal>().Fire(productId);
        var sheet = game.WaitFor<PurchaseSheet>();

        // Labels that are hidden are left out, so a reward that the sheet does not show cannot
        // satisfy the check.
        var texts = sheet.Descendants().OfType<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text).ToList();
        // Each part must be the whole text of some label: kit_detective needs 4000, x10, 3h and
        // $7.99. Empty parts are removed, so piggy_bank, with no contents, is checked for its
        // price alone.
        Assert.All(contents.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append(price), text => Assert.Contains(text, texts));
        Assert.Contains(sheet.Descendants().OfType<Image>(), image => image.Sprite == ProductPictures.Of(productId));
    }

    [Theory]
    [InlineData(true, "75 гол.")]
    [InlineData(false, "Buy")]
    public void Prices_show_once_the_store_is_ready_and_until_then_buying_gives_an_alert(bool ready, string label)
    {
        var facility = new ScriptedFacility(ready);
        using var game = TestGame.InLobby(facility.Session);
        var store = game.OpenStore();

        // The click also checks the label, as it finds the button by its text: the facility's
        // price of 75 once registered, and plain Buy until then.
        game.Click(label);
        game.Run(1);

        // A ready store passes on one purchase and stays open. One that is not ready passes on
        // none, closes and shows the alert.
        Assert.Equal((ready, !ready, !ready), (facility.Purchases.Count == 1, store.Closed, game.Shows<AlertWindow>()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Lives_are_refilled_for_coins_or_the_store_opens(int coinsShort)
    {
        using var game = TestGame.InLobby(prepare: player => player.Health = 0.5f);
        var settings = game.Resolve<ApplicationSettings>();
        // With 0 short the player has exactly the price and ends with nothing. With 1 short
        // nothing is spent, and the coin store opens instead.
        game.Player.PromoHardCurrency = settings.LivesPrice - coinsShort;
        game.Resolve<PushWindowSignal>().Fire<HealthStoreWindow>();
        game.Step();

        game.Click("Refill <sprite");
        game.Run(1);

        var refilled = coinsShort == 0;
        Assert.False(game.Shows<HealthStoreWindow>());
        Assert.Equal((refilled, !refilled), (game.Player.HealthIsFull(), game.Shows<AltGameStoreWindow>()));
        Assert.Equal(refilled ? 0 : settings.LivesPrice - 1, game.Player.HardCurrency);
    }

    [Fact]
    public void The_time_to_the_next_life_shows_hours_only_above_one_hour()
    {
        using var game = TestGame.InLobby();
        game.Resolve<PushWindowSignal>().Fire<HealthStoreWindow>();
        var window = game.WaitFor<HealthStoreWindow>();
        // The order matters: 0 leaves the label as it was, so it still shows the text of 3601.
        // Exactly one hour reads 60:00, and hours appear from the next second on. The angle
        // brackets belong to the markup round the time, so a longer time cannot match by its
        // ending.
        foreach (var (seconds, time) in new[] { (59, ">00:59<"), (3600, ">60:00<"), (3601, ">01:00:01<"), (0, ">01:00:01<") })
        {
            window.UpdateTimeLabelView(seconds);
            Assert.True(game.Shows(time), time);
        }
    }

    [Fact]
    public void The_catalogue_features_the_first_unbought_kit_and_sells_from_its_full_shelf()
    {
        using var game = TestGame.InLobby();
        // With the rookie kit bought, the short catalogue features the next one, kit_detective,
        // above the five coin packs.
        game.Buy("kit_rookie");
        // Counted after the first purchase, so the three bulbs expected at the end come from the
        // second alone.
        var bulbs = game.Player.GetBoostersAmount(BoosterType.Bulb);
        game.Resolve<PushWindowSignal>().Fire<GameStoreWindow>(new GameStoreWindowOptions { WithSuccessAnimation = true });
        game.Run(1);
        var window = game.Find<GameStoreWindow>();
        Assert.Equal(
            ["kit_detective", .. Enumerable.Range(1, 5).Select(n => $"coins_alt_{n}")], window.ProductViews.Select(v => v.ProductId));

        // Showing more turns the six products into nine and brings the bought kit back on sale.
        game.Click(game.Find<GameStoreWindowShowMoreItemView>().Descendants().OfType<Button>().Single());
        Assert.Equal(9, window.ProductViews.Count());
        // The button found here sells kit_rookie again, as its purchase count of 2 shows at the
        // end.
        game.Click<BuyButton>();
        game.AnswerSheet("Buy");

        Assert.Equal(2, game.FindAll<FlyObjectView>().Count);
        // The window is destroyed by the time the flying rewards have gone, so it is checked only
        // after them.
        game.WaitUntilGone<BaseFlyBonusView>();
        Assert.True(window.Destroyed);
        Assert.Equal((bulbs + 3, 2), (game.Player.GetBoostersAmount(BoosterType.Bulb), game.Stored.GetInt("purchased_item_kit_rookie")));
    }

    [Fact]
    public void The_full_shelf_rests_on_pages_of_equal_whole_cards_and_turns_to_bring_each_cut_one_into_view()
    {
        using var game = TestGame.InLobby();
        game.Resolve<PushWindowSignal>().Fire<GameStoreWindow>(new GameStoreWindowOptions());
        game.Click(game.WaitFor<GameStoreWindowShowMoreItemView>().Descendants().OfType<Button>().Single());
        // Lets the shelf come to rest, since positions read during a movement would show cut
        // cards.
        game.Run(2);
        var shelf = game.Find<StoreShelf>();
        var cards = shelf.Content.Children;
        // A card is whole when two opposite corners lie within the scroll area.
        bool Whole(Node card) => shelf.Scroll.WorldRect.Contains(card.WorldRect.Min) && shelf.Scroll.WorldRect.Contains(card.WorldRect.Max);
        // Equal widths let NoneShownCut measure the gap against the first shown card alone.
        Assert.Single(cards.Select(card => card.Width).Distinct());

        // A card that the view's edge cuts steps aside, and the hole that it leaves must not be as wide as half a card.
        void NoneShownCut()
        {
            // A cut card must be both invisible and out of reach of the pointer, or a player could
            // press something unseen.
            Assert.All(cards, card => Assert.True(Whole(card) || card is { Alpha: < 0.01f, Interactable: false }));
            var shown = cards.Where(Whole).ToList();
            // The room not covered from the first whole card to the last. For example, whole cards
            // of 300 that span 940 in a view of 1000 leave 60, which is below the limit of 150.
            var unused = shelf.Scroll.WorldRect.Width - (shown[^1].WorldRect.Max.X - shown[0].WorldRect.Min.X);
            Assert.True(unused < shown[0].WorldRect.Width / 2, $"{unused} of {shelf.Scroll.WorldRect.Width} left empty");
        }

        // Both must be false at the start: there is no way back from the first page, and the last
        // card is still out of view.
        Assert.False(shelf.Back.Active || Whole(cards[^1]));
        NoneShownCut();

        for (var pages = 0; shelf.Forward.Active; pages++)
        {
            // Stops the loop if the forward button never goes away. Each turn brings in at least
            // one card, so there can be no more turns than cards.
            Assert.True(pages < cards.Count);
            // Looks to the right of the shelf's position, so that a card already passed on the
            // left is not taken for the next one.
            var cut = cards.First(card => !Whole(card) && card.WorldRect.Min.X > shelf.WorldPosition.X);
            game.Click(shelf.Forward);
            game.Run(1);
            Assert.True(Whole(cut) && cut.Alpha > 0.99f);
            NoneShownCut();
        }

        Assert.True(Whole(cards[^1]) && shelf.Back.Active);
        // One turn back from the end must bring the forward button back.
        game.Click(shelf.Back);
        game.Run(1);
        Assert.True(shelf.Forward.Active);
    }
}
