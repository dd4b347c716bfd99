/*
 * Checks that the event grants unlimited lives up to its own finish time once its window has been
 * seen, that the grant survives a restart, and that a longer grant is left alone.
 */
using Zorvan.Events.UnlimitedMadness;

namespace Zorvan.Tests.Events;

public sealed class UnlimitedMadnessTests : BonusEventTest<UnlimitedMadnessEvent, UnlimitedMadnessEventButtonView>
{
    [Fact]
    public void Lives_are_unlimited_from_the_window_until_the_finish()
    {
        Assert.Equal(0, Game.Player.InfinityLivesTime);
        Assert.Equal([typeof(UnlimitedMadnessWindow)], WindowsOnEntry());

        Restart();
        Assert.Equal(Event.FinishTime, Game.Player.InfinityLivesEndTime);
        Assert.Empty(WindowsOnEntry());

        AssertEndsOnTime();
        Assert.Equal((0, false), (Game.Player.InfinityLivesTime, Button.ButtonActive));
    }

    /// <summary>
    /// The later of the two end times wins: one 600 seconds before the finish is moved up to it,
    /// one 600 seconds after stays.
    /// </summary>
    [Theory]
    [InlineData(-600, 0)]
    [InlineData(600, 600)]
    public void Unlimited_lives_that_are_running_are_lengthened_but_never_shortened(int endsAfterFinish, int expected)
    {
        Game.Player.InfinityLivesEndTime = (int)Event.FinishTime + endsAfterFinish;

        Game.Click(Button.Button);
        Game.Click("Great!");

        Assert.Equal(Event.FinishTime + expected, Game.Player.InfinityLivesEndTime);
    }
}
