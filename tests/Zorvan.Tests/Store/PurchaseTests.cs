/*
 * Follows purchases from the request signal to their end: what is granted, in which order
 * listeners hear of it, what is saved, and what happens on failure, on a second request or when a
 * listener throws. Overhear collects the start, success and failure signals in one list that is
 * compared whole, so a missing, doubled or misplaced signal fails the test. Purchases are answered
 * on the test store's sheet through the Shopping helpers, or through a ScriptedFacility where the
 * answer must come at a chosen moment.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Core.SceneSwitching;
using Zorvan.Store.Purchasing;
using Zorvan.Store.TestStore;
using Zorvan.UI.Overlays;

namespace Zorvan.Tests.Store;

public sealed class PurchaseTests
{
    [Fact]
    public void A_kit_is_granted_announced_in_order_recorded_and_kept()
    {
        // 600 seconds of endless lives are already running, so the kit's 3600 must be added to
        // them and not replace them.
        using var game = TestGame.InLobby(prepare: player => player.InfinityLivesTime = 600);
        var (coins, bulbs) = (game.Player.HardCurrency + 1000, game.Player.GetBoostersAmount(BoosterType.Bulb) + 3);
        var livesEnd = game.Player.InfinityLivesEndTime + 3600;
        var heard = Overhear(game);
        // These listeners write to the same list as Overhear, which puts all the signals in one
        // sequence. They note new totals, not the amounts added.
        game.Resolve<HardCurrencyUpdateSignal>().Listen(total => heard.Add($"{total}"));
        game.Resolve<PlayerBoostersUpdateSignal>().Listen((type, count) => heard.Add($"{count} {type}"));
        game.Resolve<PlayerPayerTypeUpdateSignal>().Listen(type => heard.Add($"{type}"));
        game.Host.Display.FullScreen = true;

        game.Buy("kit_rookie");

        // Success comes last, so its listeners find the coins, boosters and payer type already
        // granted.
        Assert.Equal(["start", $"{coins}", $"{bulbs} Bulb", "Payer", "bought kit_rookie"], heard);
        Assert.False(game.Host.Display.FullScreen);
        // The restart shows that the grant was saved. The end time is compared because it stays
        // fixed while the remaining time runs down.
        game.Restart();
        Assert.Equal((coins, livesEnd, PayerType.Payer),
            (game.Player.HardCurrency, game.Player.InfinityLivesEndTime, game.Player.PayerType));
        Assert.Equal(1, game.Stored.GetInt("purchased_item_kit_rookie"));
        // The payment report may go out well after the purchase, hence the long timeout. Request
        // bodies are bytes, so the word is searched for as UTF-8.
        game.RunUntil(() => game.Network.Requests.Any(request => request.Body.AsSpan().IndexOf("payment"u8) >= 0), timeout: 120);
    }

    [Fact]
    public void A_second_request_is_ignored_and_the_first_is_granted_once_across_a_scene_change()
    {
        var facility = new ScriptedFacility();
        using var game = TestGame.InLobby(facility.Session);
        var (coins, heard) = (game.Player.HardCurrency, Overhear(game));

        game.Resolve<BuyStoreProductSignal>().Fire("coins_alt_1");
        // The scene is replaced while the first purchase is unanswered, so the grant cannot depend
        // on the scene that asked for it.
        game.Fire<ReloadSceneSignal>();
        game.WaitForSwitch();
        game.Resolve<BuyStoreProductSignal>().Fire("coins_alt_2");
        // Single also proves that the request for coins_alt_2 never reached the facility.
        Assert.Single(facility.Purchases).SetResult(true);
        game.Run(1);

        Assert.Equal(["start", "bought coins_alt_1"], heard);
        Assert.Equal(coins + 500, game.Player.HardCurrency);
    }

    [Fact]
    public void An_unknown_id_and_a_sheet_that_loses_its_scene_both_end_as_failures()
    {
        using var game = TestGame.InLobby();
        var (coins, heard) = (game.Player.HardCurrency, Overhear(game));

        // An unknown id fails without a sheet, and before the next line fires: were it still
        // pending, coins_alt_1 would be ignored as a second request.
        game.Resolve<BuyStoreProductSignal>().Fire("yacht");
        game.Resolve<BuyStoreProductSignal>().Fire("coins_alt_1");
        game.WaitFor<PurchaseSheet>();
        // The sheet goes with its scene, unanswered. The purchase must then end as a failure, or
        // it would stay pending and block later ones.
        game.Fire<ReloadSceneSignal>();
        game.WaitForSwitch();

        Assert.Equal(["start", "failed yacht", "start", "failed coins_alt_1"], heard);
        Assert.Equal(coins, game.Player.HardCurrency);
    }

    [Theory]
    [InlineData("currency", "kit_rookie")]
    [InlineData("boosters", "kit_rookie")]
    [InlineData("payer", "kit_rookie")]
    [InlineData("success", "kit_rookie")]
    [InlineData("success", BuyNoAdsCommand.ProductId)]
    public void A_listener_that_throws_still_ends_the_purchase_once_and_takes_the_spinner_away(string thrower, string productId)
    {
        using var game = TestGame.InLobby();
        // Higher priorities are called first, so at 2 the recorder hears the success before the
        // thrower at 1 breaks it off.
        var (coins, heard) = (game.Player.HardCurrency, Overhear(game, priority: 2));
        // The text must match the message that Break throws.
        game.ExpectException("listener broke");
        switch (thrower)
        {
            case "currency": game.Resolve<HardCurrencyUpdateSignal>().Listen(_ => Break()); break;
            case "boosters": game.Resolve<PlayerBoostersUpdateSignal>().Listen((_, _) => Break()); break;
            case "payer": game.Resolve<PlayerPayerTypeUpdateSignal>().Listen(_ => Break()); break;
            // Ahead of every other listener, the spinner's included.
            default: game.Resolve<StoreProductBoughtSuccessSignal>().Listen(_ => Break(), priority: 1); break;
        }

        // The second round shows that the first left nothing pending, since its request would
        // otherwise be ignored.
        for (var purchase = 1; purchase <= 2; purchase++)
        {
            // This product is requested through a signal of its own, not by id.
            if (productId == BuyNoAdsCommand.ProductId) game.Fire<BuyNoAdsSignal>();
            else game.Resolve<BuyStoreProductSignal>().Fire(productId);
            game.AnswerSheet("Buy");
            game.Step();

            // One start and one bought for each round so far: after the second, the list reads
            // start, bought, start, bought.
            Assert.Equal([.. Enumerable.Repeat(new[] { "start", $"bought {productId}" }, purchase).SelectMany(pair => pair)], heard);
            Assert.False(game.Find<SpinnerView>().IsShown);
        }

        // The kit pays 1000 coins in each of the two rounds, whichever listener threw. The other
        // product pays none.
        Assert.Equal(productId == "kit_rookie" ? coins + 2000 : coins, game.Player.HardCurrency);

        static void Break() => throw new InvalidOperationException("listener broke");
    }

    /// <summary>
    /// The returned list is live and grows as signals fire, so this must be called before the
    /// purchase is requested.
    /// </summary>
    private static List<string> Overhear(TestGame game, int priority = 0)
    {
        var heard = new List<string>();
        game.Resolve<StoreProductBoughtStartSignal>().Listen(() => heard.Add("start"), priority);
        game.Resolve<StoreProductBoughtSuccessSignal>().Listen(product => heard.Add($"bought {product.ID}"), priority);
        game.Resolve<StoreProductBoughtFailureSignal>().Listen(product => heard.Add($"failed {product.ID}"), priority);
        return heard;
    }
}
