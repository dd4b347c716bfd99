using Zorvan.Backend.Profile;

namespace Zorvan.Analytics;

/// <summary>Records gains and spends made outside a level, which carry the player's own level and cohort.</summary>
public static class Transactions
{
    /// <param name="type">A transaction type of <see cref="ClickerConstants"/>, or a booster's code.</param>
    /// <param name="cause">A transaction ref of <see cref="ClickerConstants"/>.</param>
    public static void PushGain(this ClickerEvents clicker, Player player, int type, int amount, int cause, int causeId = 0) =>
        clicker.PushEvent(Create(player, ClickerConstants.DebitSource, type, amount, cause, causeId));

    /// <inheritdoc cref="PushGain"/>
    public static void PushSpend(this ClickerEvents clicker, Player player, int type, int amount, int cause, int causeId = 0) =>
        clicker.PushEvent(Create(player, ClickerConstants.DebitSink, type, amount, cause, causeId));

    private static TransactionEvent Create(Player player, int debit, int type, int amount, int cause, int causeId) => new()
    {
        LevelId = player.Level,
        Cohort = player.Cohort,
        Debit = debit,
        Type = type,
        Amount = amount,
        Ref = cause,
        RefId = causeId,
    };
}
