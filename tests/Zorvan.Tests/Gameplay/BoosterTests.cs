/*
 * Checks the bulb booster and the automatic hints by playing simulated seconds and reading the
 * hints the screen was asked to show. Each test enters a level through the helpers of `RulesTest`,
 * fires signals or finds differences, and lets time run before it asserts. Hints and transactions
 * pile up over a test, so the expected lists cover everything since the level was entered.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Boosters;

namespace Zorvan.Tests.Gameplay;

public sealed class BoosterTests : RulesTest
{
    [Fact]
    public void Bulbs_go_round_the_unfound_differences_one_at_a_time()
    {
        Enter();
        Player.SetBoostersAmount(BoosterType.Bulb, 5);
        Find(3);

        // Six presses in three pairs cost three bulbs (5 - 3 = 2), because the second press of a
        // pair comes before any time has passed and gives no hint.
        for (var i = 0; i < 3; i++)
        {
            PressBulb();
            PressBulb();
            Run(1);
        }

        Assert.Equal([Slots[3].Bounds, Slots[4].Bounds, Slots[3].Bounds], Screen.Hints);
        Assert.Equal(2, Player.GetBoostersAmount(BoosterType.Bulb));
    }

    [Fact]
    public void Without_a_bulb_one_is_bought_unless_a_tutorial_gives_it()
    {
        Enter();
        // This pays for one purchase but not two: the first press leaves price - 1, the second
        // only raises the lack signal, and the tutorial press costs nothing.
        var price = The<BoosterTill>().PriceOf(BoosterType.Bulb);
        (Player.PromoHardCurrency, Player.Boosters[BoosterType.Bulb]) = (2 * price - 1, 0);
        var lacks = 0;
        The<HardCurrencyLackSignal>().Listen(() => lacks++);

        foreach (var inTutorial in new[] { false, false, true })
        {
            The<ViewState>().TutorialInProgress = inTutorial;
            PressBulb();
            Run(1);
        }

        Assert.Equal([Slots[0].Bounds, Slots[1].Bounds], Screen.Hints);
        Assert.Equal((price - 1, 1), (Player.HardCurrency, lacks));
        Assert.Equal([(0, 20, price, 5), (1, 1, 1, 5), (0, 1, 1, 2)], Transactions);
    }

    [Fact]
    public void The_first_level_shows_two_hints_at_once_and_later_ones_after_a_pause()
    {
        Enter(level: 1);
        Assert.Equal([0, 1], [HintsAfter(0.8f), HintsAfter(5)]);
        Find(1);
        Assert.Equal(2, HintsAfter(1));
        Find(1);
        Assert.Equal([2, 3], [HintsAfter(7.5f), HintsAfter(1.5f)]);

        Find(1);
        Bare.Tap(Slots[4]);
        HintsAfter(9);
        PressBulb();
        Assert.Equal(Slots[..4].Select(slot => slot.Bounds), Screen.Hints);
        Assert.Empty(Game.UsedBoosters);
    }

    [Fact]
    public void The_bulb_asks_for_attention_until_the_next_find()
    {
        Enter();
        var states = new List<bool>();
        The<HintStateUpdateSignal>().Listen(states.Add);

        Run(19);
        Assert.Empty(states);
        Run(2);
        Find(2);

        Assert.Equal([true, false], states);
    }

    private void PressBulb() => The<ApplyBoosterSignal>().Fire(BoosterType.Bulb);

    private int HintsAfter(float seconds)
    {
        // Time adds up over calls: 7.5 and then 1.5 means nine seconds since the last find.
        Run(seconds);
        return Screen.Hints.Count;
    }
}
