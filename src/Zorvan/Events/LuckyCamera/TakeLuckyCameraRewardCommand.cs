using Zorvan.Backend.Profile;

namespace Zorvan.Events.LuckyCamera;

public sealed class TakeLuckyCameraRewardSignal : Signal;

public sealed class TakeLuckyCameraRewardCommand(
    Player player, IEventsManager events, SavePlayerProfileSignal saveProfile, StarChestUpdateSignal starChestUpdate) : ICommand
{
    public void Execute()
    {
        if (events.GetEvent<LuckyCameraEvent>() is not { } camera) return;

        var reward = camera.GetStarsReward();

        // Or a lobby entered again as after a win, with no level that counts in between, would pay once more.
        camera.StageOnLevelStart = 0;
        player.Stars += reward.Stars;
        player.AccrueHardCurrency(reward.Coins);
        saveProfile.Fire();
        starChestUpdate.Fire();
    }
}
