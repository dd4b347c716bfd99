/*
 * Checks how rivals make their finds over time. The first tests question a BotStrategy directly,
 * with times in rising order, because it remembers what it has found between calls. The others
 * enter a level through RulesTest and watch rivals under pauses, an open window or a fixed number
 * of finds.
 */
using Zorvan.Gameplay;
using Zorvan.Gameplay.Rivals;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Tests.Gameplay;

public sealed class RivalTests : RulesTest
{
    /// <summary>
    /// All chances are 1, so that the results depend on the ticks alone and not on luck.
    /// </summary>
    private static readonly BotSettings Sure = new()
    {
        ImagesCount = 1,
        DifferencesCount = 5,
        BaseTick = 5,
        LastTick = 8,
        BasicChance = 1,
        SlowChance = 1,
        LastChance = 1,
    };

    [Fact]
    public void A_rival_is_quiet_for_a_tick_then_tries_once_a_tick_and_catches_up_in_a_burst()
    {
        var bot = new BotStrategy(Sure);

        // Nothing is found at 5, and one find is made by 5.5. The jump from 10 to 20 covers two
        // ticks and gives two finds at once. The last find takes 8 instead of 5: 20 + 8 = 28.
        Assert.Equal([0, 1, 1, 2, 4, 4, 5, 5], new[] { 5, 5.5f, 9.5f, 10, 20, 27.5f, 28, 99 }.Select(time => bot.GetProgress(time, 0)));
    }

    [Fact]
    public void A_leading_rival_eases_off_until_the_player_falls_silent()
    {
        var bot = new BotStrategy(Sure with { SlowChance = 0, SlowLineDelta = 2, FuryTimeout = 17 });

        // A lead of 2 with a slow chance of 0 stops the rival, until the silent player has let the
        // timeout pass.
        Assert.Equal([0, 2, 2, 2, 3], new float[] { 5, 10, 15, 20, 25 }.Select(time => bot.GetProgress(time, 0)));
        // The player's find ends the silence, and the lead is 3 - 1 = 2 again, so the rival stays
        // at 3.
        Assert.Equal(3, bot.GetProgress(30, playerProgress: 1));
    }

    [Fact]
    public void A_level_file_without_ticks_does_not_hang() =>
        Assert.Equal(0, new BotStrategy(new BotSettings { ImagesCount = 1, DifferencesCount = 5 }).GetProgress(10, 0));

    [Fact]
    public void An_advertisement_stops_the_rivals_clock_and_a_store_window_their_luck()
    {
        Enter(rivalChance: 1);
        The<SetBotPauseSignal>().Fire(true);
        Run(3.5f);
        The<SetBotPauseSignal>().Fire(false);
        Run(4);
        var progress = Game.EnemyProfiles[0].RoundProgress;
        // Of the 3.5 seconds of pause 3 whole ones are counted. The rivals' clock is then at 7.5 -
        // 3 = 4.5, still short of the first tick of 5.
        Assert.Equal((3, 0), (Game.AdsTime, progress.CurrentAmount));

        Run(1.5f);
        // The rivals made one find just before; during the next 20 seconds, four ticks long, the
        // open window must keep them from another.
        The<ViewState>().SetWindowOpened(this, true);
        Run(20);
        Assert.Equal(1, progress.CurrentAmount);
    }

    [Fact]
    public void A_pause_holds_rivals_that_are_under_way_for_as_long_as_it_lasts()
    {
        Enter(rivalChance: 1);
        var progress = Game.EnemyProfiles[0].RoundProgress;
        RunUntil(() => progress.CurrentAmount == 1);

        The<SetBotPauseSignal>().Fire(true);
        Run(20.3f);
        Assert.Equal((20f, 1), (Game.AdsTime, progress.CurrentAmount));

        The<SetBotPauseSignal>().Fire(false);
        // Six seconds hold one tick of 5, so exactly one more find is due; time leaking from the
        // pause would bring more.
        Run(6);
        Assert.Equal(2, progress.CurrentAmount);
    }

    [Fact]
    public void The_player_is_warned_when_a_rival_nears_the_end_and_a_tie_keeps_the_order()
    {
        Enter(rounds: 2);
        var states = new List<LosingState>();
        The<LosingStateUpdateSignal>().Listen(states.Add);

        // Two finds give the rival 20 points. The player is far behind with 0, still behind at a
        // tie of 20, and ahead only with 21. The first step, with one rival find, reports nothing.
        foreach (var (rivalFinds, playerScore) in new[] { (1, 0), (2, 0), (2, 20), (2, 21) })
        {
            Game.PlayerProfile.RoundScore = playerScore;
            RivalsFind(rivalFinds, 0);
            Run(0.6f);
        }

        Assert.Equal([LosingState.TotallyLosing, LosingState.Lagging, LosingState.No], states);
    }
}
