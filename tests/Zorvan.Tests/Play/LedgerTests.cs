/*
 * Feeds the ledger made-up histories of devices that share an account and checks which of them it
 * reports as breaches. A history is a run of payments, spends and restarts, each followed by
 * Settle with what the device holds afterwards; Consent and Decline record the player's answer
 * when two profiles compete. The first device to be paid moves the account on, and another that is
 * paid without having taken that in forks off with a profile of its own. Breaches go through the
 * journal into a text report, which the assertions search, while IsClean demands that there are
 * none.
 */
using Zorvan.Tools.Play;

namespace Zorvan.Tests.Play;

/// <summary>Two devices, A and B, that start on one account at level 10 with 500 coins.</summary>
public sealed class LedgerTests
{
    /// <summary>
    /// The state that the histories branch from. Tests derive others by "with", which copies, so
    /// this shared value stays as it is; it holds 20 stars, 40 pieces, 1 chest and 3 boosters.
    /// </summary>
    private static readonly Holdings Start = new(10, 20, 40, 1, 2, 500, 0, 0, 3, 0);

    private readonly StringWriter _report = new();
    private readonly Journal _journal;
    private readonly Ledger _ledger;

    /// <summary>
    /// xUnit builds a new instance for each test case, so report, journal and ledger start empty.
    /// Both devices must join before any event names them.
    /// </summary>
    public LedgerTests()
    {
        _journal = new Journal(_report);
        _ledger = new Ledger(_journal);
        _ledger.Join("A", Start);
        _ledger.Join("B", Start);
    }

    /// <summary>
    /// Also passed as the message of the IsClean assertions, so that a failing test prints the
    /// breach that it did not expect.
    /// </summary>
    private string Breaches => _report.ToString();

    /// <summary>
    /// The first row covers one device that restarts and is paid again. In the others the second
    /// device has taken in the win, so the reward is part of what it holds and must not come again.
    /// </summary>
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
        // The purchase comes first and moves the account to 1500 coins, so B's win at 550 is a
        // fork. Taking B's profile loses the purchase and taking the account's loses level 10: one
        // error either way.
        Win("A", "purchase 1 on A", bought);
        var played = Start with { Level = 11, PromoCoins = 550 };
        Win("B", "level 10", played);

        TakeIn(taker, taker == "A" ? played : bought);

        Assert.Equal(1, _journal.Tally.Errors);
        Assert.Contains(breach, Breaches);
    }

    [Theory]
    [InlineData("A", "B")]
    [InlineData("B", "A")]
    public void A_device_that_declined_the_others_profile_may_replace_it(string taker, string decliner)
    {
        Win("A", "purchase 1 on A", Start with { PromoCoins = 1500 });
        var played = Start with { Level = 11, PromoCoins = 550 };
        Win("B", "level 10", played);

        // The device that declines keeps its own profile, and from then on the other may take that
        // profile in without being asked. Taker and decliner are different devices in both rows.
        _ledger.Decline(decliner);
        TakeIn(taker, decliner == "B" ? played : Start with { PromoCoins = 1500 });

        Assert.True(_journal.IsClean, Breaches);
    }

    [Fact]
    public void A_device_that_agreed_to_take_the_others_profile_may_drop_what_it_alone_was_paid()
    {
        Win("A", "purchase 1 on A", Start with { PromoCoins = 1500 });
        var played = Start with { Level = 11, PromoCoins = 550 };
        Win("B", "level 10", played);

        // With overwrite false the device gives up its own profile for the other one. The account
        // follows the choice, so it ends at B's 550 coins and A's purchase goes without a breach.
        _ledger.Consent("A", overwrite: false);
        TakeIn("A", played);

        Assert.True(_journal.IsClean, Breaches);
        Assert.Equal(played, _ledger.Account);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "Progress is lost on B")]
    public void A_device_that_agreed_to_take_the_account_may_find_it_short_of_what_the_other_device_holds(bool agreed, string? breach)
    {
        // B pays first here, so the account follows B and A forks. B then takes in A's state at
        // level 11, although A has reached level 12 and B itself holds level 12 with 600 coins.
        Win("B", "level 10", Start with { Level = 11, PromoCoins = 550 });
        Win("B", "level 11", Start with { Level = 12, PromoCoins = 600 });
        var first = Start with { Level = 11, Stars = 23, PromoCoins = 560 };
        Win("A", "level 10", first);
        Win("A", "level 11", first with { Level = 12, Stars = 26 });

        if (agreed) _ledger.Consent("B", overwrite: false);
        TakeIn("B", first);

        if (breach is null) Assert.True(_journal.IsClean, Breaches);
        else Assert.Contains(breach, Breaches);
    }

    [Fact]
    public void A_spend_on_the_other_device_is_no_loss_and_a_choice_may_drop_a_profile()
    {
        var won = Start with { Level = 11, PromoCoins = 550 };
        Win("A", "level 10", won);
        TakeIn("B", won);
        var spent = won with { PromoCoins = 450, Boosters = 2 };
        // Settled without a call to Spend: 100 coins and a booster fewer need no cause, and A may
        // take the lower sums in because they follow from the win that it knows.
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

    [Fact]
    public void A_device_behind_that_takes_in_what_the_account_held_before_and_after_a_prize_may_be_paid_it()
    {
        var won = Start with { Level = 11, PromoCoins = 550 };
        Win("A", "level 10", won);
        // The prize is a booster, which A then spends in a level: the account holds what it held before the prize.
        Win("A", "stage 2", won with { Boosters = 4 });
        // Brings A back to exactly what it held before the prize, so the account's history
        // contains the same holdings twice, once without "stage 2" and once with it.
        Spend("A", won);
        Win("A", "level 11", won with { Level = 12, PromoCoins = 600 });

        // B takes in a save from before the prize, which is all that holds the same: its events still owe the prize.
        TakeIn("B", won);
        Win("B", "stage 2", won with { Boosters = 4 });

        Assert.True(_journal.IsClean, Breaches);
    }

    [Fact]
    public void A_device_paid_on_its_own_plays_on_even_when_it_comes_to_hold_what_the_account_once_did()
    {
        var won = Start with { Level = 11, PromoCoins = 550 };
        Win("A", "level 10", won);
        Win("A", "level 11", won with { Level = 12, PromoCoins = 600 });

        // B has not seen A's wins, so its own bonus makes it a fork. Its win at level 10 then
        // gives the very holdings that the account once had, and must count neither as a second
        // payment nor as a return to the account.
        Win("B", "daily bonus 1", Start with { PromoCoins = 450 });
        Win("B", "level 10", won);

        Assert.True(_journal.IsClean, Breaches);
    }

    [Fact]
    public void A_reward_lost_in_the_frame_that_paid_it_is_caught()
    {
        var bought = Start with { PromoCoins = 1500 };
        Win("A", "purchase 1 on A", bought);

        // B wins, and the account's profile replaces what the win paid before the frame ends.
        _ledger.Pay("B", "level 10", Start with { Level = 11, PromoCoins = 550 });
        _ledger.Settle("B", bought);

        Assert.Contains("B took in the account's profile and lost, unasked, what only it had been paid: level 10", Breaches);
    }

    [Theory]
    [InlineData("B", true, null)]
    [InlineData("B", false, "A took in the account's profile and lost, unasked, what only it had been paid: purchase 1 on A")]
    [InlineData("A", true, null)]
    [InlineData("A", false, "A took the profile that B played on its own, and the account lost, unasked: purchase 1 on A")]
    public void A_device_that_takes_the_others_profile_and_is_paid_on_it_in_one_frame_carries_what_the_other_was_paid(
        string firstToPay, bool agreed, string? breach)
    {
        // B buys moves while A plays on from the start and buys there; whichever pays first moves the account on, and the other forks.
        var moves = Start with { PromoCoins = 400 };
        var bought = Start with { PromoCoins = 1500 };
        Action[] payments = [() => Win("B", "moves 1 on B", moves), () => Win("A", "purchase 1 on A", bought)];
        foreach (var pay in firstToPay == "B" ? payments : payments.Reverse()) pay();

        // A's level ends just as B's profile, which the player agreed to take, is loaded: the win lands on that profile.
        if (agreed) _ledger.Consent("A", overwrite: false);
        var won = moves with { Level = 11, Stars = 23 };
        // The before argument tells the ledger that the win landed on B's 400 coins and not on the
        // 1500 that A held, so the change of profile and the payment can be told apart within one
        // frame.
        _ledger.Pay("A", "level 10", won, before: moves);
        _ledger.Settle("A", won);

        // B starts again and finds A's save, which holds the moves that it bought.
        TakeIn("B", won);

        if (breach is null) Assert.True(_journal.IsClean, Breaches);
        else Assert.Contains(breach, Breaches);
        // Holds in all four rows: the account follows the profile that was played on, even where
        // the ledger reports a breach.
        Assert.Equal(won, _ledger.Account);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("C")]
    public void A_device_paid_on_its_own_plays_on_even_when_it_comes_to_hold_what_another_device_holds(string other)
    {
        // From the same state, B buys the same pack as A did on the account, or as C did on its own.
        _ledger.Join("C", Start);
        var bought = Start with { PromoCoins = 2500, UnlimitedLivesEnd = 7200 };
        // With "A" the account holds the same as B's fork; with "C" the account is at level 11 and
        // the two forks, B and C, are equal. Equal holdings must not make B's purchase count as
        // another device's.
        Win("A", "purchase 1 on A", other == "A" ? bought : Start with { Level = 11, PromoCoins = 550 });
        if (other == "C") Win("C", "purchase 1 on C", bought);
        Win("B", "purchase 1 on B", bought);
        Assert.True(_journal.IsClean, Breaches);

        // The purchase is still B's alone.
        var played = bought with { Level = 11 };
        Win("B", "level 10", played);
        // Now B's profile is taken in, and the ledger must still know that it never contained A's
        // purchase.
        TakeIn(other, played);
        Assert.Equal(1, _journal.Tally.Errors);
        Assert.Contains($"{other} took the profile that B played on its own, and the account lost, unasked: purchase 1 on A", Breaches);
    }

    /// <summary>
    /// 600 coins without a payment are a gain without a cause, while 450 are an ordinary spend. The
    /// same 450 found at a restart are a loss, since nothing can be spent while the game is not
    /// running.
    /// </summary>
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

    [Fact]
    public void A_device_left_unused_for_a_week_may_be_welcomed_back_again_though_each_pause_was_short()
    {
        var (start, day) = (DateTimeOffset.UnixEpoch, TimeSpan.FromDays(1));
        _ledger.Seen("B", start);
        _ledger.Seen("A", start + 8 * day);
        // The return is noted before the gift is named, because the name has to tell one absence
        // from the next; paying under a name already used is a breach.
        _ledger.NoteReturn("B", start + 8 * day);
        var bulbs = Start.Boosters;
        Win("B", _ledger.NameWelcomeBack(), Start with { Boosters = ++bulbs });

        // A is played every day while B lies unused, so that B's copy is as old as its last save.
        for (var played = 9; played <= 16; played++)
        {
            _ledger.NoteReturn("A", start + played * day);
            _ledger.Seen("A", start + played * day);
        }

        // B was last played on day 8, so by its own copy it has been away for eight days, though
        // the account was in use daily. The gift gets a new name and is no repeat.
        _ledger.NoteReturn("B", start + 16 * day);
        Win("B", _ledger.NameWelcomeBack(), Start with { Boosters = ++bulbs });
        Assert.True(_journal.IsClean, Breaches);

        // Nine hours later no new week has passed, so the name is still "welcome back 2" and the
        // payment is caught.
        _ledger.NoteReturn("B", start + 16 * day + TimeSpan.FromHours(9));
        Win("B", _ledger.NameWelcomeBack(), Start with { Boosters = ++bulbs });
        Assert.Contains("Paid twice: welcome back 2, first on B, again on B", Breaches);
    }

    [Theory]
    [InlineData("boosters")]
    [InlineData("pieces")]
    [InlineData("chests")]
    [InlineData("savings")]
    [InlineData("unlimited lives")]
    public void Anything_that_only_a_reward_gives_is_caught_when_it_comes_without_one(string what)
    {
        // Raises one holding at a time above the start, for example boosters from 3 to 4, with no
        // Pay before it. The last arm serves "unlimited lives".
        _ledger.Settle("A", what switch
        {
            "boosters" => Start with { Boosters = 4 },
            "pieces" => Start with { Pieces = 41 },
            "chests" => Start with { Chests = 2 },
            "savings" => Start with { Savings = 50 },
            _ => Start with { UnlimitedLivesEnd = 3600 },
        });

        Assert.Contains("A gain has no cause on A", Breaches);
    }

    [Fact]
    public void A_spend_that_brings_a_device_back_to_what_the_account_once_held_is_playing_on()
    {
        var bought = Start with { PromoCoins = 400, Boosters = 3 };
        Spend("A", Start with { Boosters = 2 });
        Win("A", "moves 1 on A", bought);
        Win("B", "moves 1 on B", bought with { Boosters = 4 });

        // Using one booster leaves B with 400 coins and 3 boosters, just what the account has held
        // since A's purchase. Read as taking in the account, this would wrongly count B's own
        // purchase as lost.
        Spend("B", bought);

        Assert.True(_journal.IsClean, Breaches);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "Progress is lost on B")]
    public void A_start_may_take_an_older_save_of_a_device_whose_player_chose_its_profile_over_this_ones(bool declined, string? breach)
    {
        Win("B", "purchase 1 on B", Start with { PromoCoins = 1500 });
        if (declined) _ledger.Decline("A");
        var saved = Start with { Level = 11, PromoCoins = 550 };
        Win("A", "level 10", saved);
        // Moves A past the saved state, so what B finds at its start is an older save and not A's
        // present holdings. B falls from 1500 coins to 550, which A's refusal alone excuses.
        Spend("A", saved with { Boosters = 2 });

        TakeIn("B", saved);

        if (breach is null) Assert.True(_journal.IsClean, Breaches);
        else Assert.Contains(breach, Breaches);
    }

    /// <summary>C signs in with a profile of its own, and plays on from it; A then starts with the copy that C saved at the choice.</summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "Progress is lost on A")]
    public void A_device_that_kept_its_own_profile_at_the_choice_may_replace_what_the_other_was_paid(bool chosen, string? breach)
    {
        var own = Start with { Level = 8, PromoCoins = 300 };
        _ledger.Join("C", own);
        Win("A", "level 10", Start with { Level = 11, PromoCoins = 550 });
        // With overwrite true C's profile replaces the account's. A may then fall from level 11 to
        // C's level 8, although C has since reached level 9.
        if (chosen) _ledger.Consent("C", overwrite: true);
        Win("C", "level 8", own with { Level = 9 });

        TakeIn("A", own);

        if (breach is null) Assert.True(_journal.IsClean, Breaches);
        else Assert.Contains(breach, Breaches);
    }

    /// <summary>
    /// Announces the spend before settling, so the ledger knows the drop as play; tests that call
    /// Settle alone leave the cause open.
    /// </summary>
    private void Spend(string device, Holdings after)
    {
        _ledger.Spend(device, after);
        _ledger.Settle(device, after);
    }

    /// <summary>
    /// Pays and settles in one step, as a frame does in which nothing else happens. The holdings
    /// are those after the reward, not the difference.
    /// </summary>
    private void Win(string device, string reward, Holdings after)
    {
        _ledger.Pay(device, reward, after);
        _ledger.Settle(device, after);
    }

    /// <summary>
    /// A start of the game that finds the given profile. The restarted flag matters: a change seen
    /// here comes from a save and not from play.
    /// </summary>
    private void TakeIn(string device, Holdings account) => _ledger.Settle(device, account, restarted: true);
}
