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

    /// <summary>Found by the sequences: the events are fetched again and again, three times a second, and the network never rests.</summary>
    [Fact]
    public void A_device_back_from_a_week_after_a_start_whose_event_saves_failed_lets_the_network_rest()
    {
        using var devices = new TwoDevices(keepsAccount: true);
        devices.Play([new Move(0, Act.Restart, Failing.EventSave), new Move(0, Act.WeekPasses, Failing.None), new Move(0, Act.PauseBriefly, Failing.None)]);
    }

    private static long Runs => long.TryParse(Environment.GetEnvironmentVariable(RunsVariable), out var runs) ? runs : UsualRuns;
}
