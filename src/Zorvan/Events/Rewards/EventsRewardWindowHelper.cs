using Zorvan.UI.Rewards;

namespace Zorvan.Events.Rewards;

public static class EventsRewardWindowHelper
{
    /// <summary>The window for the event's current reward, if it has one. Paying is left to <paramref name="onSubmit"/>.</summary>
    public static RewardWindowOptions? GetRewardWindowOptions(string text, BaseGameEvent gameEvent, Action? onSubmit) =>
        gameEvent.GetEventReward() is not { } reward
            ? null
            : new RewardWindowOptions(reward, text, gameEvent.GetGiftSkin(), onSubmit) { Secondary = true };
}
