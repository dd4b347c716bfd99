using System.Text.RegularExpressions;
using CsCheck;
using Zorvan.Tools.Driving;
using Zorvan.Tools.Play;

namespace Zorvan.Tests.Backend;

/// <summary>
/// One account open on two devices at once, on the real services and one stepped clock: short random sequences of what a player
/// does on either, with the play tool's ledger watching every frame of both. A failure shrinks to its shortest sequence.
/// </summary>
public sealed class TwoDeviceTests
{
    /// <summary>Sets how many sequences a run tries of each shape; more find rarer faults.</summary>
    private const string RunsVariable = "ZORVAN_TWO_DEVICE_RUNS";
    private const int UsualRuns = 5;

    /// <summary>
    /// How long a failure is shrunk for. CsCheck shrinks by trying further sequences and keeping those that are smaller and still
    /// fail, so the few sequences of a run that are left after the first failure would barely shrink it.
    /// </summary>
    private const int ShrinkSeconds = 180;

    /// <summary>
    /// Most prizes need a few wins first, and most faults a restart or a pause; a week away gives both devices a welcome back, which
    /// one of them takes.
    /// </summary>
    private static readonly Gen<Act> Acts = Gen.Frequency(
        (8, Act.Win), (4, Act.TakeEventRewards), (3, Act.Restart), (3, Act.Pause), (3, Act.TakeWelcomeBack),
        (2, Act.Lose), (2, Act.StartLevel), (2, Act.SpinWheel), (2, Act.Reload), (2, Act.PauseBriefly), (2, Act.PauseLong),
        (2, Act.AgreeToUpdate), (2, Act.KeepOwn), (2, Act.WeekPasses), (2, Act.TakeCameraPrize),
        (1, Act.TakeDailyBonus), (1, Act.TakeStarChest), (1, Act.TakeLocationPicture), (1, Act.StayAwayAWeek), (1, Act.LetEventEnd));

    private static readonly Gen<Failing> Failings = Gen.Frequency((3, Failing.None), (1, Failing.ProfileSave), (1, Failing.EventSave));

    /// <summary>The saves of a device that plays on from a copy that the other will not see whole.</summary>
    private static readonly Gen<Failing> FailingSaves = Gen.Frequency((1, Failing.None), (2, Failing.ProfileSave), (1, Failing.EventSave));

    /// <summary>A prize is taken while a save of its state fails, or that of the profile, or neither.</summary>
    private static readonly Gen<Failing> TakingFailings =
        Gen.Frequency((2, Failing.None), (1, Failing.ProfileSave), (2, Failing.EventSave));

    /// <summary>
    /// A few moves on one device while the other stays where it was, holding what it loaded: the faults lie where a device goes on
    /// from an older copy than the one that the other has saved.
    /// </summary>
    private static readonly Gen<Move[]> Turns = Gen.Select(
        Gen.Int[0, 1],
        Gen.Select(Acts, Failings).Array[1, 4],
        (device, acts) => acts.Select(act => new Move(device, act.Item1, act.Item2)).ToArray());

    /// <summary>How a device that has stayed open comes back to the player.</summary>
    private static readonly Gen<Act> Returns = Gen.Frequency(
        (3, Act.Win), (3, Act.Restart), (1, Act.PauseBriefly), (1, Act.Pause), (1, Act.PauseLong), (1, Act.Reload));

    /// <summary>How a device that has stayed open takes in what the other has saved since.</summary>
    private static readonly Gen<Act> Loads = Gen.Frequency((3, Act.Restart), (1, Act.PauseLong), (1, Act.Pause), (1, Act.Reload));

    /// <summary>The events' prizes hold the tournament's welcome, which its state keeps as taken.</summary>
    private static readonly Gen<Act> Prizes = Gen.Frequency((2, Act.TakeEventRewards), (1, Act.SpinWheel), (1, Act.TakeCameraPrize));

    /// <summary>
    /// A prize taken on one device, maybe while a save fails, after a few wins there and maybe on the other before and after them;
    /// then either device comes back, may be asked about the changed profile and answer, and goes for the same prize.
    /// </summary>
    private static readonly Gen<Move[]> PrizeOnOneThenTheOther = Gen.Select(
        Gen.Select(Gen.Int[0, 1], Gen.Int[0, 2], Gen.Int[0, 3], Gen.Int[0, 2]),
        Gen.Select(Prizes, Failings, TakingFailings),
        Gen.Select(Gen.Bool, Returns, Gen.Int[0, 3]),
        Gen.Select(Gen.Bool, Gen.Bool),
        (before, prize, back, answer) =>
        {
            var ((taker, earlier, wins, between), (take, failingWins, failingTake)) = (before, prize);
            var (other, asked) = (1 - taker, back.Item1 ? taker : 1 - taker);
            return Series(
                Repeat(earlier, new Move(other, Act.Win, Failing.None)),
                Repeat(wins, new Move(taker, Act.Win, failingWins)),
                Repeat(between, new Move(other, Act.Win, Failing.None)),
                [new Move(taker, take, failingTake), new Move(asked, back.Item2, Failing.None)],
                answer.Item1 ? [new Move(asked, answer.Item2 ? Act.AgreeToUpdate : Act.KeepOwn, Failing.None)] : [],
                Repeat(back.Item3, new Move(asked, Act.Win, Failing.None)),
                [new Move(asked, take, Failing.None)]);
        });

    /// <summary>
    /// One device wins while a save of its fails or not, and the other, which holds what it loaded before, takes in what it can
    /// and plays on; the first may come back in between, and then comes back.
    /// </summary>
    private static readonly Gen<Move[]> StaleCopy = Gen.Select(
        Gen.Select(Gen.Int[0, 1], Gen.Int[1, 3], FailingSaves),
        Gen.Select(Loads, Gen.Bool, Gen.Int[0, 2]),
        Returns,
        (first, other, back) => Series(
            Repeat(first.Item2, new Move(first.Item1, Act.Win, first.Item3)),
            [new Move(1 - first.Item1, other.Item1, Failing.None)],
            other.Item2 ? [new Move(first.Item1, Act.PauseBriefly, Failing.None)] : [],
            Repeat(other.Item3, new Move(1 - first.Item1, Act.Win, Failing.None)),
            [new Move(first.Item1, back, Failing.None)]));

    /// <summary>
    /// One device wins a prize, while a save of its last win may fail, and the other takes in what it can before the first is paid;
    /// the first is paid, the other starts or loses a level from what it holds, which saves it, and the first takes that in. A win
    /// there would count a level again, a fault that the other shapes find.
    /// </summary>
    private static readonly Gen<Move[]> PaidWhileTheOtherHoldsIt = Gen.Select(
        Gen.Select(Gen.Int[0, 1], Gen.Int[2, 3], FailingSaves),
        Gen.Select(Loads, Prizes),
        Gen.Frequency((1, Act.StartLevel), (1, Act.Lose)).Array[1, 2],
        Loads,
        (first, meanwhile, plays, back) =>
        {
            var ((payer, wins, failing), other) = (first, 1 - first.Item1);
            return Series(
                Repeat(wins - 1, new Move(payer, Act.Win, Failing.None)),
                [new Move(payer, Act.Win, failing), new Move(other, meanwhile.Item1, Failing.None)],
                [new Move(payer, meanwhile.Item2, Failing.None)],
                [.. plays.Select(play => new Move(other, play, Failing.None))],
                [new Move(payer, back, Failing.None)]);
        });

    /// <summary>A week away from both devices, or from one; the gift is taken on one, and the other comes back and goes for it too.</summary>
    private static readonly Gen<Move[]> AwayAndBack = Gen.Select(
        Gen.Int[0, 1], Gen.Frequency((3, true), (1, false)), Gen.Select(Returns, Failings), Gen.Bool,
        (device, both, back, agrees) => Series(
            [new Move(device, both ? Act.WeekPasses : Act.StayAwayAWeek, Failing.None), new Move(device, Act.TakeWelcomeBack, Failing.None)],
            [new Move(1 - device, back.Item1, back.Item2)],
            agrees ? [new Move(1 - device, Act.AgreeToUpdate, Failing.None)] : [],
            [new Move(1 - device, Act.TakeWelcomeBack, Failing.None)]));

    /// <summary>
    /// The shapes of sequence, each tried on its own, so that a failure shrinks within its shape: towards fewer parts, fewer moves in
    /// a turn and fewer wins. A sequence is one part of its shape, or two with maybe a few random moves on one device between them.
    /// </summary>
    private static readonly Dictionary<string, Gen<Move[]>> ShapesByName = new()
    {
        [nameof(PrizeOnOneThenTheOther)] = PrizeOnOneThenTheOther,
        [nameof(StaleCopy)] = StaleCopy,
        [nameof(PaidWhileTheOtherHoldsIt)] = PaidWhileTheOtherHoldsIt,
        [nameof(AwayAndBack)] = AwayAndBack,
    };

    public static TheoryData<string> Shapes => [.. ShapesByName.Keys];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void One_account_open_on_two_devices_pays_every_prize_once_and_keeps_every_level(string shape)
    {
        var sequences = Sequences(ShapesByName[shape]);
        try
        {
            sequences.Sample(Play, iter: Runs, threads: 1, print: Describe);
        }
        catch (CsCheckException failure) when (Seed(failure) is { } seed)
        {
            // A sample from the failure's seed plays it first, and after it only sequences that are smaller.
            sequences.Sample(Play, seed: seed, time: ShrinkSeconds, threads: 1, print: Describe);
            throw;
        }
    }

    /// <summary>What the sequences have found, each shrunk to its shortest.</summary>
    public static TheoryData<bool, string> Found => new()
    {
        // The camera's prize, paid on A, is due again at A's start once B has saved the camera that it held from before.
        { true, "A: Restart; A: Win; A: Win, every ProfileSave failing; B: Restart; A: PauseBriefly; B: Win; A: Restart" },

        // The other way round: paid on B, it is due again at B's start once A, which took in the camera before, has started a level.
        { false, "B: Win; B: Win, every ProfileSave failing; A: Restart; B: TakeEventRewards; A: StartLevel; B: Restart" },

        // A plays on from the ladder that it loaded, and its saves go over the prize that B took; the prize is due again on A.
        { true, "A: Restart; B: Win; B: Win; B: TakeEventRewards; A: Win; A: Win; A: Win; A: Win; A: TakeEventRewards" },

        // A level won while the profile's save fails is counted again in the events by the device that takes the older profile.
        { true, "A: Restart; A: Win, every ProfileSave failing; B: Restart; B: Win" },

        // The merge of a tournament takes the group of a copy that had not qualified.
        { false, "A: Win; B: Restart; B: Win; B: Win; A: Lose, every EventSave failing; A: Restart" },

        // The same, once event saves wait for the profile's: A takes in B's copy from before it qualified, B's long pause sends the
        // copy that qualified, and A's loss merges its own later copy with it.
        { true, "B: Win; B: Win, every EventSave failing; A: Restart; B: PauseLong; A: Lose" },

        // After a week away from both devices, the gift taken on B is offered again on A once it has taken B's profile.
        { true, "A: WeekPasses; B: TakeWelcomeBack; A: Pause; A: TakeWelcomeBack" },

        // A takes the tournament's welcome while its event save fails, then agrees to take B's newer profile: the prize is lost.
        { true, "B: Win; B: Win; A: Win; A: Win; B: Win; A: TakeEventRewards, every EventSave failing; A: Win" },

        // A takes the ladder's stage and the tournament's welcome, whose events reach the backend while the profile's save fails, then
        // agrees to take B's newer profile: both stay taken while their coins go with the profile given up.
        { true, "B: Win; B: Win; A: Win; A: Win; B: Win; A: Restart; A: TakeEventRewards, every ProfileSave failing; B: Restart; B: Win; A: Win; A: Restart" },

        // B takes the ladder's stage and the tournament's welcome; A, asked on its return, keeps its own profile over B's, and its
        // events then hold both as taken while no profile holds what they paid.
        { true, "B: Win; B: Win; B: Win; B: TakeEventRewards; A: Pause; A: KeepOwn; A: Win; A: Restart" },

        // After a week away from both devices, B, whose copy was saved later than A's, takes A's profile in which the gift is paid,
        // and is offered the gift of its own copy's absence, which is the same one.
        { true, "B: PauseBriefly, every EventSave failing; B: Win, every ProfileSave failing; A: WeekPasses; A: TakeWelcomeBack; B: Win; B: TakeWelcomeBack" },

        // B takes the tournament's welcome, A saves the profile that it took in before it, and B's start takes that: the prize is lost.
        { true, "B: Win; B: Win; A: Restart; B: TakeEventRewards; A: StartLevel; B: Restart" },

        // A takes the tournament's welcome while its profile's save fails, and again after a pause in which it takes B's profile.
        { true, "B: Win; B: Win; A: Win; A: Win; A: TakeEventRewards, every ProfileSave failing; A: Pause; A: TakeEventRewards" },

        // B takes the daily bonus while its profile's saves fail; A saves a later profile, and B's start takes that over the bonus.
        { false, "A: WeekPasses; A: TakeWelcomeBack; B: Restart, every ProfileSave failing; B: AgreeToUpdate; B: TakeWelcomeBack; B: TakeWelcomeBack; B: TakeDailyBonus, every ProfileSave failing; A: StayAwayAWeek; A: TakeWelcomeBack; B: Restart; B: AgreeToUpdate; B: TakeWelcomeBack" },


        // A's wins, whose event saves fail, and its spin of the wheel go with the profile that it gives up for B's, and it wins
        // those levels again: they count again, in the wheel's next rotation, and no prize is paid twice.
        { true, "A: Win; A: Reload; A: Win; B: Win; B: Win; A: Win, every EventSave failing; A: Win, every EventSave failing; A: Win, every EventSave failing; B: Win; A: SpinWheel; A: Pause; A: Win; A: Win" },

        // The events are fetched again and again, three times a second.
        { true, "A: Restart, every EventSave failing; A: StayAwayAWeek; A: PauseBriefly" },
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void A_sequence_that_found_a_fault_passes(bool keepsAccount, string moves)
    {
        using var devices = new TwoDevices(keepsAccount);
        devices.Play(Move.Parse(moves));
    }

    private static Gen<(bool KeepsAccount, Move[] Moves)> Sequences(Gen<Move[]> shape) => Gen.Select(
        Gen.Bool,
        shape,
        Gen.Select(Turns.Array[0, 1], shape).Array[0, 1],
        (keepsAccount, first, more) => (keepsAccount, Series([first, .. more.Select(part => Series([.. part.Item1, part.Item2]))])));

    private static void Play((bool KeepsAccount, Move[] Moves) sequence)
    {
        using var devices = new TwoDevices(sequence.KeepsAccount);
        devices.Play(sequence.Moves);
    }

    private static string Describe((bool KeepsAccount, Move[] Moves) sequence) =>
        TwoDevices.Describe(sequence.KeepsAccount, sequence.Moves);

    /// <summary>The seed that CsCheck names to reproduce a failure, which a sample started from it tries first.</summary>
    private static string? Seed(CsCheckException failure) =>
        Regex.Match(failure.Message, "CsCheck_Seed=(\\S+)") is { Success: true } found ? found.Groups[1].Value : null;

    private static Move[] Series(params Move[][] parts) => [.. parts.SelectMany(part => part)];

    private static Move[] Repeat(int times, Move move) => [.. Enumerable.Repeat(move, times)];

    private static long Runs => long.TryParse(Environment.GetEnvironmentVariable(RunsVariable), out var runs) ? runs : UsualRuns;
}
