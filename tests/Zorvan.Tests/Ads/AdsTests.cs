/*
 * Runs ads scenarios against a lobby session made anew for each test case, so no state carries
 * over. The tests act by firing signals, clicking buttons or executing a command, then read the
 * audio player, the callbacks or the player's fields.
 */
using Zorvan.Ads;
using Zorvan.Core.Clock;

namespace Zorvan.Tests.Ads;

public sealed class AdsTests
{
    [Fact]
    public void An_advertisement_needs_a_module_and_mutes_the_music_only_while_it_runs()
    {
        using var game = TestGame.InLobby();
        var (ads, audio, heard) = (game.Resolve<AdvertisementManager>(), game.Resolve<IAudioPlayer>(), new List<string>());
        void Show() => game.Resolve<ShowAdsSignal>().Fire(true, () => heard.Add($"paid, muted {audio.MuteMusic}"), heard.Add);

        Show();
        Assert.False(ads.CanShowRewarded() || ads.CanShowInterstitial() || audio.MuteMusic);

        var module = new AdvertisementModuleStub();
        module.RewardedShowed += () => heard.Add($"running, muted {audio.MuteMusic}");
        ads.Init(module);
        // The log's order is the check: music is muted before the module reports running and
        // restored before the reward callback. The direct call after this bypasses the manager, so
        // it logs False.
        Show();
        module.ShowRewarded();

        Assert.True(ads.CanShowRewarded());
        Assert.Equal(["AdvertisementManager not initialized", "running, muted True", "paid, muted False", "running, muted False"], heard);
    }

    [Theory]
    [InlineData("Buy", false)]
    [InlineData("Cancel", true)]
    public void Only_a_completed_purchase_switches_interstitials_off(string answer, bool showsAds)
    {
        using var game = TestGame.InLobby();

        game.Fire<BuyNoAdsSignal>();
        game.Click(answer);
        game.Run(3);
        // Reading the flag after a restart shows that the choice outlives the session.
        game.Restart();

        Assert.Equal(showsAds, game.Player.ShowInterstitialAds);
    }

    [Theory]
    [InlineData(86_399, 2)]
    [InlineData(86_400, 0)]
    public void The_daily_counters_refill_after_a_whole_day(int elapsed, int expected)
    {
        using var game = TestGame.InLobby();
        var player = game.Player;
        (player.HealthRefillCount, player.EndmovesAdsBoosterCount) = (2, 2);
        // A day is 86,400 seconds: at 86,399 both counts stay 2, and one second later both are 0.
        player.LastAdsCountersRefill = game.Resolve<IRealTime>().Now() - elapsed;

        game.Resolve<TryRestoreAdsTimersCommand>().Execute();

        Assert.Equal((expected, expected), (player.HealthRefillCount, player.EndmovesAdsBoosterCount));
    }
}
