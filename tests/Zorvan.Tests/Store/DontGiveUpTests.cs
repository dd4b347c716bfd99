using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Gameplay.Moves;
using Zorvan.Store.DontGiveUp;
using Zorvan.Store.Shopfront;
using Zorvan.Tools.Driving;
using Zorvan.UI.Flyers;

namespace Zorvan.Tests.Store;

public sealed class DontGiveUpTests
{
    private const int Level = 20;

    [Fact]
    public void Buying_gives_flying_bulbs_and_the_rivals_their_speed_back()
    {
        using var game = Stuck();
        Assert.True(IsOffered(game));
        Assert.True(game.Resolve<ViewState>().WindowOpened);

        game.Click<BuyButton>();
        game.AnswerSheet("Cancel");
        game.Click<BuyButton>();
        game.AnswerSheet("Buy");

        Assert.True(game.Shows<FlyObjectView>());
        game.WaitUntilGone<FlyObjectView>();
        Assert.Equal((700, 3), (game.Player.HardCurrency, game.Player.GetBoostersAmount(BoosterType.Bulb)));
        AssertEnded(game, waitLevels: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_puts_the_offer_off_for_some_levels(bool byBackdrop)
    {
        using var game = Stuck();
        Assert.True(IsOffered(game));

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

    private static TestGame Stuck(SessionOptions? options = null)
    {
        var game = options is null ? TestGame.InLobby(Level) : TestGame.InLobby(options);
        game.EnterLevel();
        game.Player.PromoHardCurrency = 100;
        game.Player.SetBoostersAmount(BoosterType.Bulb, 0);
        return game;
    }

    private static bool IsOffered(TestGame game)
    {
        game.Fire<TryAddDontGiveUpOfferSignal>();
        game.Run(0.5f);
        return game.Shows<DontGiveUpWindow>();
    }

    private static void AssertEnded(TestGame game, int waitLevels)
    {
        game.WaitUntilGone<DontGiveUpWindow>();
        Assert.False(game.Resolve<ViewState>().WindowOpened);
        Assert.Equal(Level + waitLevels, game.Player.NextLevelDontGiveUp);
    }
}
