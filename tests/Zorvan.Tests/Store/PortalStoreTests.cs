/*
 * Checks the store's behaviour on a social platform: a guest who presses Buy is sent to the login
 * before any purchase is made, and watching a video refills the lives until the day's count is
 * used up. The guest test installs SocialAPIManager beside a ScriptedFacility and sets the login
 * state by hand, while the video test starts from the platform lobby of TestGame.OnPlatform.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Social;
using Zorvan.Store.Coins;
using Zorvan.Store.Kits;
using Zorvan.Store.Lives;
using Zorvan.Store.Offers;
using Zorvan.Store.Shopfront;

namespace Zorvan.Tests.Store;

/// <summary>What the store does only on a social platform.</summary>
public sealed class PortalStoreTests
{
    [Theory]
    [InlineData(typeof(AltGameStoreWindow), "You are not logged in.", "Login", false)]
    [InlineData(typeof(GameStoreWindow), "You are not logged in.", "Login", true)]
    [InlineData(typeof(OfferWindow), "Please login and try again", "Ok", true)]
    public void A_guest_who_wants_to_buy_is_led_to_the_login(Type windowType, string message, string answer, bool closes)
    {
        // Registration never completes for this facility, so no prices arrive, and the guest must
        // still be led to the login.
        var facility = new ScriptedFacility(ready: false);
        var session = facility.Session;
        // The installers are added together because a plain replacement would lose the binding of
        // the facility.
        using var game = TestGame.InLobby(session with { Install = session.Install + SocialAPIManagerInstaller.Install });
        var social = game.Resolve<SocialAPIManager>();
        (social.ApiType, social.IsAuthorizedUser) = (MSConstants.Unauthorized_YG, false);
        var logins = 0;
        game.Resolve<VerifyLoginSignal>().Listen(() => logins++);
        WindowOptions options = windowType == typeof(OfferWindow) ? new OfferWindowOptions { OfferId = 1 } : new GameStoreWindowOptions();
        game.Resolve<PushWindowSignal>().Fire(windowType, options);
        game.Run(1);
        // Held from before the click, so that Closed can still be read once the window has gone.
        var window = game.Find<BaseWindow>();

        game.Click<BuyButton>();
        game.RunUntil(() => game.Shows(message));
        game.Click(answer);
        game.Run(1);

        // One login request, no purchase at the facility, and the window closed or left open as
        // the row says.
        Assert.Equal((1, closes, 0), (logins, window.Closed, facility.Purchases.Count));
    }

    [Fact]
    public void A_video_refills_the_lives_as_often_as_the_day_allows()
    {
        const string Video = "Watch a video";
        using var game = TestGame.OnPlatform(MSConstants.YG);
        (game.Player.Health, game.Player.HealthRefillCount) = (0, 4);
        // With four refills counted, one is left: the video raises the count to 5, and the next
        // window no longer offers it. The coins are noted to show that the refill costs none.
        var coins = game.Player.HardCurrency;

        game.Resolve<PushWindowSignal>().Fire<HealthStoreWindow>();
        game.Click(Video);
        game.WaitUntilGone<HealthStoreWindow>();
        Assert.Equal((true, 5, coins), (game.Player.HealthIsFull(), game.Player.HealthRefillCount, game.Player.HardCurrency));

        game.Resolve<PushWindowSignal>().Fire<HealthStoreWindow>();
        game.Run(1);
        Assert.False(game.Shows(Video));
    }
}
