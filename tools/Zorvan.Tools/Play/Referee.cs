using Microsoft.Extensions.Logging;
using Zorvan.Backend.Profile;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

/// <summary>Looks at the log and the profile after every frame.</summary>
internal sealed class Referee(GameSession game, Journal journal, bool faults)
{
    /// <summary>A save that a newer one overtakes is logged as an error.</summary>
    private const string OvertakenSave = "Save user profile to server cancelled";

    /// <summary>Faults of programming, which are wrong even where they are caught.</summary>
    private static readonly string[] Slips = ["Object reference not set", "Value cannot be null", "was outside the bounds", "was out of range"];

    private readonly Ledger _ledger = new(game, journal);
    private Holdings? _last;
    private bool _restarted;

    /// <summary>The level of the profile as it was last seen.</summary>
    public int Level => _last?.Level ?? 1;

    public void NoteRestart() => _restarted = true;

    public void NoteAbsence(TimeSpan away) => _ledger.NoteAbsence(away);

    public void Watch(Screen screen)
    {
        CheckLog();
        if (game.Host.Runtime.Project?.Resolve<Player>() is not { Level: > 0 } player) return;

        var now = Holdings.Of(player);
        if (now != _last || _restarted) CheckChange(_last ?? now, now);
        if (player.HealthValue < 0) journal.Error($"The lives are below zero: {player.HealthValue}");

        (_last, _restarted) = (now, false);
        _ledger.Follow(screen);
    }

    private void CheckChange(Holdings before, Holdings now)
    {
        if (now is { PromoCoins: < 0 } or { RealCoins: < 0 } or { Savings: < 0 } or { Bulbs: < 0 })
            journal.Error($"A balance is below zero: {now}");

        if (_restarted ? now != before : now.IsBehind(before))
            journal.Error($"Progress is lost\n  from {before}\n  to   {now}");
        else if (!_ledger.PaidInThisFrame && (now.Coins > before.Coins || now.Stars > before.Stars || now.Level > before.Level))
            journal.Error($"A gain has no cause\n  from {before}\n  to   {now}");
    }

    private void CheckLog()
    {
        foreach (var (level, message, exception) in game.Host.Log.Entries)
        {
            if (level < LogLevel.Error) continue;

            // An exception that was never thrown is how the game reports a bad answer on purpose.
            var deliberate = exception is null or { StackTrace: null, InnerException: null } && !Array.Exists(Slips, message.Contains);
            if (message == OvertakenSave || (faults && deliberate)) journal.Note($"logged: {message}");
            else journal.Error(exception?.ToString() ?? message);
        }

        game.ForgetRecords();
    }
}
