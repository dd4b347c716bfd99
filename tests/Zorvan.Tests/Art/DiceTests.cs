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

    /// <summary>
    /// A wall of pictures shows each subject once: the scene deals them like cards, takes back the card of a prop it gave up, and says
    /// so once the pack is out rather than dealing a copy.
    /// </summary>
    [Fact]
    public void A_scene_deals_every_picture_once_and_then_none()
    {
        var dice = new Dice(11);
        var (colours, subjects) = (new ColourDealer(dice), new SubjectDealer(dice));
        Look Hung(ulong seed) => new(colours, seed, subjects);

        var given = Hung(1);
        var givenUp = given.Picture("subject", "prints", 5);
        subjects.GiveBack(given);
        var hung = Enumerable.Range(2, 7).Select(seed => Hung((ulong)seed).Picture("subject", "prints", 5)).ToList();

        Assert.Equal(givenUp, hung[0]);
        Assert.Equal([0, 1, 2, 3, 4], hung.Take(5).Order());
        Assert.Equal([5, 5], hung.Skip(5));
    }
}
