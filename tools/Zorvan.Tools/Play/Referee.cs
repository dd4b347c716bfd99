using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.Tournaments;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

/// <summary>Looks at the log and the profile of one device after every frame, and keeps its part of the account's ledger.</summary>
internal sealed class Referee(GameSession game, string device, Ledger ledger, Journal journal, bool faults)
{
    /// <summary>A save that a newer one overtakes is logged as an error.</summary>
    private const string OvertakenSave = "Save user profile to server cancelled";

    /// <summary>Faults of programming, which are wrong even where they are caught.</summary>
    private static readonly string[] Slips =
        ["Object reference not set", "Value cannot be null", "was outside the bounds", "was out of range"];

    private readonly Claims _claims = new(game, device, ledger, journal);
    private readonly Dictionary<int, int> _eventProgress = [];

    /// <summary>The events as they were when the player chose a profile, which the reload that follows replaces.</summary>
    private HashSet<IGameEvent>? _beforeChoice;
    private Holdings? _last;
    private bool _restarted;

    /// <summary>The level of the profile as it was last seen.</summary>
    public int Level => _last?.Level ?? 1;

    public void NoteRestart() => _restarted = true;

    /// <summary>Call it when the device is back from the background or a restart.</summary>
    public void NoteReturn() => ledger.NoteReturn(device, game.World.Clock.GetUtcNow());

    /// <summary>
    /// Call it just before the game is killed. What the tournaments did to the player's groups must be in the device's copy by
    /// then, since the restart cannot tell a move that it forgot from one that the start makes.
    /// </summary>
    public void NoteQuit()
    {
        if (game.Host.Runtime.Project is not { } project || project.TryResolve<Player>() is not { Level: > 0 } player) return;

        var key = $"user_state_{project.Resolve<Server>().ActualApiUid}";
        var options = new JsonNodeOptions { PropertyNameCaseInsensitive = true };
        if (JsonNode.Parse(game.Host.Runtime.Settings.GetString(key, "{}"), options) is not JsonObject saved) return;

        (string Name, int Held)[] groups =
            [("ScoreTournamentEventGroup", player.ScoreTournamentEventGroup), ("StarTournamentEventGroup", player.StarTournamentEventGroup)];
        foreach (var (name, held) in groups)
            if (saved[name]?.GetValue<int>() is { } stored && stored != held)
                journal.Error($"The move to {name} {held} on {device} is not saved, which keeps {stored}");
    }

    /// <summary>The player has agreed to take the account's profile, or has chosen between it and this device's.</summary>
    public void NoteChoice(bool overwrite)
    {
        ledger.Consent(device, overwrite);
        _eventProgress.Clear();
        _beforeChoice = [.. game.Host.Runtime.Project?.Resolve<IEventsManager>().GetAllEvents() ?? []];
    }

    /// <summary>The player has declined to take the profile that another device saved.</summary>
    public void NoteDecline() => ledger.Decline(device);

    public void Watch(Screen screen)
    {
        CheckLog();
        if (game.Host.Runtime.Project?.Resolve<Player>() is not { Level: > 0 } player) return;

        var now = Holdings.Of(player);
        if (!ledger.Knows(device)) ledger.Join(device, now);
        if (now != _last && now is { PromoCoins: < 0 } or { RealCoins: < 0 } or { Savings: < 0 } or { Boosters: < 0 })
            journal.Error($"A balance is below zero on {device}: {now}");
        ledger.Settle(device, now, _restarted);
        ledger.Seen(device, game.World.Clock.GetUtcNow());
        if (player.HealthValue < 0) journal.Error($"The lives are below zero on {device}: {player.HealthValue}");
        CheckEvents();

        (_last, _restarted) = (now, false);
        _claims.Follow(screen);
    }

    /// <summary>The game reports a bad answer with an exception that it never throws, or that ends the linking of an account.</summary>
    private static bool IsDeliberate(string message, Exception? exception) =>
        !Array.Exists(Slips, message.Contains)
        && (exception is null or { StackTrace: null, InnerException: null } || message.StartsWith("Unable to ", StringComparison.Ordinal));

    private void CheckEvents()
    {
        // Linking and unlinking an account exchange the progress of events, and say so.
        var project = game.Host.Runtime.Project!;
        if (project.Resolve<FacebookService>().SynsNow)
        {
            _eventProgress.Clear();
            return;
        }

        var actual = project.Resolve<IEventsManager>().GetAllActualEvents();
        foreach (var running in actual)
        {
            var now = (running as BaseRankedEvent)?.UserScore ?? (running as CascadingAwardEvent)?.StageId ?? 0;
            var before = _eventProgress.GetValueOrDefault(running.Id);

            // Until the reload, the events in play are those of the profile given up.
            if (_beforeChoice?.Contains(running) == true) before = 0;
            else if (_beforeChoice is not null) before = Math.Min(before, now);
            if (now < before) journal.Error($"Progress is lost in {running.Type} on {device}, from {before} to {now}");
            _eventProgress[running.Id] = now;
        }

        if (actual.Count > 0 && !actual.Exists(running => _beforeChoice?.Contains(running) == true)) _beforeChoice = null;
    }

    private void CheckLog()
    {
        foreach (var (level, message, exception) in game.Host.Log.Entries)
        {
            if (level < LogLevel.Error) continue;

            // Without faults, the run still breaks a request now and then, such as to keep a new device out of level 1.
            var broken = faults || message.Contains(SessionNetwork.BrokenError, StringComparison.Ordinal);
            if (message == OvertakenSave || (broken && IsDeliberate(message, exception))) journal.Note($"logged: {message}");
            else journal.Error(exception?.ToString() ?? message);
        }

        game.ForgetRecords();
    }
}
