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
    private const int UsualRuns = 12;

    private static readonly Gen<Move> Moves = Gen.Select(
        Gen.Int[0, 1],
        Gen.Enum<Act>(),
        Gen.Frequency((4, Gen.Const(Failing.None)), (1, Gen.Const(Failing.ProfileSave)), (1, Gen.Const(Failing.EventSave))),
        (device, act, failing) => new Move(device, act, failing));

    private static readonly Gen<(bool KeepsAccount, Move[] Moves)> Sequences = Gen.Select(Gen.Bool, Moves.Array[1, 10]);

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

    private static long Runs => long.TryParse(Environment.GetEnvironmentVariable(RunsVariable), out var runs) ? runs : UsualRuns;
}
