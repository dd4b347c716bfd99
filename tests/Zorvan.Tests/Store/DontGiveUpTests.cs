using CsCheck;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Moves;
using Zorvan.Store.Coins;
using Zorvan.Store.DontGiveUp;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;
using Zorvan.Store.TestStore;
using Zorvan.Tools.Driving;
using Zorvan.UI.Flyers;

namespace Zorvan.Tests.Store;

public sealed class DontGiveUpTests
{
    private const int Level = 20;

    [Fact]
    public void It_comes_after_a_wait_on_the_last_difference_and_buying_gives_flying_bulbs()
    {
        using var game = Stuck();
        PlayToLastDifference(game);
        game.Run(game.Resolve<ApplicationSettings>().DontGiveUpMinWaitTime - 1);
        Assert.False(game.Shows<DontGiveUpWindow>());
        AssertRivals(game, slowed: false);
        game.WaitFor<DontGiveUpWindow>(timeout: 2);
        AssertRivals(game, slowed: true);

        game.Click<BuyButton>();
        game.AnswerSheet("Cancel");
        game.Click<BuyButton>();
        game.AnswerSheet("Buy");

        Assert.True(game.Shows<FlyObjectView>());
        game.WaitUntilGone<FlyObjectView>();
        Assert.Equal((700, 3), (game.Player.HardCurrency, game.Player.GetBoostersAmount(BoosterType.Bulb)));
        AssertEnded(game, waitLevels: 1);
    }

    [Fact]
    public void An_offer_that_opens_over_a_purchase_from_the_store_takes_no_other_product_for_its_own()
    {
        using var game = Stuck(coins: 50);
        game.Click(OpenStoreOnTheLastDifference(game).GetProductViewById("coins_alt_1")!.BuyButton);
        game.WaitFor<PurchaseSheet>();
        game.WaitFor<DontGiveUpWindow>();

        game.AnswerSheet("Buy");
        game.Run(1);
        Assert.True(game.Shows<DontGiveUpWindow>());
        Assert.Equal((0, 0), (game.Player.GetBoostersAmount(BoosterType.Bulb), game.Player.NextLevelDontGiveUp));
        AssertRivals(game, slowed: true);

        game.Click<BuyButton>();
        game.AnswerSheet("Buy");
        Assert.Equal(3, game.Player.GetBoostersAmount(BoosterType.Bulb));
        AssertEnded(game, waitLevels: 1);
    }

    [Fact]
    public void Declining_the_offer_over_the_store_leaves_the_rivals_slowed_until_the_store_closes()
    {
        using var game = Stuck(coins: 50);
        var store = OpenStoreOnTheLastDifference(game);
        game.WaitFor<DontGiveUpWindow>();

        game.Click<CloseButton>();
        game.WaitUntilGone<DontGiveUpWindow>();
        game.RunUntil(() => store.ActiveInHierarchy);
        AssertRivals(game, slowed: true);

        store.Close();
        AssertRivals(game, slowed: false);
    }

    [Fact]
    public void However_the_store_and_offers_interleave_each_keeps_to_its_own_purchase_and_slows_the_rivals_while_open() =>
        Gen.Enum<Move>().Array[1, 12].Sample(
            moves =>
            {
                using var game = Stuck();
                var windows = new WindowLog(game);
                foreach (var move in moves)
                {
                    windows.Make(move);
                    game.Run(1);
                    windows.Check();
                }
            },
            iter: 30,
            threads: 1,
            print: moves => string.Join(", ", moves));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_puts_the_offer_off_for_some_levels(bool byBackdrop)
    {
        using var game = Stuck();
        Assert.True(IsOffered(game));
        AssertRivals(game, slowed: true);

        if (byBackdrop) game.Click(new Vector2(8, -4));
        else game.Click<CloseButton>();

        AssertEnded(game, waitLevels: 3);
        game.Player.Level = Level + 2;
        Assert.False(IsOffered(game));
        game.Player.Level = Level + 3;
        Assert.True(IsOffered(game));
    }

    [Fact]
    public void A_store_that_is_not_ready_puts_it_off_for_longer()
    {
        using var game = Stuck(new ScriptedFacility(ready: false).Session);
        Assert.True(IsOffered(game));

        game.Click<BuyButton>();

        game.WaitFor<AlertWindow>();
        AssertEnded(game, game.Resolve<ApplicationSettings>().DontGiveUpCloseWaitLevels);
    }

    [Theory]
    [InlineData(101, 0, Level)]
    [InlineData(100, 1, Level)]
    [InlineData(100, 0, 14)]
    public void Coins_a_bulb_or_a_low_level_prevent_it(int coins, int bulbs, int level)
    {
        using var game = Stuck();
        (game.Player.PromoHardCurrency, game.Player.Level) = (coins, level);
        game.Player.SetBoostersAmount(BoosterType.Bulb, bulbs);
        Assert.False(IsOffered(game));
    }

    private static TestGame Stuck(SessionOptions? options = null, int coins = 100)
    {
        var game = options is null ? TestGame.InLobby(Level) : TestGame.InLobby(options);
        game.EnterLevel();
        game.Player.PromoHardCurrency = coins;
        game.Player.SetBoostersAmount(BoosterType.Bulb, 0);
        return game;
    }

    private static void PlayToLastDifference(TestGame game)
    {
        while (!game.Level.IsLastRound)
        {
            var round = game.Level.CurrentRound;
            game.WinRound();
            game.RunUntil(() => game.Level.CurrentRound > round);
        }

        var lastPair = game.Level.PlayerProfile.RoundProgress.ImagesCount - 1;
        for (game.WaitForField(); game.Level.CurrentRoundImage < lastPair; game.WaitForField())
        {
            game.FinishPair();
            game.RunUntil(() => game.Level.UILockedNow);
        }

        game.RunUntil(() => game.CanClick(game.Find<FieldHalf>().Picture));
        while (game.Level.UnfoundDifferences.Count() > 1) game.ClickDifference();
    }

    /// <summary>With no bulb and too few coins for one, the bulb button opens the store, and the offer's wait runs on.</summary>
    private static AltGameStoreWindow OpenStoreOnTheLastDifference(TestGame game)
    {
        PlayToLastDifference(game);
        game.Click(game.Find<BoosterButtonView>(view => !view.IsAdsButton));
        return game.WaitFor<AltGameStoreWindow>();
    }

    private static void AssertRivals(TestGame game, bool slowed) =>
        game.RunUntil(() => game.Level.EnemyProfiles.All(rival => rival.Strategy!.Slowdown == slowed), timeout: 1.5f);

    private static bool IsOffered(TestGame game)
    {
        game.Fire<TryAddDontGiveUpOfferSignal>();
        game.Run(0.5f);
        return game.Shows<DontGiveUpWindow>();
    }

    private static void AssertEnded(TestGame game, int waitLevels)
    {
        game.WaitUntilGone<DontGiveUpWindow>();
        AssertRivals(game, slowed: false);
        Assert.Equal(Level + waitLevels, game.Player.NextLevelDontGiveUp);
    }

    public enum Move
    {
        OpenStore,
        OpenOffer,
        CloseTop,
        BuyPack,
        BuyOffer,
        Answer,
    }

    /// <summary>Plays the moves on whatever window is on top, and knows how each offer window may end.</summary>
    private sealed class WindowLog(TestGame game)
    {
        private readonly List<BaseWindow> _seen = [];
        private readonly HashSet<BaseWindow> _declined = [];
        private readonly HashSet<BaseWindow> _bought = [];
        private DontGiveUpWindow? _asking;

        private BaseWindow? Top => game.Find<WindowsManagerView>().ActiveWindow;

        private bool SheetShown => game.Shows<PurchaseSheet>();

        public void Make(Move move)
        {
            var offerId = game.Resolve<IOffersManager>().GetDontGiveUpOffers()[0].Id;
            switch (move)
            {
                case Move.OpenStore:
                    game.Fire<HardCurrencyLackSignal>();
                    break;
                case Move.OpenOffer:
                    game.Resolve<PushWindowSignal>().Fire<DontGiveUpWindow>(new DontGiveUpWindowOptions { OfferId = offerId });
                    break;
                case Move.CloseTop when !SheetShown && Top is { Closed: false } top:
                    if (top is DontGiveUpWindow) _declined.Add(top);
                    top.Close();
                    break;
                case Move.BuyPack when !game.Resolve<PurchaseManager>().PurchasePending:
                    game.Resolve<BuyStoreProductSignal>().Fire("coins_alt_1");
                    break;
                case Move.BuyOffer when !SheetShown && Top is DontGiveUpWindow { Closed: false } offer && offer.BuyButton.Enabled:
                    _asking = offer;
                    game.Click(offer.BuyButton);
                    break;
                case Move.Answer when SheetShown:
                    game.AnswerSheet("Buy");
                    if (_asking is { } asking) _bought.Add(asking);
                    _asking = null;
                    break;
            }
        }

        public void Check()
        {
            if (Top is { } top && !_seen.Contains(top)) _seen.Add(top);
            var open = _seen.Where(window => window is AltGameStoreWindow or DontGiveUpWindow && !window.Closed);
            Assert.Equal(open.Any(), game.Resolve<ViewState>().WindowOpened);
            Assert.All(
                _seen.OfType<DontGiveUpWindow>(),
                offer => Assert.Equal(_declined.Contains(offer) || _bought.Contains(offer), offer.Closed));
            Assert.Equal(3 * _bought.Count, game.Player.GetBoostersAmount(BoosterType.Bulb));
        }
    }
}
