/*
 * Reduces a player to a record of plain numbers, so that the ledger can spot a change by equality
 * and then ask whether it gained or lost something.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Tools.Play;

/// <summary>What a player has achieved and owns.</summary>
internal sealed record Holdings(
    int Level, int Stars, int Pieces, int Chests, int Puzzles, int PromoCoins, int RealCoins, int Savings, int Boosters, int UnlimitedLivesEnd)
{
    /// <summary>
    /// Gains compares this sum, so 10 and 5 turning into 5 and 10 is no gain.
    /// </summary>
    public int Coins => PromoCoins + RealCoins;

    public static Holdings Of(Player player) => new(
        player.Level,
        player.Stars,
        player.PuzzleElements,
        player.OpenedStarChests,
        player.UnlockedPuzzles,
        player.PromoHardCurrency,
        player.RealHardCurrency,
        player.MoneyBoxHardCurrency,
        Enum.GetValues<BoosterType>().Sum(player.GetBoostersAmount),
        player.InfinityLivesEndTime);

    /// <summary>
    /// Ignores coins, boosters and the like, so that a saved copy lacking the frame's last coins
    /// still matches.
    /// </summary>
    public bool HasProgressOf(Holdings other) =>
        (Level, Stars, Pieces, Chests, Puzzles) == (other.Level, other.Stars, other.Pieces, other.Chests, other.Puzzles);

    /// <summary>Whether it holds more of anything that only a reward or a purchase gives.</summary>
    public bool Gains(Holdings before) =>
        Level > before.Level || Stars > before.Stars || Pieces > before.Pieces || Chests > before.Chests || Puzzles > before.Puzzles
        || Coins > before.Coins || Savings > before.Savings || Boosters > before.Boosters || UnlimitedLivesEnd > before.UnlimitedLivesEnd;

    /// <summary>
    /// One lower count is enough. A fall in coins or boosters is left out, since spending causes
    /// it.
    /// </summary>
    public bool IsBehind(Holdings other) =>
        Level < other.Level || Stars < other.Stars || Pieces < other.Pieces || Chests < other.Chests || Puzzles < other.Puzzles;
}
