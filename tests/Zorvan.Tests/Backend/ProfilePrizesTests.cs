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
}
