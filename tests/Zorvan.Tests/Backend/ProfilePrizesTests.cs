using CsCheck;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;

namespace Zorvan.Tests.Backend;

/// <summary>Copies of one profile, as two devices and their saves leave them, joined in any order and any number of times.</summary>
public sealed class ProfilePrizesTests
{
    private static readonly string[] Kinds =
        [PrizeName.StarChest, PrizeName.Picture, PrizeName.DailyDay, PrizeName.DailyPrize, PrizeName.WelcomeBack, PrizeName.Roulette];

    // Small ranges, so that the copies often tie on one part and differ on the next.
    private static readonly Gen<OwedDailyPrize> Owed = Gen.Select(Gen.Int[0, 6], Gen.Int[0, 3], (claim, prize) => new OwedDailyPrize(claim, prize));

    private static readonly Gen<DailyStreak> Streak = Gen.Select(
        Gen.Int[0, 2],
        Gen.Int[0, 6],
        Gen.Int[1, 3].Array[0, 3],
        Gen.Int[0, 4],
        (lastTime, day, bags, points) => new DailyStreak(lastTime, day, bags, points));

    /// <summary>Chests, pictures, claims, daily prizes, absences and wheel rounds paid.</summary>
    private static readonly Gen<ProfilePrizes> Copy = Gen.Select(
        Gen.Int[0, 4].Array[6],
        Streak,
        Owed.Array[0, 3],
        (paid, daily, owed) => new ProfilePrizes(paid[0], paid[1], paid[2], paid[3], paid[4], paid[5], daily, owed));

    [Fact]
    public void The_join_is_commutative_associative_and_idempotent() =>
        Gen.Select(Copy, Copy, Copy).Sample((a, b, c) =>
            a.Join(b) == b.Join(a) && a.Join(b).Join(c) == a.Join(b.Join(c)) && a.Join(a) == a, iter: 5000);

    [Fact]
    public void No_join_makes_a_paid_name_due_again() =>
        Gen.Select(Copy, Copy, Gen.Int[0, 7]).Sample((a, b, number) =>
        {
            var joined = a.Join(b);
            var owed = joined.OwedDailyPrizes.Select(prize => prize.Claim);
            return Kinds.Select(kind => new PrizeName(kind, number)).All(name => !(a.IsPaid(name) || b.IsPaid(name)) || joined.IsPaid(name))
                && !owed.Any(claim => a.IsPaid(new PrizeName(PrizeName.DailyPrize, claim)) || b.IsPaid(new PrizeName(PrizeName.DailyPrize, claim)));
        }, iter: 5000);

    [Fact]
    public void Every_paid_name_and_owed_prize_comes_back_through_the_player_and_its_saved_form()
    {
        using var game = TestGame.InLobby();
        var (settings, clock) = (game.Resolve<ApplicationSettings>(), game.Resolve<IRealTime>());
        Copy.Sample(prizes =>
        {
            var state = new UserState();
            prizes.WriteTo(state);
            var player = new Player(settings, clock);
            state.ApplyTo(player);

            return player.Prizes == prizes && ProfilePrizes.Of(player.ToUserState(timestamp: 1)) == prizes;
        }, iter: 1000);
    }

    /// <summary>
    /// Eight prizes of one run, each paid into the copy, owed to it from a copy given up before, owed for a win that it holds, or
    /// none of these.
    /// </summary>
    private static readonly Gen<UserState> EventPrizeCopy = Gen.Int[0, 3].Array[8].Select(holds =>
    {
        var prizes = holds.Select((hold, stage) => (hold, prize: new EventPrize($"awards_cascade:7:stage:{stage}", stage, 0, null))).ToList();
        return new UserState
        {
            PaidEventPrizes = [.. prizes.Where(entry => entry.hold == 1).Select(entry => entry.prize)],
            CarriedEventPrizes = [.. prizes.Where(entry => entry.hold == 2).Select(entry => entry.prize)],
            OwedEventPrizes = [.. prizes.Where(entry => entry.hold == 3).Select(entry => new OwedPrize(entry.prize.Name, entry.prize.Coins, 1))],
        };
    });

    /// <summary>
    /// Whichever copy the player gives up, and however often the two devices give each other up, the copy that goes on holds every
    /// event prize that either was paid, each once, and keeps what it was paid itself: nothing goes round again.
    /// </summary>
    [Fact]
    public void A_copy_that_goes_on_holds_each_event_prize_of_the_one_given_up_once()
    {
        static string[] Held(UserState copy) =>
            [.. copy.PaidEventPrizes!.Concat(copy.CarriedEventPrizes!).Select(prize => prize.Name).Concat(copy.OwedEventPrizes!.Select(prize => prize.Name)).Order()];
        static UserState Clone(UserState copy) => new()
        {
            PaidEventPrizes = [.. copy.PaidEventPrizes!],
            CarriedEventPrizes = [.. copy.CarriedEventPrizes!],
            OwedEventPrizes = [.. copy.OwedEventPrizes!],
        };

        Gen.Select(EventPrizeCopy, EventPrizeCopy).Sample((kept, givenUp) =>
        {
            var goesOn = Clone(kept);
            goesOn.CarryFrom(givenUp);
            var union = Held(kept).Union(Held(givenUp)).Order().ToArray();
            var once = Held(goesOn).SequenceEqual(union) && goesOn.PaidEventPrizes!.SequenceEqual(kept.PaidEventPrizes!);

            var again = Clone(goesOn);
            again.CarryFrom(givenUp);
            var back = Clone(givenUp);
            back.CarryFrom(goesOn);
            var roundAgain = Clone(goesOn);
            roundAgain.CarryFrom(back);

            return once && Held(again).SequenceEqual(union) && Held(back).SequenceEqual(union) && Held(roundAgain).SequenceEqual(union);
        }, iter: 2000);
    }
}
