/*
 * Plays special offers in a running game: how one starts in the lobby, counts down, returns for a
 * last chance, and ends when its product is bought or its id is unknown. State lives in the
 * player's profile, and the tests write it directly, so long waits shrink to seconds. An offer is
 * brought up by lobby entry, by StartFor, by pushing its window or by running TryAddOfferCommand.
 * Clicks and purchase answers then go through the Shopping helpers, and the outcome is read back
 * mainly from Player.Offer.
 */
using Zorvan.Backend.Profile;
using Zorvan.Lobby;
using Zorvan.Store.Offers;
using Zorvan.Store.Shopfront;
using Zorvan.Store.TestStore;

namespace Zorvan.Tests.Store;

public sealed class OfferTests
{
    /// <summary>
    /// Offer ids as the profile stores them. 0 in Player.Offer means that no offer is held, so it
    /// is the expected value after a purchase.
    /// </summary>
    private const int Starter = 1;
    private const int Comeback = 2;

    /// <summary>
    /// Left at its defaults. The cases below that set Win or ReloadAfterTimeOut on such options get
    /// no offer.
    /// </summary>
    private static readonly LobbySceneOptions AfterLoss = new();

    [Fact]
    public void An_offer_starts_counts_down_runs_out_and_is_bought_at_its_last_chance()
    {
        using var game = TestGame.InLobby(12, player => player.ShowingOffers.Clear());
        var button = game.Find<OfferButtonView>();
        var coins = game.Player.HardCurrency;
        Assert.Equal(Starter, game.Player.Offer);
        // The window that came with the offer is closed, opened again from the lobby button and
        // closed again, so the countdown is watched with no window in the way.
        game.Click<CloseButton>();
        game.Click(button.Button);
        game.Click<CloseButton>();
        game.WaitUntilGone<OfferWindow>();

        // Ten seconds stand for the rest of the offer's time. Either of two readings is accepted,
        // so the test does not hang on catching one exact second, and the timeout of 7 leaves
        // slack over the five that may remain.
        game.Player.OfferTime = 10;
        game.Fire<SavePlayerProfileSignal>();
        game.RunUntil(() => button.Button.Label.Text is "00:05" or "00:04");
        game.RunUntil(() => !button.ButtonActive, timeout: 7);

        // Running out leaves the id in the profile, and that is what brings the window back at the
        // next start with 00:00 on it.
        game.Restart();
        game.WaitFor<OfferWindow>();
        game.Step();
        Assert.True(game.Shows("Last chance!") && game.Shows("00:00"));
        game.Click<BuyButton>();
        // A cancelled purchase must not use up the last chance: the id stays and the same button
        // works again.
        game.AnswerSheet("Cancel");
        Assert.Equal(Starter, game.Player.Offer);
        game.Click<BuyButton>();
        game.AnswerSheet("Buy");

        Assert.Equal((0, coins + 1500, 3600), (game.Player.Offer, game.Player.HardCurrency, game.Player.InfinityLivesTime));
        game.WaitUntilGone<OfferWindow>();
    }

    [Theory]
    [InlineData("coins_alt_1", Starter)]
    [InlineData("offer_starter", 0)]
    public void In_the_store_only_the_offered_product_ends_the_offer(string productId, int offerAfterwards)
    {
        using var game = TestGame.InLobby();
        // Started by hand, since this lobby is entered at the default level 10, while the cases
        // further down get no offer at 11.
        game.Resolve<IOffersManager>().GetOfferById(Starter)!.StartFor(game.Player);

        game.Click(game.OpenStore().GetProductViewById(productId)!.BuyButton);
        game.AnswerSheet("Buy");

        Assert.Equal(offerAfterwards, game.Player.Offer);
    }

    [Fact]
    public void A_purchase_that_ends_while_the_offer_window_is_open_over_it_is_not_taken_for_the_offer()
    {
        using var game = TestGame.InLobby();
        game.Resolve<IOffersManager>().GetOfferById(Starter)!.StartFor(game.Player);
        game.Click(game.OpenStore().GetProductViewById("coins_alt_1")!.BuyButton);
        game.WaitFor<PurchaseSheet>();
        // The order matters: the coin purchase must still be pending when this window opens, so
        // that its success reaches a window selling something else. If the window took that
        // success for its own, it would close and Player.Offer would become 0.
        game.Resolve<PushWindowSignal>().Fire<OfferWindow>(new OfferWindowOptions { OfferId = Starter });
        game.WaitFor<OfferWindow>();

        game.AnswerSheet("Buy");
        game.Run(1);

        Assert.True(game.Shows<OfferWindow>());
        Assert.Equal(Starter, game.Player.Offer);
    }

    [Fact]
    public void Offers_start_only_when_all_their_conditions_hold()
    {
        using var game = TestGame.InLobby(12);
        // 172800 seconds. A profile with exactly this much gets an offer and one with a second
        // less does not, so the limit is inclusive.
        const int timeout = 48 * 3600;
        (string Name, Action<Player> Change, LobbySceneOptions? Entry, int Offer)[] cases =
        [
            ("the first unseen", player => player.ShowingOffers.Clear(), AfterLoss, Starter),
            ("a reusable one", _ => { }, AfterLoss, Comeback),
            ("after a win", _ => { }, new LobbySceneOptions { Win = true }, 0),
            ("after a reload", _ => { }, new LobbySceneOptions { ReloadAfterTimeOut = true }, 0),
            ("at start-up", _ => { }, null, 0),
            ("too soon", player => player.OfferTimeout = timeout - 1, AfterLoss, 0),
            ("too low a level", player => player.Level = 11, AfterLoss, 0),
            ("another class", player => player.PayerType = PayerType.Payer, AfterLoss, 5),
            ("one still runs", player => (player.Offer, player.OfferTime, player.ShowingOffers) = (6, 1, []), AfterLoss, 6),
            ("a last chance is due", player => (player.Offer, player.IsExpiredOfferShowed) = (6, false), AfterLoss, 6),
            ("the last chance was shown", player => player.Offer = 6, AfterLoss, Comeback),
        ];

        // The cases share one game, so each starts from the same profile, in which just the
        // Comeback offer can start. Change runs after that reset and overrides it, as with level
        // 11 instead of 12.
        Assert.All(cases, test =>
        {
            var player = game.Player;
            (player.Level, player.PayerType, player.ShowingOffers) = (12, PayerType.InitialPayerType, [Starter, Comeback]);
            (player.Offer, player.OfferTimeout, player.IsExpiredOfferShowed) = (0, timeout, true);
            test.Change(player);
            // A null entry creates the command without options, as at start-up. The result is
            // checked at once, with no frame run in between.
            game.Scene.Container!.Create<TryAddOfferCommand>(test.Entry is null ? [] : [test.Entry]).Execute();
            Assert.Equal(test.Offer, player.Offer);
        });
    }

    [Fact]
    public void A_saved_offer_that_no_longer_exists_is_dropped()
    {
        // With time left and its window already shown, the offer looks like a running one, so only
        // the unknown id 99 gives a reason to drop it.
        using var game = TestGame.InLobby(prepare: player =>
            (player.Offer, player.OfferTime, player.IsOfferWindowShowed) = (99, 600, true));
        game.Restart();
        Assert.Equal(0, game.Player.Offer);
    }
}
