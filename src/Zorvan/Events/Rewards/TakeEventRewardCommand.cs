using Zorvan.Analytics;
using Zorvan.Backend.Profile;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Events.Rewards;

/// <summary>Pays the current reward of the running event of a class, if there is one.</summary>
public sealed class TakeEventRewardCommand(IEventsManager events, EventRewardPayer payer) : ICommand<Type>
{
    public void Execute(Type eventClass)
    {
        if (events.GetEvent(eventClass) is { } gameEvent && gameEvent.GetEventReward() is { } reward)
            payer.Pay(gameEvent.Type, gameEvent, reward);
    }
}

/// <summary>Moves an event past a reward and pays it. Both are saved in one frame, so neither can outlive a crash alone.</summary>
public sealed class EventRewardPayer(
    Player player,
    IEventsManager events,
    RewardPayer payer,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    SavePlayerProfileSignal saveProfile)
{
    /// <param name="gameEvent">Null when the event has ended since the reward was won; it is paid all the same.</param>
    public void Pay(string eventType, IGameEvent? gameEvent, EventReward reward)
    {
        gameEvent?.OnEventRewardTake();
        if (gameEvent is not null) events.SaveEvent(gameEvent);
        Grant(reward, ClickerUtils.ConvertEventType(eventType));
        if (gameEvent?.MustBeFinishedAfterReward() is true) events.FinishEvent(gameEvent);
        saveProfile.Fire();
        if (reward.HardCurrency > 0) hardCurrencyUpdate.Fire(player.HardCurrency);
    }

    private void Grant(EventReward reward, int eventCode)
    {
        payer.PayLives(reward.InfinityLives, TransactionRefEventReward, eventCode);
        payer.PayCoins(reward.HardCurrency, TransactionRefEventReward, eventCode);
        payer.PayBoosters(reward.BoostersTypes, TransactionRefEventReward, eventCode);
    }
}
