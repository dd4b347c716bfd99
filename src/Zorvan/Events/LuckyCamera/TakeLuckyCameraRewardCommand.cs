using Zorvan.Backend.Profile;

namespace Zorvan.Events.LuckyCamera;

public sealed class TakeLuckyCameraRewardSignal : Signal;

/// <summary>Pays what the camera's wins have earned, also after the run has ended.</summary>
public sealed class TakeLuckyCameraRewardCommand(
    Player player, IEventsManager events, SavePlayerProfileSignal saveProfile, StarChestUpdateSignal starChestUpdate) : ICommand
{
    public void Execute()
    {
        var camera = events.GetEvent<LuckyCameraEvent>();
        var legacy = camera?.LegacyPrizeName();
        var reward = LuckyCameraEvent.OwedInProfile(player) + (legacy is null ? default : camera!.Prize);
        if (reward == default) return;

        // Paid, then marked, in one frame: the profile that holds the payment owes the prize no more.
        player.Stars += reward.Stars;
        player.AccrueHardCurrency(reward.Coins);
        // The profile keeps what it was paid, for a copy that goes on in its place is owed it.
        player.PaidEventPrizes.AddRange(player.OwedEventPrizes.Where(LuckyCameraEvent.IsCameraPrize)
            .Select(prize => new EventPrize(prize.Name, prize.Coins, 0, null, prize.Stars)));
        player.OwedEventPrizes.RemoveAll(LuckyCameraEvent.IsCameraPrize);
        if (legacy is not null)
        {
            camera!.MarkPaid(legacy);
            events.SaveEvent(camera);
        }

        saveProfile.Fire();
        starChestUpdate.Fire();
    }
}
