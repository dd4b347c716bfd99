using Zorvan.Backend.Profile;

namespace Zorvan.Tools.Play;

/// <summary>What a player has achieved and owns.</summary>
internal sealed record Holdings(
    int Level, int Stars, int Pieces, int Chests, int Puzzles, int PromoCoins, int RealCoins, int Savings, int Bulbs, int UnlimitedLivesEnd)
{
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
        player.GetBoostersAmount(BoosterType.Bulb),
        player.InfinityLivesEndTime);

    public bool HasProgressOf(Holdings other) =>
        (Level, Stars, Pieces, Chests, Puzzles) == (other.Level, other.Stars, other.Pieces, other.Chests, other.Puzzles);

    public bool IsBehind(Holdings other) =>
        Level < other.Level || Stars < other.Stars || Pieces < other.Pieces || Chests < other.Chests || Puzzles < other.Puzzles;
}
