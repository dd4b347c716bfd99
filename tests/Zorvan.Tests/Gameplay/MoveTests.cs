/*
 * Checks what a tap on the field leads to: points, misses, penalties and the sale of moves. Each
 * test enters a level through RulesTest, taps and lets time pass with its helpers, and reads the
 * outcome from the game state or from signals it listens to. The expected numbers come from the
 * fixed Settings there.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Moves;

namespace Zorvan.Tests.Gameplay;

public sealed class MoveTests : RulesTest
{
    [Fact]
    public void A_find_scores_by_what_the_others_have_and_only_once()
    {
        Enter(pairs: 2);
        var points = new List<int>();
        The<DifferenceFoundSignal>().Listen((score, _, _, _) => points.Add(score));

        Find(1);
        // A tap on a difference already found gives no points and does not count as a miss.
        Bare.Tap(Slots[0]);
        Assert.Equal((0, 1), (Game.MissesCount, Game.PlayerProfile.Place));

        RivalsFind(5);
        CompletePair();
        CompletePair();

        // The first find is ahead of the rival and brings 10; the other four come after it and
        // bring 3 each. In the last pair the player leads throughout, and the final find adds 1000
        // to its 10.
        Assert.Equal([10, 3, 3, 3, 3, 10, 10, 10, 10, 1010], points);
        // The rival got 3 for the difference the player already had, 10 for each of the other
        // four, and 100 for finishing the pair first.
        Assert.Equal(3 + 4 * 10 + 100, Game.EnemyProfiles[0].RoundScore);
    }

    [Fact]
    public void One_tap_opens_every_difference_under_it()
    {
        Enter();
        // The fourth difference gets the tap area of the first, so one tap covers both.
        Slots[3] = new RoundImageSlot { Name = "4", TapBounds = Slots[0].TapBounds };

        Bare.Tap(Slots[0]);

        Assert.Equal(["2", "3", "5"], Game.UnfoundDifferences.Select(slot => slot.Name));
    }

    [Fact]
    public void The_offer_waits_for_the_last_difference_of_the_last_round()
    {
        Enter(rounds: 2);
        var waits = 0;
        The<StartWaitDontGiveUpOfferSignal>().Listen(() => waits++);

        CompletePair();
        // Three of the five finds leave two differences, one too many for the offer; the next find
        // leaves one.
        Find(3);
        Assert.Equal(0, waits);
        Find(1);
        Assert.Equal(1, waits);
    }

    /// <summary>
    /// Misses count together only within 5 seconds: gaps of 2 and 2 bring a penalty, a gap of 6
    /// starts the count again. Level 3 is below the first level with warnings.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 2, 1)]
    [InlineData(4, 6, 2, 0)]
    [InlineData(3, 0, 0, 0)]
    public void Only_quick_misses_on_later_levels_bring_a_penalty(int level, float firstGap, float secondGap, int penalties)
    {
        Enter(level);
        Miss();
        Run(firstGap);
        Miss();
        Run(secondGap);
        Miss();
        Find(1);

        Assert.Equal(penalties, Screen.Penalties);
        // A penalty locks the field, so the find after it is lost: 1 - 1 = 0.
        Assert.Equal(1 - penalties, Game.PlayerProfile.RoundProgress.CurrentAmount);
    }

    [Fact]
    public void Moves_are_sold_once_and_only_to_a_player_who_can_pay()
    {
        Enter();
        (Player.PromoHardCurrency, Player.Boosters[BoosterType.Bulb]) = (69, 0);
        var lacks = 0;
        The<HardCurrencyLackSignal>().Listen(() => lacks++);
        RunOutOfMoves();

        The<BuyMovesSignal>().Fire();
        // With 69 coins, one short of the price, the offer stays open and the field stays locked.
        Assert.Equal((2, 1, true), (Screen.Penalties, lacks, Game.UILockedNow));

        // 200 coins would pay for two purchases, so a double charge would leave 60 instead of 130.
        Player.PromoHardCurrency = 200;
        The<BuyMovesSignal>().Fire();
        The<BuyMovesSignal>().Fire();
        The<RejectMovesBuyingSignal>().Fire();
        Run(1);

        Assert.Equal((130, 1), (Player.HardCurrency, Player.GetBoostersAmount(BoosterType.Bulb)));
        Assert.Equal((0, 2, false, true), (Game.MissesCount, Game.RemainMissWarnings, Game.UILockedNow, Game.AtRest));
        Assert.Equal([(0, 20, 70, 6)], Transactions);
    }

    [Fact]
    public void A_penalty_that_is_ended_twice_leaves_the_field_open()
    {
        Enter();
        // Ends the penalty at once; the time run below then also passes the penalty's own timeout.
        The<PenaltyTimeSignal>().Listen((_, done) => done());

        Miss(3);
        Run(Settings.WarningTimeout + 1);

        Assert.True(Game is { AtRest: true, UILockedNow: false, MissesCount: 0 });
    }
}
