using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;

namespace Zorvan.Ads;

/// <summary>Once a day, lets the player take rewards for advertisements again.</summary>
public sealed class TryRestoreAdsTimersCommand(Player player, IRealTime realTime, SavePlayerProfileSignal saveProfile) : ICommand
{
    public void Execute()
    {
        var now = realTime.Now();
        if (now - player.LastAdsCountersRefill < TimeSpan.SecondsPerDay) return;

        player.LastAdsCountersRefill = now;
        player.EndmovesAdsBoosterCount = 0;
        player.HealthRefillCount = 0;
        saveProfile.Fire();
    }
}
