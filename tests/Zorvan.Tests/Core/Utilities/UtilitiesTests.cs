/*
 * Pins the exact results of small helpers for shuffling, sorting, comparing, formatting and
 * searching a grid, each called directly with literal values.
 */
namespace Zorvan.Tests.Core.Utilities;

public sealed class UtilitiesTests
{
    [Theory]
    [InlineData(0, new[] { 8, 22, 2, 3, 1, 13 })]
    [InlineData(1, new[] { 15, 7, 19, 18, 11, 14 })]
    public void A_seeded_shuffle_never_changes(int seed, int[] start)
    {
        var items = Enumerable.Range(0, 24).ToArray();
        Utils.SeededShuffle(items, seed);
        // The first six of 24 items are enough to notice a change in the random sequence or in the
        // order of swaps.
        Assert.Equal(start, items[..6]);
    }

    [Fact]
    public void Insertion_sort_keeps_the_order_of_equal_items()
    {
        string[] words = ["ccc", "b", "dd", "a"];
        Utils.InsertionSort(words, (a, b) => a.Length - b.Length);
        // "b" and "a" are equally long, so they stay in their given order.
        Assert.Equal(["b", "a", "dd", "ccc"], words);
    }

    /// <summary>
    /// Leading zeros and the text after the number are ignored, numbers too long for 64 bits still
    /// compare, and a text without a number follows one that has it.
    /// </summary>
    [Theory]
    [InlineData("2_b", "10_a", -1)]
    [InlineData("7", "07x", 0)]
    [InlineData("99999999999999999999999", "100000000000000000000000", -1)]
    [InlineData("b", "10", 1)]
    public void Texts_are_ordered_by_their_leading_numbers(string a, string b, int sign) =>
        Assert.Equal(sign, Math.Sign(NumericStringComparer.Instance.Compare(a, b)));

    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(108_120, "30:02:00")]
    public void Countdowns_show_hours_only_when_there_are_some(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).FormatTime());

    [Fact]
    public void The_largest_empty_rectangle_is_found()
    {
        // The rectangle's size is one less than its cells in each direction: 2 by 1 stands for 3
        // by 2, or 6 cells. A full grid gives -1 for both.
        Assert.Equal((6, new RectInt(0, 0, 2, 1)), Largest(new bool[3, 2]));
        Assert.Equal((0, new RectInt(0, 0, -1, -1)), Largest(new[,] { { true }, { true } }));
        Assert.Equal((6, new RectInt(0, 1, 2, 1)),
            Largest(new[,] { { true, false, false }, { false, false, false }, { true, false, false } }));

        static (int, RectInt) Largest(bool[,] grid) => (GridUtil.FindMaxEmptyRectangle(grid, out var rect), rect);
    }
}
