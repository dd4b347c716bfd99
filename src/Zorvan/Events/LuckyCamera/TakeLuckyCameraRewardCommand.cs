using Zorvan.Backend.Profile;

namespace Zorvan.Events.LuckyCamera;

public sealed class TakeLuckyCameraRewardSignal : Signal;

public sealed class TakeLuckyCameraRewardCommand(
    Player player, IEventsManager events, SavePlayerProfileSignal saveProfile, StarChestUpdateSignal starChestUpdate) : ICommand
{
    public void Execute()
    {
        if (events.GetEvent<LuckyCameraEvent>() is not { } camera) return;

        // The prize is marked paid and paid in one frame, so that neither can outlive a crash alone.
        var reward = camera.GetStarsReward();
        camera.Prize = default;
        events.SaveEvent(camera);
        player.Stars += reward.Stars;
        player.AccrueHardCurrency(reward.Coins);
        saveProfile.Fire();
        starChestUpdate.Fire();
    }
}
