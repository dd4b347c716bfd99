using Zorvan.Backend.Profile;
using Zorvan.Store.Catalogue;

namespace Zorvan.Analytics.Attribution;

/// <summary>The place for reports to the AppsFlyer attribution service. The game ships without that service, so nothing is sent.</summary>
public sealed class AppsFlyerEventLogger(Player player) : IInitializable
{
    public bool CanLogEvent => !player.Cheater;

    public void Initialize() { }

    public void LogTakeAdsReward(string rewardType) { }

    public void LogPurchase(StoreProduct product) { }

    public void LogFirstPayment(bool testMode) { }

    public void LogLevelComplete(int level, int score) { }

    public void LogLevelProgress(int level, bool isWin) { }

    public void LogLogin() { }

    public void LogFirstOpen() { }
}
