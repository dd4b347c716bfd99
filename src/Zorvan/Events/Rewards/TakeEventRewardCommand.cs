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
    ClickerEvents clicker,
    PlayerBoostersUpdateSignal boostersUpdate,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    SavePlayerProfileSignal saveProfile)
{
    /// <param name="gameEvent">Null when the event has ended since the reward was won; it is paid all the same.</param>
    public void Pay(string eventType, IGameEvent? gameEvent, EventReward reward)
    {
        gameEvent?.OnEventRewardTake();
        if (gameEvent is not null) events.SaveEvent(gameEvent);
        Grant(eventType, reward);
        if (gameEvent?.MustBeFinishedAfterReward() is true) events.FinishEvent(gameEvent);
        saveProfile.Fire();
        if (reward.HardCurrency > 0) hardCurrencyUpdate.Fire(player.HardCurrency);
    }

    private void Grant(string eventType, EventReward reward)
    {
        if (reward.InfinityLives > 0)
        {
            player.InfinityLivesTime += reward.InfinityLives;
            Record(TransactionTypeInfinityLives, reward.InfinityLives);
        }

        if (reward.HardCurrency > 0)
        {
            player.AccrueHardCurrency(reward.HardCurrency);
            Record(TransactionTypeHardCurrency, reward.HardCurrency);
        }

        foreach (var (booster, count) in reward.BoostersTypes.CountBy(type => type))
        {
            player.AccrueBoosters(booster, count);
            boostersUpdate.Fire(booster, player.GetBoostersAmount(booster));
            Record(ClickerUtils.ConvertBoosterType(booster), count);
        }

        void Record(int type, int amount) =>
            clicker.PushGain(player, type, amount, TransactionRefEventReward, ClickerUtils.ConvertEventType(eventType));
    }
}
