using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;

namespace Zorvan.Events.PiggyBank;

public sealed record PiggyBankEventSetting
{
    public int OneStarCurrencyReward { get; init; }
    public int TwoStarCurrencyReward { get; init; }
    public int ThreeStarCurrencyReward { get; init; }

    /// <summary>The savings can be bought from this amount on.</summary>
    public int MinHardCurrencyForReward { get; init; }

    /// <summary>No more than this fits in.</summary>
    public int MaxHardCurrencyForReward { get; init; }

    /// <summary>After every so many losses the window opens by itself; 0 for never.</summary>
    public int LossForAutoPush { get; init; }

    public string StoreProductID { get; set; } = "";
}

/// <summary>Won levels drop coins into a box that the player can buy. The savings are in the profile, so they outlast the event.</summary>
public sealed class PiggyBankEvent(
    Player player, IEventsManager manager, GameEventPrototype prototype, PiggyBankEventSetting settings, IRealTime realTime)
    : BaseGameEvent(manager, prototype, realTime), IRunnableEvent
{
    public const string EventType = "moneybox";

    private const string RunnedKey = "runned";
    private const string LossCounterKey = "loss_counter";

    /// <summary>The savings are in the profile, with the level that the wins raised, so they count once there by themselves.</summary>
    private static readonly SavedField[] Fields = [.. BaseFields, SavedField.Flag(RunnedKey), SavedField.Later(LossCounterKey)];

    public bool Runned { get; set; }

    /// <summary>Levels lost with savings that could be bought, since the last win or purchase.</summary>
    public int LossCounter { get; set; }

    /// <summary>The coins that the last won level really added.</summary>
    public int LastReward { get; private set; }

    /// <summary>Asks the lobby to open the window at its next entry.</summary>
    public bool ShowWindow { get; set; }

    public PiggyBankEventSetting Settings => settings;
    public override IReadOnlyList<SavedField> SavedFields => Fields;
    public int Savings => player.MoneyBoxHardCurrency;
    public bool CanBeBought => Savings >= settings.MinHardCurrencyForReward;

    public bool IsFull() => Savings >= settings.MaxHardCurrencyForReward;

    /// <summary>The losses left until the window opens by itself.</summary>
    public int GetLooseCountForPushWindow() =>
        settings.LossForAutoPush == 0 ? -LossCounter : settings.LossForAutoPush - LossCounter % settings.LossForAutoPush;

    public override bool ProcessLevelComplete(Game game)
    {
        if (!Runned) return false;

        var (before, couldBeBought, wasFull) = (Savings, CanBeBought, IsFull());
        player.MoneyBoxHardCurrency = Math.Min(before + DropFor(game.Stars), settings.MaxHardCurrencyForReward);
        (LossCounter, LastReward) = (0, Savings - before);
        ShowWindow |= (IsFull() && !wasFull) || (CanBeBought && !couldBeBought);
        return true;
    }

    public override bool ProcessLevelLose(Game game)
    {
        if (!Runned || !CanBeBought) return Runned;

        LossCounter++;
        ShowWindow |= settings.LossForAutoPush != 0 && LossCounter % settings.LossForAutoPush == 0;
        return true;
    }

    public override void ResetEventState() => (Runned, LossCounter, LastReward, ShowWindow) = (false, 0, 0, false);

    public override void ToDictionary(IDictionary<string, object?> state)
    {
        base.ToDictionary(state);
        state.Add(RunnedKey, Runned);
        state.Add(LossCounterKey, LossCounter);
    }

    public override void FromDictionary(IDictionary<string, object?> state)
    {
        base.FromDictionary(state);
        Runned = state.ReadFlag(RunnedKey, Runned);
        LossCounter = state.ReadInt(LossCounterKey, LossCounter);
    }

    private int DropFor(int stars) => stars switch
    {
        1 => settings.OneStarCurrencyReward,
        2 => settings.TwoStarCurrencyReward,
        _ => settings.ThreeStarCurrencyReward,
    };
}

public static class PiggyBankExtensions
{
    /// <summary>Starts the count of losses anew after a purchase of the savings, if a piggy bank is running.</summary>
    public static void ResetPiggyBankLosses(this IEventsManager events)
    {
        if (events.GetEvent<PiggyBankEvent>() is not { } piggyBank) return;

        piggyBank.LossCounter = 0;
        events.SaveEvent(piggyBank);
    }
}
