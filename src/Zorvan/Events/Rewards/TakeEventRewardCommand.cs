using Zorvan.Analytics;
using Zorvan.Backend.Profile;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Events.Rewards;

/// <summary>
/// Pays the current reward of the event of a class: the running one, or else the one that has ended since its reward window opened.
/// </summary>
public sealed class TakeEventRewardCommand(IEventsManager events, EventRewardPayer payer) : ICommand<Type>
{
    public void Execute(Type eventClass)
    {
        if (events.GetLatestEvent(eventClass) is { } gameEvent && gameEvent.GetEventReward() is { } reward)
            payer.Pay(gameEvent.Type, gameEvent, reward, gameEvent.GetEventRewardName());
    }
}

/// <summary>
/// Pays a reward and moves its event past it, once for each name. Both are saved in one frame, so neither can outlive a crash alone.
/// </summary>
public sealed class EventRewardPayer(
    Player player,
    IEventsManager events,
    RewardPayer payer,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    SavePlayerProfileSignal saveProfile)
{
    /// <param name="prizeName">
    /// The reward's name, which the event records as paid; a name that it has paid already pays nothing. The profile records it too,
    /// with what it paid: a profile that already holds it, carried over from a copy that the player gave up, moves the event past it
    /// without paying again.
    /// </param>
    /// <returns>Whether the reward was paid.</returns>
    public bool Pay(string eventType, IGameEvent gameEvent, EventReward reward, string? prizeName)
    {
        if (prizeName is not null && gameEvent.HasPaid(prizeName)) return false;

        // A payment that fails on its way leaves the prize due, rather than taken and unpaid.
        var held = prizeName is not null && player.HoldsEventPrize(prizeName);
        if (!held) Grant(reward, ClickerUtils.ConvertEventType(eventType));
        gameEvent.OnEventRewardTake();
        if (prizeName is not null)
        {
            gameEvent.MarkPaid(prizeName);
            if (!held) player.PaidEventPrizes.Add(PrizeOf(prizeName, reward));
        }

        events.SaveEvent(gameEvent);
        if (gameEvent.MustBeFinishedAfterReward()) events.FinishEvent(gameEvent);
        saveProfile.Fire();
        if (reward.HardCurrency > 0 && !held) hardCurrencyUpdate.Fire(player.HardCurrency);
        return !held;
    }

    private static EventPrize PrizeOf(string name, EventReward reward) => new(
        name,
        reward.HardCurrency,
        reward.InfinityLives,
        reward.BoostersTypes.Length == 0 ? null : reward.BoostersTypes.CountBy(type => type).ToDictionary());

    private void Grant(EventReward reward, int eventCode)
    {
        payer.PayLives(reward.InfinityLives, TransactionRefEventReward, eventCode);
        payer.PayCoins(reward.HardCurrency, TransactionRefEventReward, eventCode);
        payer.PayBoosters(reward.BoostersTypes, TransactionRefEventReward, eventCode);
    }
}
