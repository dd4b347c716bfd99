/*
 * Keeps one flag per difference in a flat array, laid out pair by pair. GetIndex defines that
 * layout and the per-pair methods go through it, while the totals are counted from the flags on
 * demand, so there is no separate counter to keep in step.
 */
namespace Zorvan.Gameplay;

/// <summary>Which differences of a round's pairs one participant has found.</summary>
public sealed class PlayerProgress(int imagesCount, int differencesCount)
{
    private readonly bool[] _differences = new bool[imagesCount * differencesCount];

    public int ImagesCount => imagesCount;
    public int DifferencesCount => differencesCount;
    public int RequiredAmount => _differences.Length;
    public int CurrentAmount => _differences.AsSpan().Count(true);
    public int RemainingAmount => RequiredAmount - CurrentAmount;

    /// <summary>
    /// With 5 differences per pair, pair 2 and difference 3 give 2 * 5 + 3 = 13. Keep
    /// differenceIndex below DifferencesCount: pair 0 with difference 5 would land on the first
    /// flag of pair 1.
    /// </summary>
    public int GetIndex(int imageIndex, int differenceIndex) => imageIndex * DifferencesCount + differenceIndex;

    public bool IsDifferenceFound(int imageIndex, int differenceIndex) => _differences[GetIndex(imageIndex, differenceIndex)];

    public void FindDifference(int imageIndex, int differenceIndex) => _differences[GetIndex(imageIndex, differenceIndex)] = true;

    /// <summary>
    /// True for an empty progress of 0 by 0 as well.
    /// </summary>
    public bool IsAllDifferencesFound() => RemainingAmount == 0;

    public bool IsAllImageDifferencesFound(int imageIndex) =>
        !_differences.AsSpan(GetIndex(imageIndex, 0), DifferencesCount).Contains(false);

    /// <summary>What remains of a pair, given that the pairs before it are complete.</summary>
    public int GetImageRemainingAmount(int imageIndex) => DifferencesCount * (imageIndex + 1) - CurrentAmount;

    public void FindAllDifferences() => Array.Fill(_differences, true);

    public void Clear() => Array.Clear(_differences);
}
