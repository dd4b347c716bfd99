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
    /// <summary>Sets how many sequences a run tries; more find rarer faults, and shrink a failure further.</summary>
    private const string RunsVariable = "ZORVAN_TWO_DEVICE_RUNS";
    private const int UsualRuns = 20;

    /// <summary>Most prizes need a few wins first, and most faults a restart or a pause.</summary>
    private static readonly Gen<Act> Acts = Gen.Frequency(
        (8, Act.Win), (4, Act.Restart), (3, Act.TakeEventRewards), (3, Act.Pause),
        (2, Act.Lose), (2, Act.StartLevel), (2, Act.SpinWheel), (2, Act.Reload), (2, Act.PauseBriefly), (2, Act.PauseLong),
        (2, Act.AgreeToUpdate), (2, Act.KeepOwn),
        (1, Act.TakeCameraPrize), (1, Act.TakeDailyBonus), (1, Act.TakeWelcomeBack), (1, Act.TakeStarChest), (1, Act.TakeLocationPicture),
        (1, Act.StayAwayAWeek), (1, Act.WeekPasses), (1, Act.LetEventEnd));

    private static readonly Gen<Move> Moves = Gen.Select(
        Gen.Int[0, 1],
        Acts,
        Gen.Frequency((4, Failing.None), (1, Failing.ProfileSave), (1, Failing.EventSave)),
        (device, act, failing) => new Move(device, act, failing));

    private static readonly Gen<(bool KeepsAccount, Move[] Moves)> Sequences = Gen.Select(Gen.Bool, Moves.Array[1, 14]);

    [Fact]
    public void One_account_open_on_two_devices_pays_every_prize_once_and_keeps_every_level() => Sequences.Sample(
        sequence =>
        {
            using var devices = new TwoDevices(sequence.KeepsAccount);
            devices.Play(sequence.Moves);
        },
        iter: Runs,
        threads: 1,
        print: sequence => TwoDevices.Describe(sequence.KeepsAccount, sequence.Moves));

    /// <summary>What the sequences have found, each shrunk to its shortest.</summary>
    public static TheoryData<bool, string> Found => new()
    {
        // The camera's prize, paid on A, is due again at A's start once B has saved the camera that it held from before.
        { true, "A: Restart; A: Win; A: Win, every ProfileSave failing; B: Restart; A: PauseBriefly; B: Win; A: Restart" },

        // A plays on from the ladder that it loaded, and its saves go over the prize that B took; the prize is due again on A.
        { true, "A: Restart; B: Win; B: Win; B: TakeEventRewards; A: Win; A: Win; A: Win; A: Win; A: TakeEventRewards" },

        // A level won while the profile's save fails is counted again in the events by the device that takes the older profile.
        { true, "A: Restart; A: Win, every ProfileSave failing; B: Restart; B: Win" },

        // The merge of a tournament takes the group of a copy that had not qualified.
        { false, "A: Win; B: Restart; B: Win; B: Win; A: Lose, every EventSave failing; A: Restart" },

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

    private static long Runs => long.TryParse(Environment.GetEnvironmentVariable(RunsVariable), out var runs) ? runs : UsualRuns;
}
