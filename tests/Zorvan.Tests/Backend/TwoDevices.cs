using System.Text.Json.Nodes;
using Zorvan.App;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.StarCase;
using Zorvan.Tools.Driving;
using Zorvan.Tools.Play;
using Zorvan.UI.Kit;
using Zorvan.UI.Messages;

namespace Zorvan.Tests.Backend;

/// <summary>What the player does on one of the two devices.</summary>
internal enum Act
{
    /// <summary>Plays the level on, or enters it first, and wins it; the device stays on the win's screen until its next move.</summary>
    Win,
    Lose,

    /// <summary>Enters the level and leaves the device there, mid-level, until its next move.</summary>
    StartLevel,
    TakeEventRewards,
    SpinWheel,
    TakeCameraPrize,
    TakeDailyBonus,
    TakeWelcomeBack,
    TakeStarChest,
    TakeLocationPicture,

    /// <summary>The lobby enters anew, as it does after its time-out.</summary>
    Reload,

    /// <summary>In the background within the time-outs that reload a level and a lobby.</summary>
    PauseBriefly,

    /// <summary>Past the level's time-out, within the lobby's.</summary>
    Pause,

    /// <summary>Past both time-outs.</summary>
    PauseLong,

    /// <summary>A week away, which earns a welcome back.</summary>
    StayAwayAWeek,

    /// <summary>Both devices are closed for a week, and both start again.</summary>
    WeekPasses,
    Restart,

    /// <summary>Takes the profile of the other device when asked; other moves answer so as well.</summary>
    AgreeToUpdate,

    /// <summary>Keeps this device's profile when asked.</summary>
    KeepOwn,
    LetEventEnd,
}

internal enum Failing
{
    None,
    ProfileSave,
    EventSave,
}

/// <param name="Failing">The saves of that kind fail on the device while it makes the move.</param>
internal sealed record Move(int Device, Act Act, Failing Failing)
{
    public override string ToString() => $"{(Device == 0 ? "A" : "B")}: {Act}{(Failing == Failing.None ? "" : $", every {Failing} failing")}";

    /// <summary>Reads moves as they are printed, one after another with semicolons between.</summary>
    public static Move[] Parse(string moves) => [.. moves.Split(';').Select(move =>
    {
        var (what, failing) = move.Split(", every ") is [var head, var tail] ? (head, Enum.Parse<Failing>(tail.Replace(" failing", ""))) : (move, Failing.None);
        var (device, act) = what.Trim().Split(": ") is [var name, var done] ? (name, Enum.Parse<Act>(done)) : throw new FormatException(move);
        return new Move(device == "A" ? 0 : 1, act, failing);
    })];
}

/// <summary>
/// Device A makes an account on a Saturday of live events, starts them, and device B signs in to it; then both stay open and
/// take the moves. The play tool's referee watches each after every frame, and keeps one ledger of the account, which fails on
/// a prize paid twice or progress lost. A level counted twice by an event fails too, and so does a tournament that has qualified
/// without a group, an event that offers a prize which its profile holds, and a network that never rests.
/// </summary>
internal sealed class TwoDevices : IDisposable
{
    private const string ProfileChanged = "Your profile was changed on another device. Do you want to update it?";
    private static readonly DateTimeOffset BusySaturday = new(2030, 1, 19, 12, 0, 0, TimeSpan.Zero);
    private static readonly Type[] Runnable =
        [typeof(UnlimitedMadnessEvent), typeof(CascadingAwardEvent), typeof(CascadingWheelEvent), typeof(LuckyCameraEvent), typeof(ScoreTournamentEvent)];

    private readonly StringWriter _report = new();
    private readonly Journal _journal;
    private readonly Ledger _ledger;
    private readonly List<(TestGame Game, Referee Referee, string Name)> _devices = [];
    private readonly HashSet<TestGame> _atWin = [];

    /// <summary>The device that first counted each level of each run of an event, the count that it came to, and when.</summary>
    private readonly Dictionary<(int Event, int Level), Counted> _counted = [];

    /// <summary>Each state of an event that a device has saved to the backend, and the profile that the device played then, in order.</summary>
    private readonly List<(string Device, int Event, int Profile)> _saved = [];

    public TwoDevices(bool keepsAccount)
    {
        _journal = new Journal(_report);
        _ledger = new Ledger(_journal);
        var options = new SessionOptions { Level = 30, FrameSeconds = 0.1f, StartTime = BusySaturday, Prepare = NearAChest };
        var first = Watch(TestGame.InLobby(options), "A");
        try
        {
            first.AwaitAdmission<UnlimitedMadnessEvent>();
            var code = first.CreateAccount("Ann");
            foreach (var type in Runnable) first.Resolve<TryStartRunnableEventSignal>().Fire(type);
            first.WaitForNetwork();

            var second = Watch(first.SecondDevice(level: 30, NearAChest), "B");
            second.SignIn(code);
            _devices[1].Referee.NoteChoice(overwrite: true);
            second.ChooseProfile(keepsAccount ? "Facebook" : "Local");
            second.WaitForSwitch();
            second.WaitForNetwork();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string Describe(bool keepsAccount, Move[] moves) =>
        $"B signs in and keeps {(keepsAccount ? "the account's profile" : "its own")}, then\n  {string.Join("\n  ", moves)}";

    public void Play(IEnumerable<Move> moves)
    {
        foreach (var move in moves)
        {
            var (game, referee, name) = _devices[move.Device];
            _journal.Device = $"{name}: ";
            _journal.Note(move.ToString());
            using (move.Failing switch
            {
                Failing.ProfileSave => game.Network.Fail("users/publish"),
                Failing.EventSave => game.Network.Fail("event_result/publish"),
                _ => null,
            })
            {
                TryMake(game, referee, name, move.Act);
                game.WaitForNetwork();
            }

            CheckSeats();
            CheckOffers();
            // A device that has just taken another profile pays what it is owed from the one that it gave up as its lobby starts.
            foreach (var (_, watching, _) in _devices.Where(device => device.Game.Scene is LobbyScene && device.Game.SceneIsVisible))
                watching.CheckTaken();
            Assert.True(_journal.IsClean, _report.ToString());
        }
    }

    public void Dispose()
    {
        foreach (var (game, _, _) in Enumerable.Reverse(_devices)) game.Dispose();
    }

    private static void NearAChest(Player player) => (player.Stars, player.OpenedStarChests) = (4, 0);

    private TestGame Watch(TestGame game, string name)
    {
        // The referee judges what the game logs.
        game.ExpectException("");
        var referee = new Referee(game, name, _ledger, _journal, faults: true);
        _devices.Add((game, referee, name));
        // Added first, so that a save which a move breaks never reaches it.
        game.Network.Intercept("event_result/publish", (request, send) =>
        {
            var answer = send(request);
            if (answer.IsSuccess && JsonNode.Parse(answer.Body)?["status"]?.GetValue<int>() == 0
                && JsonNode.Parse(request.Body!)?["event_id"]?.GetValue<int>() is { } id)
                lock (_saved) _saved.Add((name, id, _ledger.ProfilesTaken(name)));
            return Task.FromResult(answer);
        });
        game.AfterFrame = () => referee.Watch(Screen.Of(game));
        return game;
    }

    /// <summary>
    /// A save on the way may ask whether to take the other device's profile, which stops the move, and the player agrees; a lobby
    /// that enters anew may swallow the tap that leaves it, and a level may give way to the lobby. The ledger judges what follows either.
    /// </summary>
    private void TryMake(TestGame game, Referee referee, string name, Act act)
    {
        try
        {
            Make(game, referee, name, act);
        }
        catch (Exception cut) when (cut is TimeoutException or InvalidOperationException && Settles(game))
        {
            _journal.Note($"cut short: {cut.Message.Split('\n')[0]}");
            Answer(game, referee, agree: true);
        }
    }

    /// <summary>
    /// Whether the device comes to rest at the question or in its lobby after a move cut short. A level that went wrong on the way,
    /// and that the rivals may have won meanwhile, is left.
    /// </summary>
    private static bool Settles(TestGame game)
    {
        if (!game.TryRunUntil(() => IsAsked(game) || game.SceneIsVisible, timeout: 60)) return false;
        if (!IsAsked(game) && game.Scene is GameScene) game.ReturnToLobby(won: false);
        return IsAsked(game) || game.Scene is LobbyScene;
    }

    private static bool IsAsked(TestGame game) => game.Shows<SelectSharedProfileTypeWindow>() || (game.Shows<AlertWindow>() && game.Shows(ProfileChanged));

    private void Make(TestGame game, Referee referee, string name, Act act)
    {
        if (act is not (Act.AgreeToUpdate or Act.KeepOwn)) Answer(game, referee, agree: true);
        if (act is not Act.Restart) LeaveWin(game);
        var settings = game.Resolve<ApplicationSettings>();
        switch (act)
        {
            case Act.Win:
                Play(game, name, won: true);
                break;
            case Act.Lose:
                Play(game, name, won: false);
                break;
            case Act.StartLevel:
                if (InLobby(game)) game.EnterLevel();
                break;
            case Act.AgreeToUpdate or Act.KeepOwn:
                Answer(game, referee, agree: act == Act.AgreeToUpdate);
                break;
            case Act.Reload:
                if (InLobby(game)) game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { ReloadAfterTimeOut = true });
                break;
            case Act.PauseBriefly:
                Pause(game, referee, TimeSpan.FromSeconds(settings.GameSceneReloadTimeout / 2));
                break;
            case Act.Pause:
                Pause(game, referee, TimeSpan.FromSeconds(settings.GameSceneReloadTimeout + 60));
                break;
            case Act.PauseLong:
                Pause(game, referee, TimeSpan.FromSeconds(settings.SceneReloadTimeout + 60));
                break;
            case Act.StayAwayAWeek:
                Pause(game, referee, TimeSpan.FromDays(8));
                break;
            case Act.Restart:
                _atWin.Remove(game);
                referee.NoteQuit();
                game.Relaunch(TimeSpan.FromMinutes(1));
                referee.NoteReturn();
                referee.NoteRestart();
                game.WaitForScene();
                break;
            case Act.LetEventEnd:
                LetEventEnd(game);
                break;
            case Act.WeekPasses:
                LetAWeekPass();
                break;
            default:
                if (InLobby(game)) TakePrize(game, act);
                break;
        }

        game.Run(1);
    }

    private static bool InLobby(TestGame game) => game.Scene is LobbyScene;

    /// <summary>Plays the level on, or enters it first. A level left for long may have been lost to the rivals meanwhile.</summary>
    private void Play(TestGame game, string name, bool won)
    {
        if (InLobby(game)) game.EnterLevel();
        else if (game.Scene is not GameScene) return;

        var level = game.Player.Level;
        if (!won || game.Level.Finished)
        {
            if (!game.Level.Finished) game.LetRivalWinRound();
            game.RunUntil(() => game.Level.Finished || game.Scene is not GameScene);
            if (game.Scene is GameScene) game.ReturnToLobby(won: false);
            return;
        }

        var before = Counts(game);
        game.WinLevel();
        _atWin.Add(game);
        foreach (var (id, count) in Counts(game))
        {
            if (!before.TryGetValue(id, out var was) || was == count) continue;

            // Counts only grow within a stage, so a copy that already holds what another device counted with this level holds the level.
            if (_counted.TryGetValue((id, level), out var first) && Lives(first, id))
            {
                if (first.After.CompareTo(was) <= 0)
                    _journal.Error($"Level {level} counts again in event {id} on {name}, whose copy holds the count of {first.Device}: {was} to {count}");
            }
            else lock (_saved) _counted[(id, level)] = new Counted(name, count, _ledger.ProfilesTaken(name), _saved.Count);
        }
    }

    /// <summary>
    /// Whether a count is still held anywhere: by the profile that its device played when it counted, or by the backend once the
    /// device saved the event from that profile. A count that never reached the backend goes with the profile that its device gives
    /// up for another, where the player wins the level again.
    /// </summary>
    private bool Lives(Counted counted, int id)
    {
        if (_ledger.ProfilesTaken(counted.Device) == counted.Profile) return true;
        lock (_saved)
            return _saved.Skip(counted.Saves).Any(save => save == (counted.Device, id, counted.Profile));
    }

    /// <param name="Profile">How many profiles the device had taken for the one that it played when it counted.</param>
    /// <param name="Saves">How many event states the devices had saved by then.</param>
    private sealed record Counted(string Device, (int Stage, int Count) After, int Profile, int Saves);

    /// <summary>A device that won its level at its last move is on the win's screen, and goes on to the lobby.</summary>
    private void LeaveWin(TestGame game)
    {
        if (_atWin.Remove(game) && game.Scene is GameScene) game.ReturnToLobby(won: true);
    }

    /// <summary>What each running event has counted towards its prize, in its stage. The camera starts again after each prize.</summary>
    private static Dictionary<int, (int Stage, int Count)> Counts(TestGame game) => game.Resolve<IEventsManager>().GetAllActualEvents()
        .Where(running => running is CascadingAwardEvent or CascadingWheelEvent or BaseRankedEvent)
        .ToDictionary(
            running => running.Id,
            running => running switch
            {
                CascadingAwardEvent ladder => (ladder.StageId, ladder.CurrentPictureCount),
                CascadingWheelEvent wheel => (wheel.RotationId, wheel.LevelsCount),
                _ => (0, ((BaseRankedEvent)running).UserScore),
            });

    /// <summary>A tournament that has qualified takes its group at once, and syncs with it.</summary>
    private void CheckSeats()
    {
        foreach (var (game, _, name) in _devices)
            if (game.Host.Runtime.Project?.Resolve<IEventsManager>().GetAllActualEvents().OfType<BaseRankedEvent>()
                    .FirstOrDefault(tournament => tournament is { QualificationPassed: true, Group: 0 }) is { } seatless)
                _journal.Error($"{seatless.Type} {seatless.Id} has qualified on {name} with a score of {seatless.UserScore}, but has no group");
    }

    /// <summary>No event offers a prize that its device's profile holds: the window would show it, and taking it would pay nothing.</summary>
    private void CheckOffers()
    {
        foreach (var (game, _, name) in _devices)
            if (game.Host.Runtime.Project is { } project)
                foreach (var gameEvent in project.Resolve<IEventsManager>().GetAllEvents())
                    if (gameEvent.GetEventRewardName() is { } prize && project.Resolve<Player>().HoldsEventPrize(prize))
                        _journal.Error($"{gameEvent.Type} {gameEvent.Id} offers {prize} on {name}, which its profile holds already");
    }

    /// <summary>Answers the question whether to take the other device's profile, or the choice between two, if either is shown.</summary>
    private static void Answer(TestGame game, Referee referee, bool agree)
    {
        if (game.FindAll<SelectSharedProfileTypeWindow>().FirstOrDefault() is { } choice)
        {
            referee.NoteChoice(overwrite: true);
            game.Click(choice.Descendants().OfType<Button>().Single(button => button.Text == (agree ? "Facebook" : "Local")));
            game.WaitForNetwork();
            return;
        }

        if (game.FindAll<AlertWindow>().FirstOrDefault(_ => game.Shows(ProfileChanged)) is not { } question) return;

        if (agree)
        {
            referee.NoteChoice(overwrite: false);
            game.Click(question.Descendants().OfType<Button>().First(button => button.Text == T.GetString("Ok")));
        }
        else
        {
            referee.NoteDecline();
            game.Click(question.Descendants().OfType<CloseButton>().First());
        }

        game.WaitForNetwork();
    }

    private static void Pause(TestGame game, Referee referee, TimeSpan time)
    {
        game.Host.StayAway(time);
        referee.NoteReturn();
        game.Step();
        game.WaitForNetwork();
    }

    /// <summary>Both devices are closed, and both start again a week later.</summary>
    private void LetAWeekPass()
    {
        var away = TimeSpan.FromDays(8);
        foreach (var (game, referee, _) in _devices)
        {
            _atWin.Remove(game);
            referee.NoteQuit();
            game.Relaunch(away);
            away = TimeSpan.Zero;
        }

        foreach (var (game, referee, _) in _devices)
        {
            referee.NoteReturn();
            referee.NoteRestart();
            game.WaitForScene();
            game.WaitForNetwork();
        }
    }

    private static void LetEventEnd(TestGame game)
    {
        var events = game.Resolve<IEventsManager>();
        var now = game.Resolve<IRealTime>().Now();
        if (events.GetAllActualEvents().Where(running => running.FinishTime > now).MinBy(running => running.FinishTime) is not { } ending) return;

        game.Skip(TimeSpan.FromSeconds(ending.FinishTime - now + 1));
        game.Run(2);
    }

    private static void TakePrize(TestGame game, Act act)
    {
        var (player, events) = (game.Player, game.Resolve<IEventsManager>());
        switch (act)
        {
            case Act.TakeEventRewards:
                foreach (var running in events.GetAllActualEvents().Where(running => running is not CascadingWheelEvent && running.GetEventReward() is not null))
                    game.Resolve<TakeEventRewardSignal>().Fire(running.GetType());
                break;
            case Act.SpinWheel when events.GetEvent<CascadingWheelEvent>() is { IsCharged: true } wheel && wheel.GetEventReward() is { } reward:
                game.Resolve<TakeWheelEventRewardSignal>().Fire(typeof(CascadingWheelEvent), reward);
                break;
            case Act.TakeCameraPrize when events.GetEvent<LuckyCameraEvent>()?.GetStarsReward() is { Coins: > 0 }:
                game.Fire<TakeLuckyCameraRewardSignal>();
                break;
            case Act.TakeDailyBonus when player.DailyBonusExist():
                game.Resolve<TakeDailyBonusSignal>().Fire(false);
                break;
            case Act.TakeWelcomeBack when player.WelcomeBackBonusExists():
                game.Fire<TryTakeWelcomeBonusSignal>();
                break;
            case Act.TakeStarChest when player.StarChestRewardExists():
                game.Fire<TakeStarChestRewardSignal>();
                break;
            case Act.TakeLocationPicture when player.PuzzleRewardExists():
                game.Fire<TakeLocationRewardSignal>();
                break;
        }
    }
}
