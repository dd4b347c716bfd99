using Zorvan.Tools.Play;

namespace Zorvan.Tests.Play;

/// <summary>Two devices, A and B, that start on one account at level 10 with 500 coins.</summary>
public sealed class LedgerTests
{
    private static readonly Holdings Start = new(10, 20, 40, 1, 2, 500, 0, 0, 3, 0);

    private readonly StringWriter _report = new();
    private readonly Journal _journal;
    private readonly Ledger _ledger;

    public LedgerTests()
    {
        _journal = new Journal(_report);
        _ledger = new Ledger(_journal);
        _ledger.Join("A", Start);
        _ledger.Join("B", Start);
    }

    private string Breaches => _report.ToString();

    [Theory]
    [InlineData("A", "A")]
    [InlineData("A", "B")]
    [InlineData("B", "A")]
    public void A_reward_paid_again_is_caught_whichever_device_took_it(string first, string second)
    {
        var won = Start with { Level = 11, PromoCoins = 550 };
        Win(first, "level 10", won);
        TakeIn(second, won);

        Win(second, "level 10", won with { Level = 12, PromoCoins = 600 });

        Assert.Equal(1, _journal.Tally.Errors);
        Assert.Contains($"Paid twice: level 10, first on {first}, again on {second}", Breaches);
    }

    [Theory]
    [InlineData("A", "A took the profile that B played on its own, and the account lost, unasked: purchase 1 on A")]
    [InlineData("B", "B took in the account's profile and lost, unasked, what only it had been paid: level 10")]
    public void A_reward_lost_when_one_device_takes_the_others_profile_is_caught(string taker, string breach)
    {
        // A buys on the account; B plays on from the start without having seen the purchase.
        var bought = Start with { PromoCoins = 1500 };
        Win("A", "purchase 1 on A", bought);
        var played = Start with { Level = 11, PromoCoins = 550 };
        Win("B", "level 10", played);

        TakeIn(taker, taker == "A" ? played : bought);

        Assert.Equal(1, _journal.Tally.Errors);
        Assert.Contains(breach, Breaches);
    }

    [Fact]
    public void A_spend_on_the_other_device_is_no_loss_and_a_choice_may_drop_a_profile()
    {
        var won = Start with { Level = 11, PromoCoins = 550 };
        Win("A", "level 10", won);
        TakeIn("B", won);
        var spent = won with { PromoCoins = 450, Bulbs = 6 };
        _ledger.Settle("B", spent);
        TakeIn("A", spent);
        Assert.Equal(0, _journal.Tally.Errors);

        // B plays on from what it held, the player is asked, and B's profile gives way to the account's.
        Win("A", "level 11", spent with { Level = 12 });
        Win("B", "daily bonus 1", spent with { PromoCoins = 700 });
        _ledger.Consent("B", overwrite: false);
        TakeIn("B", spent with { Level = 12 });

        Assert.True(_journal.IsClean, Breaches);
        Assert.Equal(spent with { Level = 12 }, _ledger.Account);
    }

    [Fact]
    public void A_device_behind_may_take_a_state_of_the_account_short_of_the_newest_but_none_older_than_it_held()
    {
        var first = Start with { Level = 11, PromoCoins = 550 };
        Win("A", "level 10", first);
        Win("A", "level 11", first with { Level = 12, PromoCoins = 600 });

        // Saved in the middle of the frame that won level 10, before its last coins.
        TakeIn("B", first with { PromoCoins = 530 });
        Assert.True(_journal.IsClean, Breaches);

        TakeIn("B", Start);
        Assert.Contains("Progress is lost on B", Breaches);
    }

    [Theory]
    [InlineData(true, "B took in the account's profile and lost, unasked, what only it had been paid: purchase 1 on B")]
    [InlineData(false, "A took an earlier profile that B played on its own, and the account lost, unasked: level 10")]
    public void A_device_may_take_a_profile_that_the_other_saved_on_the_way_while_playing_on_its_own(bool asked, string breach)
    {
        // A wins on the account; B plays on from the start, and its purchase never reaches the backend.
        var won = Start with { Level = 11, PromoCoins = 550 };
        Win("A", "level 10", won);
        var bonus = Start with { PromoCoins = 700 };
        Win("B", "daily bonus 1", bonus);
        Win("B", "purchase 1 on B", bonus with { PromoCoins = 1700 });

        if (asked) _ledger.Consent("A", overwrite: false);
        _ledger.Settle("A", bonus);
        Win("A", "daily bonus 2", bonus with { PromoCoins = 800 });
        if (asked) Assert.True(_journal.IsClean, Breaches);

        // What B went on to be paid is still its own.
        TakeIn("B", bonus with { PromoCoins = 800 });
        Assert.Contains(breach, Breaches);
    }

    [Theory]
    [InlineData(false, 600, "A gain has no cause on A")]
    [InlineData(false, 450, null)]
    [InlineData(true, 450, "Progress is lost on A")]
    public void On_one_device_a_gain_needs_a_payment_and_a_restart_changes_nothing(bool restarted, int coins, string? breach)
    {
        _ledger.Settle("A", Start with { PromoCoins = coins }, restarted);

        if (breach is null) Assert.True(_journal.IsClean, Breaches);
        else Assert.Contains(breach, Breaches);
    }

    private void Win(string device, string reward, Holdings after)
    {
        _ledger.Pay(device, reward);
        _ledger.Settle(device, after);
    }

    private void TakeIn(string device, Holdings account) => _ledger.Settle(device, account, restarted: true);
}
