using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Profile;

// What won levels fill: chests with stars and pictures with jigsaw pieces.
public sealed partial class Player
{
    public int Stars { get; set; }
    public int OpenedStarChests { get; set; }
    public int PuzzleElements { get; set; }

    /// <summary>The place in the table of pieces per level.</summary>
    public int PuzzleElementsLevelPointer { get; set; }

    /// <summary>The completed pictures whose reward has been taken.</summary>
    public int UnlockedPuzzles { get; set; }

    public int CurrentStarChest => Chests.Filled + 1;
    public int CurrentPuzzle => Puzzles.Filled;

    private (int Filled, int Progress) Chests => Divide(Stars, settings.StarsPerChest);
    private (int Filled, int Progress) Puzzles => Divide(PuzzleElements, settings.MetaGame.ElementsPerPuzzle);

    public int GetCurrentStarChestProgress() => Chests.Progress;

    public bool StarChestRewardExists() => OpenedStarChests < Chests.Filled;

    /// <summary>Chests count from 1, and the table of rewards repeats. An empty table gives null.</summary>
    public StarChestReward? GetStarChestReward(int chestNumber) =>
        settings.StarRewardsByStar.ElementAtOrDefault(Divide(chestNumber - 1, settings.StarRewardsByStar.Length).Remainder);

    public int GetNextStarChestId() => OpenedStarChests + 1;

    public StarChestReward? GetNextStarChestReward() => GetStarChestReward(GetNextStarChestId());

    public void TakeStarChestReward() => OpenedStarChests++;

    public int GetCurrentPuzzleProgress() => Puzzles.Progress;

    public bool PuzzleRewardExists() => UnlockedPuzzles < CurrentPuzzle;

    public int GetLastPassedPuzzleId() => UnlockedPuzzles;

    public void TakePuzzleReward() => UnlockedPuzzles++;

    public int GetCurrentLevelPuzzleElements() => settings.MetaGame.PuzzleElementsByLevel.ElementAtOrDefault(PuzzleElementsLevelPointer);

    public void TakeCurrentLevelPuzzleElements() => PuzzleElementsLevelPointer++;

    /// <summary>Divides by a setting, which may be 0: then nothing goes into the quotient.</summary>
    internal static (int Quotient, int Remainder) Divide(int value, int divisor) => divisor == 0 ? (0, value) : Math.DivRem(value, divisor);
}
