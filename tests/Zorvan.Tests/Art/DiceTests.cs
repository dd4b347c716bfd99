using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Tests.Art;

public sealed class DiceTests
{
    /// <summary>
    /// Every picture ever painted took one throw for each item that it shuffled, and none for a lone item: a seed paints the same
    /// picture only while that holds, in every build.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 7)]
    public void Shuffling_throws_once_for_each_item_and_not_at_all_for_a_lone_one(int count, int throws)
    {
        var (dice, twin) = (new Dice(5), new Dice(5));

        var shuffled = dice.Shuffled(Enumerable.Range(0, count));

        var drawn = Enumerable.Range(0, throws).Select(_ => twin.NextSeed()).ToArray();
        Assert.Equal(twin.NextSeed(), dice.NextSeed());
        Assert.Equal(Enumerable.Range(0, count).OrderBy(item => count < 2 ? 0 : drawn[item]), shuffled);
    }
}
