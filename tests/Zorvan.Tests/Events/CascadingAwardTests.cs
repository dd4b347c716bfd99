/*
 * Plays the picture-collecting ladder through the lobby: wins bring pictures, a full stage pays
 * its award, and the last stage ends the event. The base class supplies a game where this event
 * alone is admitted but not started, and WindowsOnEntry returns to the lobby, takes the rewards
 * and reports the windows seen. Other tests skip the climb by moving the event to its last stage,
 * then fire the reward signal themselves.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Tools.Driving;
using Zorvan.UI.Rewards;
using Zorvan.UI.Tooltips;

namespace Zorvan.Tests.Events;

public sealed class CascadingAwardTests : BonusEventTest<CascadingAwardEvent, CascadingAwardButtonView>
{
    [Fact]
    public void The_ladder_is_climbed_to_its_last_stage_and_then_ends()
    {
        var (coins, bulbs) = (Game.Player.HardCurrency, Game.Player.GetBoostersAmount(BoosterType.Bulb));
        Game.WinForEvents();
        Assert.Equal([typeof(CascadingAwardWindow)], WindowsOnEntry());
        Assert.Equal([typeof(CascadingAwardWindow)], WindowsOnEntry());

        Game.WinForEvents();
        Game.LoseForEvents();
        Restart();
        // The win before the event was started has brought nothing: the 3 pictures come from the
        // later one, and neither the loss nor the restart takes them away.
        Assert.True(Event is { Runned: true, StageId: 1, CurrentPictureCount: 3 });
        Assert.Empty(WindowsOnEntry());

        Game.WinForEvents();
        Assert.Equal([typeof(RewardWindow), typeof(CascadingAwardWindow)], WindowsOnEntry(won: true));
        // Three more pictures overfill the first stage's goal of 5, but the surplus is not carried
        // over.
        Assert.Contains("0/8", ButtonTexts);

        while (!Event.IsLastStage)
        {
            // As many rounds as the stage needs pictures are enough to fill it, whatever its size.
            Game.WinForEvents(rounds: Event.MaxPictureCount);
            Game.Click(Button.Button);
            Game.OpenReward();
            Game.Click("Continue");
            Game.WaitUntilGone<BaseWindow>();
        }

        // Event looks up the running event on each use, so the instance is kept to be examined
        // after it has finished.
        var ladder = Event;
        Game.WinForEvents(rounds: ladder.MaxPictureCount);
        Assert.Equal([typeof(RewardWindow)], WindowsOnEntry(won: true));
        Assert.True(ladder is { Runned: false, WasFinished: true } && !Button.ButtonActive);
        // Totals of the whole ladder; 600 of the 750 coins come from the last stage.
        Assert.Equal((coins + 750, bulbs + 6), (Game.Player.HardCurrency, Game.Player.GetBoostersAmount(BoosterType.Bulb)));
        // Unlimited lives are counted in seconds and run down during the test, hence a range.
        Assert.InRange(Game.Player.InfinityLivesTime, 4300, 4500);
    }

    [Fact]
    public void The_last_award_is_paid_once_even_before_the_event_has_been_ended()
    {
        var coins = Game.Player.HardCurrency;
        Event.MoveToLastStage();
        // Ending the stage makes its award due, while the event itself has not been finished yet.
        Event.EndStage();

        Game.Resolve<TakeEventRewardSignal>().Fire(typeof(CascadingAwardEvent));
        Game.Resolve<TakeEventRewardSignal>().Fire(typeof(CascadingAwardEvent));

        Assert.Equal(coins + 600, Game.Player.HardCurrency);
    }

    [Fact]
    public void An_award_can_be_taken_in_a_level_too()
    {
        var coins = Game.Player.HardCurrency;
        Event.MoveToLastStage();
        Event.EndStage();
        // The lobby is gone here, so the signal must be answered without it.
        Game.EnterLevel();

        Game.Resolve<TakeEventRewardSignal>().Fire(typeof(CascadingAwardEvent));

        Assert.Equal(coins + 600, Game.Player.HardCurrency);
    }

    [Fact]
    public void The_button_counts_the_pictures_once_they_have_flown_in_and_the_gift_tells_its_award()
    {
        Game.Compete<CascadingAwardEvent>(wins: 1);
        Game.ReturnToLobby(won: true);
        Game.RunUntil(() => Game.Shows("+3"), timeout: 2);
        // The pictures are already won, but the button keeps the old count until they arrive.
        Assert.Contains("0/5", ButtonTexts);
        Game.RunUntil(() => ButtonTexts.Contains("3/5"), timeout: 2);

        WindowsOnEntry();
        Assert.Contains("3/5", ButtonTexts);

        Game.Click(Button.Button);
        Game.Run(1);
        // Single also demands that just one part of the window offers a tooltip.
        Game.Click(Game.Find<CascadingAwardWindow>().Descendants().Single(part => part.GetComponent<TooltipInvoker>() is not null));
        Assert.Equal(50, Game.WaitFor<HardCurRewardView>(timeout: 1).Amount);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""[{"StageId":1},{"StageId":3}]""")]
    public void Stages_that_are_not_numbered_from_one_are_refused(string stages) => Assert.Throws<SettingsException>(
        () => SettingsResource.Parse<CascadingAwardEventSetting>($$"""{"RankedEventStages":{{stages}}}""", "ladder.json"));
}
