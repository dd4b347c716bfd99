using Zorvan.Backend.Profile;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Events.Rewards;

/// <summary>
/// Pays the event prizes that the profile is owed from a copy given up for it, one by one, oldest first, and moves the events here
/// past them, so that no window offers a prize that the profile holds.
/// </summary>
public sealed class PayCarriedEventPrizesCommand(Player player, IEventsManager events, TakeCarriedEventPrizeSignal take) : ICommand
{
    public void Execute()
    {
        foreach (var prize in player.CarriedEventPrizes.ToList()) take.Fire(prize.Name);
        events.ActualizeEvents();
    }
}

/// <summary>
/// Pays an event prize that a profile given up for this one was paid, as it paid it there, and records it as paid here: the player
/// has seen it paid, and the events hold it as taken.
/// </summary>
public sealed class TakeCarriedEventPrizeCommand(
    Player player,
    RewardPayer payer,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    StarChestUpdateSignal starChestUpdate,
    SavePlayerProfileSignal saveProfile) : ICommand<string>
{
    public void Execute(string name)
    {
        if (player.CarriedEventPrizes.Find(prize => prize.Name == name) is not { } prize) return;

        var eventCode = EventKinds.Find(prize.EventType)?.AnalyticsCode ?? 0;
        payer.PayLives(prize.Lives, TransactionRefEventReward, eventCode);
        payer.PayCoins(prize.Coins, TransactionRefEventReward, eventCode);
        payer.PayBoosters(
            (prize.Boosters ?? []).SelectMany(booster => Enumerable.Repeat(booster.Key, booster.Value)), TransactionRefEventReward, eventCode);
        player.Stars += prize.Stars;
        player.CarriedEventPrizes.Remove(prize);
        player.PaidEventPrizes.Add(prize);
        saveProfile.Fire();
        if (prize.Coins > 0) hardCurrencyUpdate.Fire(player.HardCurrency);
        if (prize.Stars > 0) starChestUpdate.Fire();
    }
}
