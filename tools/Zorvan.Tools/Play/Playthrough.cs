using Zorvan.App;
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Linking;
using Zorvan.Core.Configuration;
using Zorvan.Services.Content;
using Zorvan.Tools.Driving;
using Zorvan.UI.Kit;
using Zorvan.UI.Messages;

namespace Zorvan.Tools.Play;

internal sealed record PlayOptions(int Seed)
{
    public bool Faults { get; init; }

    /// <summary>When false, one run of the game lasts throughout, and days pass with it in the background.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>Games on one linked account, which share the services and are played in turns.</summary>
    public int Devices { get; init; } = 1;

    /// <summary>Done to every game as it joins the run, after the run's own faults are in place, which it may override.</summary>
    public Action<GameSession>? Wire { get; init; }
}

/// <summary>
/// A new player's life with the game, frame by frame: a bot clicks, time passes, and a referee watches. With several devices, the
/// first makes an account and the others sign in to it; then each plays a while and leaves, whatever it shows: put down as it is
/// while the next is played for a moment, or by the background or by quitting, for long enough that it should look for what the
/// other did, or not.
/// </summary>
internal sealed class Playthrough : IDisposable
{
    private const string AllLevelsBeaten = "You beat all the levels!\nNew ones are coming soon!";
    private const string ProfileChanged = "Your profile was changed on another device. Do you want to update it?";
    private const string AccountName = "Ada";
    private const string ConnectionProblem = "Please check your internet connection and try again";
    private const double QuitsAtTheChoice = 0.3;
    private const float SecondsOnOneScreen = 240;
    private const float SecondsWithoutWin = 3600;
    private const int MostErrors = 10;
    private const double DrawnShareOfScreens = 0.05;
    private const int ShortestTurn = 200;
    private const int LongestTurn = 4000;

    /// <summary>How long the linking of a device may take once the player has chosen a profile.</summary>
    private const float SecondsToLink = 180;

    private const int MostLinkTries = 5;

    /// <summary>How long the player plays on after the alert that a linking failed before they sign in again.</summary>
    private static readonly (float Least, float Most) SecondsBeforeLinkingAgain = (5, 60);

    /// <summary>How often the player puts a device down as it is and picks up the other.</summary>
    private const double HandOverShare = 0.5;

    private static readonly double[] HoursAway = [0, 0, 0, 0.01, 0.01, 0.5, 0.5, 2, 9, 23, 23, 23, 23, 50, 200];

    private readonly PlayOptions _options;
    private readonly Journal _journal;
    private readonly Random _random;
    private readonly Ledger _ledger;
    private readonly List<Device> _devices = [];
    private Device _device;
    private int _framesOfTurn = int.MaxValue;
    private ApplicationSettings? _settings;

    /// <summary>The identity of the account that the first device makes, which the others join.</summary>
    private string _accountUid = "";

    public Playthrough(PlayOptions options, Journal journal)
    {
        (_options, _journal, _random, _ledger) = (options, journal, new Random(options.Seed), new Ledger(journal, shared: options.Devices > 1));
        _device = Add(new GameSession(new SessionOptions { Seed = options.Seed }));
    }

    /// <summary>The first device.</summary>
    public GameSession Game => _devices[0].Game;

    public SortedSet<string> WindowsSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>For each device of a run on several, whether and from when it played on the shared account.</summary>
    public IEnumerable<string> Accounts => _options.Devices > 1 ? _devices.Select(device => device.AccountSummary) : [];

    private GameSession Active => _device.Game;
    private bool InQuietLobby => _device.Screen is { Scene: LobbyScene, Front: null };

    /// <summary>Several devices stop at the first breach, since what follows one is hard to judge.</summary>
    private bool Going() => _journal.Tally is { Stuck: 0 } tally && tally.Errors < (_devices.Count > 1 ? 1 : MostErrors);

    /// <summary>Plays until that many levels are won and the lobby is back or, after the last of all, until the game says so.</summary>
    public void Win(int levels)
    {
        var tally = _journal.Tally;
        bool Done() => levels < LevelTuning.LastLevel ? _device.Referee.Level > levels && InQuietLobby : tally.BeatAllLevels;

        while (_devices.Count < _options.Devices && Going())
        {
            while (!(_device.Referee.Level > 1 && InQuietLobby) && Going()) Play();
            if (Going()) TryToLink(LinkAnother);
        }

        while (!Done() && Going())
        {
            Play();
            if (--_framesOfTurn <= 0 && Going()) TakeTurns();
        }

        // A run in which a device never joined has not played one account on several devices, whatever else it found.
        foreach (var device in _devices.Where(device => _options.Devices > 1 && device.JoinedAt is null))
            _journal.Error($"{device.Name} never played on the shared account");
    }

    public void Dispose()
    {
        foreach (var device in Enumerable.Reverse(_devices)) device.Game.Dispose();
    }

    private Device Add(GameSession game)
    {
        // The referee judges them.
        game.ExpectException("");
        var name = _options.Devices > 1 ? game.Options.DeviceId : "";
        var bot = new Bot(game, new Random(_random.Next()), _journal, keepsAccount: _options.Devices > 1);
        var referee = new Referee(game, name == "" ? "the device" : name, _ledger, _journal, _options.Faults);
        var saboteur = _options.Faults ? new Saboteur(game, new Random(_random.Next()), _journal, failedSaves: _options.Devices > 1) : null;
        var device = new Device(name, game, bot, referee, saboteur);
        _devices.Add(device);
        _options.Wire?.Invoke(game);
        return device;
    }

    /// <summary>A frame of the device in play; a player whose device failed to join the account signs in again later.</summary>
    private void Play()
    {
        PlayFrame();
        if (_device.Retry.In <= 0 && InQuietLobby && Going()) TryToLink(LinkAgain);
    }

    private void PlayFrame()
    {
        var (game, level) = (Active, _device.Referee.Level);
        var seconds = game.Host.FrameSeconds = _random.Between(0.02f, 0.2f);
        _device.Saboteur?.Advance(seconds);
        if (_device.Retry.In is { } retry) _device.Retry = (retry - seconds, _device.Retry.Tries);
        if (_device.Bot.Act(_device.Screen, seconds) is { } point)
        {
            _journal.Tally.Clicks++;
            NoteChoice(point);
            game.Click(point);
        }
        else
        {
            game.Step();
        }

        _journal.Tally.Frames++;
        CountAccount();
        if (--_device.FramesToDraw == 0) game.Host.Capture().Dispose();
        if (Screen.Of(game) is var screen && screen != _device.Screen) Enter(screen);
        _device.Referee.Watch(_device.Screen);
        _device.Waited = (_device.Waited.OnScreen + seconds, _device.Referee.Level > level ? 0 : _device.Waited.SinceWin + seconds);
        CheckWayOn();
        if (--_device.FramesToBreak == 0 && !_device.Linking) TakeBreak();
    }

    private void CountAccount()
    {
        _device.FramesPlayed++;
        if (!OnAccount(_device)) return;

        _device.JoinedAt ??= _journal.Tally.Frames;
        _device.FramesOnAccount++;
    }

    /// <summary>Whether the device plays the account that the first one made, signed in or kept from before a refused sign-in.</summary>
    private bool OnAccount(Device device) =>
        _accountUid != "" && device.Game.Host.Runtime.Project?.TryResolve<Server>() is { } server && server.ActualApiUid == _accountUid;

    /// <summary>
    /// A press on the choice between profiles may drop either, and one on the offer to take another device's profile may drop
    /// this device's own. Declining that offer keeps this device's profile, whose saves then replace the one offered.
    /// </summary>
    private void NoteChoice(Vector2 point)
    {
        if (_device.Screen.Front is SelectSharedProfileTypeWindow) _device.Referee.NoteChoice(overwrite: true);
        if (_device.Screen.Front is not AlertWindow || !Active.Shows(ProfileChanged)) return;

        var pressed = Active.Host.Runtime.Input.HitTest(point);
        if (pressed?.Ancestor<Button>() is { } button && button.Text == T.GetString("Ok")) _device.Referee.NoteChoice(overwrite: false);
        else if (pressed?.Ancestor<CloseButton>() is not null) _device.Referee.NoteDecline();
    }

    /// <summary>Breaks are planned only here, so that none rescues the player from a screen that has no way on.</summary>
    private void Enter(Screen screen)
    {
        var foundOne = (screen.Scene, screen.Front) == (_device.Screen.Scene, _device.Screen.Front);
        (_device.Screen, _device.Waited) = (screen, (0, _device.Waited.SinceWin));
        var rarity = foundOne ? 0.1 : 1;
        if (_random.Happens(rarity * (_options.Faults ? 0.05 : InQuietLobby ? 0.05 : 0))) _device.FramesToBreak = _random.Next(1, 30);
        if (_random.Happens(rarity * DrawnShareOfScreens)) _device.FramesToDraw = _random.Next(1, 15);
        if (foundOne) return;

        _journal.Note($"{screen}, level {_device.Referee.Level}");
        if (screen.Front is { } front && WindowsSeen.Add(front.GetType().Name)) _device.FramesToDraw = 5;
        if (screen.Front is AlertWindow && Active.Shows(AllLevelsBeaten)) NoteEnd();
        if (InQuietLobby && Active.Player.Health < 1 && _random.Happens(0.3)) _device.FramesToBreak = 1;
    }

    private void NoteEnd()
    {
        if (_device.Referee.Level > LevelTuning.LastLevel) _journal.Tally.BeatAllLevels = true;
        else _journal.Error($"At level {_device.Referee.Level} the game says that all levels are beaten");
    }

    private void CheckWayOn()
    {
        if (_device.Waited is { OnScreen: < SecondsOnOneScreen, SinceWin: < SecondsWithoutWin }) return;

        var picture = Path.Combine(Path.GetTempPath(), $"zorvan-stuck-{_options.Seed}{_device.Name}.png");
        Active.Screenshot(picture);
        _journal.Stuck($"{_device.Waited.OnScreen:F0} s on \"{_device.Screen}\" and {_device.Waited.SinceWin:F0} s without a win; see {picture}");
    }

    private void TakeBreak()
    {
        var away = _device.Bot.InLosingStreak ? TimeSpan.Zero : TimeSpan.FromHours(_random.Pick(HoursAway));
        if (!_options.Restarts || _random.Happens(0.25))
        {
            _journal.Note($"in the background for {away}");
            Active.Host.StayAway(away);
            _device.Referee.NoteReturn();
            return;
        }

        _journal.Note($"cut off for {away}");
        Restart(away);
    }

    private void Restart(TimeSpan away)
    {
        _journal.Tally.Restarts++;
        _device.Referee.NoteQuit();
        Active.Relaunch(away);
        _device.Referee.NoteReturn();
        _device.Referee.NoteRestart();
        Enter(Screen.Of(Active));
    }

    private void TryToLink(Action link)
    {
        try
        {
            link();
        }
        catch (TimeoutException stuck)
        {
            _journal.Stuck($"A device cannot be linked: {stuck.Message}");
        }
    }

    /// <summary>
    /// The first device makes the account at its first visit to the lobby; another starts in its own lobby and signs in to it.
    /// The network stays whole meanwhile, until the linking has ended, since breaking the sign-in is the business of other checks.
    /// </summary>
    private void LinkAnother()
    {
        var first = _devices[0];
        _settings ??= first.Game.Resolve<ApplicationSettings>();
        var code = Quietly(first, () => CreateAccount(first.Game));
        Leave(open: _random.Happens(HandOverShare));

        var options = first.Game.Options with { DeviceId = $"device-{_devices.Count + 1}", Seed = _options.Seed + _devices.Count };
        var game = new GameSession(options, first.Game.World);
        _device = Add(game);
        _journal.Device = $"{_device.Name}: ";
        _journal.Note($"signs in to the account of {first.Name}");
        Quietly(_device, () =>
        {
            game.StartInLobby();
            SignIn(game, code);
            if (_random.Happens(QuitsAtTheChoice))
            {
                _journal.Note("quits at the choice of profile");
                Restart(TimeSpan.Zero);
                game.StartInLobby();
                if (!LogOutUnlinked(game)) return;

                SignIn(game, code);
            }

            AwaitLink();
        });
        _device.Screen = Screen.Of(game);
        _framesOfTurn = _random.Next(ShortestTurn, LongestTurn);
    }

    /// <summary>
    /// After the alert that the linking failed, the player goes back to the settings: a login that is left is ended first, and
    /// then the account is signed in to again.
    /// </summary>
    private void LinkAgain()
    {
        var game = Active;
        _device.Retry = (null, _device.Retry.Tries);
        _journal.Note("signs in to the account again");
        Quietly(_device, () =>
        {
            if (game.Resolve<FacebookSdk>().IsLoggedIn && !LogOutUnlinked(game)) return;

            SignIn(game, AccountCode);
            AwaitLink();
        });
        _device.Screen = Screen.Of(game);
    }

    /// <summary>
    /// The player answers the choice of profile as they see fit, and the linking runs to its end before the network may break:
    /// into a new lobby on the account, or to the alert that it failed, after which they try again a while later.
    /// </summary>
    private void AwaitLink()
    {
        var device = _device;
        var asked = (device.Screen = Screen.Of(device.Game)).Scene;
        (device.Linking, device.FramesToBreak) = (true, 0);
        var seconds = 0f;
        try
        {
            while (!LinkEnded(device, asked) && Going())
            {
                PlayFrame();
                if ((seconds += Active.Host.FrameSeconds) <= SecondsToLink) continue;

                _journal.Stuck($"The linking of {device.Name} has not ended after {SecondsToLink} s");
                return;
            }
        }
        finally
        {
            device.Linking = false;
        }

        if (OnAccount(device))
        {
            (device.Retry, device.JoinedAt) = ((null, 0), device.JoinedAt ?? _journal.Tally.Frames);
            _journal.Note("plays on the account");
            return;
        }

        var tries = device.Retry.Tries + 1;
        device.Retry = (tries < MostLinkTries ? _random.Between(SecondsBeforeLinkingAgain.Least, SecondsBeforeLinkingAgain.Most) : null, tries);
        _journal.Note($"the linking failed, at try {tries}");
    }

    private bool LinkEnded(Device device, Scene? asked)
    {
        if (device.Screen.Front is SelectSharedProfileTypeWindow) return false;
        if (device.Game.Host.Runtime.Project?.TryResolve<FacebookService>() is not { SynsNow: false }) return false;

        // The linked profile is in play once the lobby that asked has made way for one on the account.
        return !OnAccount(device) || device.Screen.Scene is LobbyScene lobby && lobby != asked;
    }

    private static void SignIn(GameSession game, string code)
    {
        game.Fire<LogInUsingFacebookSignal>();
        game.Click(game.WaitFor<SignInSheet>().CodeField);
        game.Type(code);
        game.Press(Key.Enter);
        game.WaitFor<SelectSharedProfileTypeWindow>();
    }

    /// <summary>A login that was never linked to the device's profile ends as soon as the player asks, keeping that profile.</summary>
    private bool LogOutUnlinked(GameSession game)
    {
        _journal.Note("logs out of the login that it never linked");
        game.Fire<LogOutFacebookSignal>();
        var sdk = game.Resolve<FacebookSdk>();
        var ended = game.TryRunUntil(() =>
        {
            if (game.Shows(ConnectionProblem) || game.Shows<AlertWindow>()) return true;
            if (game.FindAll<SelectSharedProfileTypeWindow>().FirstOrDefault() is { } choice) game.Click(choice.Descendants().OfType<Button>().First(button => button.Text == "Local"));
            return !sdk.IsLoggedIn;
        }, timeout: 60);

        if (ended && !sdk.IsLoggedIn) return true;

        var shown = game.Shows(ConnectionProblem) ? $"\"{ConnectionProblem}\"" : game.Shows<AlertWindow>() ? "an alert" : "nothing";
        _journal.Error($"Logging out of a login that was never linked, with the network whole, fails: it shows {shown} and stays logged in");
        return false;
    }

    private string CreateAccount(GameSession game)
    {
        if (game.Resolve<Server>().UseShared) return AccountCode;

        game.Fire<LogInUsingFacebookSignal>();
        game.Click(game.WaitFor<SignInSheet>().NameField);
        game.Type(AccountName);
        game.Click("Create");
        game.Click("Copy");
        game.Click("Continue");
        game.WaitForSwitch();
        AccountCode = game.Host.Device.Clipboard;
        _accountUid = game.Resolve<Server>().ActualApiUid;
        _devices[0].JoinedAt ??= _journal.Tally.Frames;
        _journal.Note("made the account");
        return AccountCode;
    }

    private string AccountCode { get; set; } = "";

    private static TResult Quietly<TResult>(Device device, Func<TResult> steps)
    {
        if (device.Saboteur is { } saboteur) saboteur.Quiet = true;
        try
        {
            return steps();
        }
        finally
        {
            if (device.Saboteur is { } saboteur2) saboteur2.Quiet = false;
        }
    }

    private static void Quietly(Device device, Action steps) => Quietly(device, () =>
    {
        steps();
        return 0;
    });

    /// <summary>
    /// The device in play leaves, and the next comes back. Most often the player puts it down as it is, in the lobby or in a level,
    /// and picks up the other for a while within the reload time-outs, so that each plays on from what it loaded. Else it goes to
    /// the background or is closed, and time passes within the reloads, past the level's only, or past both.
    /// </summary>
    private void TakeTurns()
    {
        var handOver = _random.Happens(HandOverShare);
        Leave(handOver);
        var (level, lobby) = (_settings!.GameSceneReloadTimeout, _settings.SceneReloadTimeout);
        var seconds = handOver ? _random.Next(1, level) : _random.Next(3) switch
        {
            0 => _random.Next(1, level),
            1 => _random.Next(level + 1, lobby),
            _ => _random.Next(lobby + 1, 2 * 24 * 3600),
        };
        var gap = TimeSpan.FromSeconds(seconds);
        Active.World.Clock.Advance(gap);

        _device = _devices[(_devices.IndexOf(_device) + 1) % _devices.Count];
        _journal.Device = $"{_device.Name}: ";
        _device.Referee.NoteReturn();
        ComeBack(gap);
        _framesOfTurn = handOver ? _random.Next(ShortestTurn / 4, 2 * ShortestTurn) : _random.Next(ShortestTurn, LongestTurn);
    }

    /// <param name="open">The device is put down as it is, in front, rather than sent to the background or closed.</param>
    private void Leave(bool open)
    {
        (_device.FramesToBreak, _device.FramesToDraw) = (0, 0);
        _device.Left = open ? Departure.Open : _options.Restarts && _random.Happens(0.4) ? Departure.Quit : Departure.Background;
        _journal.Note(_device.Left switch
        {
            Departure.Quit => $"quits at {_device.Screen}",
            Departure.Background => $"goes to the background at {_device.Screen}",
            _ => $"is put down, open, at {_device.Screen}",
        });
        if (_device.Left == Departure.Background) Active.Host.Runtime.SetPaused(true);
    }

    private void ComeBack(TimeSpan gap)
    {
        var left = _device.Left;
        _device.Left = Departure.None;
        switch (left)
        {
            case Departure.Quit:
                _journal.Note($"starts again after {gap}");
                Restart(TimeSpan.Zero);
                break;
            case Departure.Open:
                _journal.Note($"is picked up again after {gap}");
                break;
            default:
                _journal.Note($"comes back after {gap}");
                Active.Host.Runtime.SetPaused(false);
                break;
        }
    }
}
