/*
 * Checks the player's timers, currencies, payer type, daily bonuses, star chests and rating prompt
 * against small round settings. A test writes starting values straight into the player, moves the
 * clock by setting its offset, and reads back what the player works out from the two. No real time
 * passes, so the expected numbers are exact. The test framework builds a new instance for each
 * test, so the clock and player start afresh while the settings are shared.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;

namespace Zorvan.Tests.Backend;

public sealed class PlayerTests
{
    /// <summary>
    /// Shared by the tests and not changed by them. Timeouts are in the clock's seconds: with 600
    /// per life and a maximum of 5, an empty player is full after 3000.
    /// </summary>
    private static readonly ApplicationSettings Settings = new()
    {
        MaxHealth = 5,
        HealthRepairTimeout = 600,
        MaxEnergy = 10,
        EnergyRepairTimeout = 60,
        DailyBonusTimeout = 100,
        DailyBonuses = [new DailyBonus { Id = 4 }, new DailyBonus { Id = 9 }],
        ApparentNonPayerTypeLevel = 5,
        NonPayerTypeLevel = 10,
        RateUsMinLevel = 8,
        RateUsShowFrequency = 5,
        StarsPerChest = 20,
        StarRewardsByStar = [new StarChestReward { HardCurrency = 1 }, new StarChestReward { HardCurrency = 2 }],
    };

    private readonly FixedClock _clock = new();
    private readonly Player _player;

    public PlayerTests() => _player = new Player(Settings, _clock);

    [Fact]
    public void Lives_grow_back_with_the_clock_up_to_the_maximum()
    {
        // Half a life is missing to the next whole one, 0.5 * 600 = 300, and 2.5 lives are missing
        // to the maximum, 2.5 * 600 = 1500.
        _player.Health = 2.5f;
        Assert.Equal((300, 1500), (_player.GetHealthRepairTimeout(), _player.GetHealthFullRepairTime()));

        _clock.Offset = 300;
        Assert.Equal((3f, 0), (_player.Health, _player.GetHealthRepairTimeout()));

        // A clock behind the moment of writing takes nothing away: the answer is the stored 2.5,
        // not 2. It also shows that reading 3 lives above did not store them.
        _clock.Offset = -300;
        Assert.Equal(2.5f, _player.Health);

        _clock.Offset = 100_000;
        Assert.Equal(5, _player.Health);
    }

    [Fact]
    public void Unlimited_lives_refill_and_then_cannot_be_spent()
    {
        // A life can be spent only when a whole one is there, so 0.9 is refused.
        _player.Health = 0.9f;
        Assert.False(_player.TakeLife());

        _player.InfinityLivesTime = 60;
        Assert.True(_player.TakeLife() && _player.TakeLife(force: true));
        Assert.Equal(5, _player.Health);

        // The 60 seconds are over at exactly this offset, so the next life is paid for again and 5
        // becomes 4.
        _clock.Offset = 60;
        Assert.True(_player.TakeLife());
        Assert.Equal(4, _player.Health);
    }

    [Fact]
    public void Energy_above_the_maximum_stays()
    {
        // 8 + 7 = 15 passes the maximum of 10. The 6000 seconds would be worth 100 units, yet the
        // surplus neither grows nor is cut.
        _player.HardSetEnergy(8);
        _player.AcquireEnergy(7);
        _clock.Offset = 6000;
        Assert.Equal(15, _player.Energy);

        // Taking 20 from 15 stops at zero. From there 90 seconds give 90 / 60 = 1.5, and the next
        // whole unit is 30 seconds off.
        _player.TakeEnergy(20);
        _clock.Offset += 90;
        Assert.Equal((1.5f, 30), (_player.Energy, _player.GetEnergyRepairTimeout()));
    }

    /// <summary>
    /// Second row: 4 given coins go first and the other 6 come from the real ones, 20 - 6 = 14.
    /// Third row: 4 + 5 is less than 10, so neither balance is touched.
    /// </summary>
    [Theory]
    [InlineData(14, 20, true, 4, 20)]
    [InlineData(4, 20, true, 0, 14)]
    [InlineData(4, 5, false, 4, 5)]
    public void Spending_ten_takes_given_coins_first(int promo, int real, bool paid, int promoLeft, int realLeft)
    {
        (_player.PromoHardCurrency, _player.RealHardCurrency) = (promo, real);

        // The tuple is evaluated from left to right, so the coins are taken before the balances
        // are read.
        Assert.Equal((paid, promoLeft, realLeft), (_player.TakeHardCurrency(10), _player.PromoHardCurrency, _player.RealHardCurrency));
    }

    /// <summary>
    /// The bounds are inclusive: level 5 gives the first demotion and level 10 the second. A stored
    /// payer stays one even at level 50.
    /// </summary>
    [Theory]
    [InlineData(PayerType.InitialPayerType, 4, PayerType.InitialPayerType)]
    [InlineData(PayerType.InitialPayerType, 5, PayerType.ProbablyNonPayer)]
    [InlineData(PayerType.InitialPayerType, 10, PayerType.NonPayer)]
    [InlineData(PayerType.Payer, 50, PayerType.Payer)]
    public void A_player_who_never_paid_is_demoted_by_level(PayerType stored, int level, PayerType expected)
    {
        (_player.PayerType, _player.Level) = (stored, level);

        Assert.Equal((expected, expected), (_player.PayerType, _player.PayerTypeValue));
    }

    [Fact]
    public void Daily_bonus_bags_follow_each_other_and_start_over()
    {
        var bags = new List<int>();
        for (var day = 0; day < 15; day++)
        {
            bags.Add(_player.GetDailyBonuses()!.Id);
            _player.TakeDailyBonus();
            // A wait equal to the timeout of 100 is still too short; the bonus is due one second
            // later.
            _clock.Offset += 100;
            Assert.False(_player.DailyBonusExist());
            _clock.Offset++;
            Assert.True(_player.DailyBonusExist());
        }

        Assert.Equal([.. Enumerable.Repeat(4, 7), .. Enumerable.Repeat(9, 7), 4], bags);

        // The last claim is now 101 + 100 = 201 seconds old, more than two timeouts. The streak
        // breaks and the player goes on to day 0 of the next bag, 9, though only one day of bag 4
        // was taken.
        _clock.Offset += 100;
        _player.TryBreakDailyBonus();
        Assert.Equal((9, 0), (_player.GetDailyBonuses()!.Id, _player.DailyBonusCurrentDay));
    }

    [Fact]
    public void Chest_rewards_repeat_and_a_setting_of_zero_divides_nothing()
    {
        (_player.Stars, _player.OpenedStarChests, _player.PuzzleElements) = (65, 2, 7);

        // 65 stars at 20 a chest earn 3 chests with 5 stars over. Two are opened, so one is due,
        // and 2 % 2 = 0 picks the first reward again.
        Assert.True(_player.StarChestRewardExists());
        Assert.Equal((5, 1), (_player.GetCurrentStarChestProgress(), _player.GetNextStarChestReward()!.HardCurrency));
        Assert.Equal((0, 7, 0), (_player.CurrentPuzzle, _player.GetCurrentPuzzleProgress(), _player.GetCurrentLevelPuzzleElements()));
        Assert.Null(new Player(new ApplicationSettings(), _clock).GetNextStarChestReward());
    }

    [Fact]
    public void Rate_us_comes_round_by_level_but_not_twice_on_one()
    {
        (_player.ShowRateUsDialog, _player.LastLevelShowRateUs) = (true, 13);

        // The filter sets the level before it asks, and the comparison with 0 only turns that
        // assignment into a condition. From level 8 in steps of 5 come 8, 13 and 18, and 13 drops
        // out as the level last asked on.
        Assert.Equal([8, 18], Enumerable.Range(1, 20).Where(level => (_player.Level = level) > 0 && _player.RateUsDialogExist()));
    }

    /// <summary>
    /// Stands still until a test sets the offset. The network members throw, so a player that
    /// called them would fail its test.
    /// </summary>
    private sealed class FixedClock : IRealTime
    {
        public int Offset { get; set; }

        public int LocalTime() => 1_000_000;

        public int Now() => LocalTime() + Offset;

        public void SetNetworkTime(int time) => throw new NotSupportedException();

        public void Sync() => throw new NotSupportedException();

        public Task<bool> SyncAsync() => throw new NotSupportedException();
    }
}
