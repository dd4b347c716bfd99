using Zorvan.App;
using Zorvan.Services.Content;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

internal sealed record PlayOptions(int Seed)
{
    public bool Faults { get; init; }

    /// <summary>When false, one run of the game lasts throughout, and days pass with it in the background.</summary>
    public bool Restarts { get; init; } = true;
}

/// <summary>A new player's life with the game, frame by frame: a bot clicks, time passes, and a referee watches.</summary>
internal sealed class Playthrough : IDisposable
{
    private const string AllLevelsBeaten = "You beat all the levels!\nNew ones are coming soon!";
    private const float SecondsOnOneScreen = 240;
    private const float SecondsWithoutWin = 3600;
    private const int MostErrors = 10;
    private const double DrawnShareOfScreens = 0.05;

    private static readonly double[] HoursAway = [0, 0, 0, 0.01, 0.01, 0.5, 0.5, 2, 9, 23, 23, 23, 23, 50, 200];

    private readonly PlayOptions _options;
    private readonly Journal _journal;
    private readonly Random _random;
    private readonly Bot _bot;
    private readonly Referee _referee;
    private readonly Saboteur? _saboteur;
    private Screen _screen;
    private (float OnScreen, float SinceWin) _waited;
    private int _framesToBreak;
    private int _framesToDraw;

    public Playthrough(PlayOptions options, Journal journal)
    {
        (_options, _journal, _random) = (options, journal, new Random(options.Seed));
        Game = new GameSession(new SessionOptions { Seed = options.Seed });

        // The referee judges them.
        Game.ExpectException("");
        _bot = new Bot(Game, new Random(_random.Next()), journal);
        _referee = new Referee(Game, journal, options.Faults);
        _saboteur = options.Faults ? new Saboteur(Game, new Random(_random.Next()), journal) : null;
        _screen = Screen.Of(Game);
    }

    public GameSession Game { get; }
    public SortedSet<string> WindowsSeen { get; } = new(StringComparer.Ordinal);

    private bool InQuietLobby => _screen is { Scene: LobbyScene, Front: null };

    /// <summary>Plays until that many levels are won and the lobby is back or, after the last of all, until the game says so.</summary>
    public void Win(int levels)
    {
        var tally = _journal.Tally;
        bool Done() => levels < LevelTuning.LastLevel ? _referee.Level > levels && InQuietLobby : tally.BeatAllLevels;

        while (!Done() && tally.Stuck == 0 && tally.Errors < MostErrors) PlayFrame();
    }

    public void Dispose() => Game.Dispose();

    private void PlayFrame()
    {
        var level = _referee.Level;
        var seconds = Game.Host.FrameSeconds = _random.Between(0.02f, 0.2f);
        _saboteur?.Advance(seconds);
        if (_bot.Act(_screen, seconds) is { } point)
        {
            _journal.Tally.Clicks++;
            Game.Click(point);
        }
        else
        {
            Game.Step();
        }

        _journal.Tally.Frames++;
        if (--_framesToDraw == 0) Game.Host.Capture().Dispose();
        if (Screen.Of(Game) is var screen && screen != _screen) Enter(screen);
        _referee.Watch(_screen);
        _waited = (_waited.OnScreen + seconds, _referee.Level > level ? 0 : _waited.SinceWin + seconds);
        CheckWayOn();
        if (--_framesToBreak == 0) TakeBreak();
    }

    /// <summary>Breaks are planned only here, so that none rescues the player from a screen that has no way on.</summary>
    private void Enter(Screen screen)
    {
        var foundOne = (screen.Scene, screen.Front) == (_screen.Scene, _screen.Front);
        (_screen, _waited.OnScreen) = (screen, 0);
        var rarity = foundOne ? 0.1 : 1;
        if (_random.Happens(rarity * (_options.Faults ? 0.05 : InQuietLobby ? 0.05 : 0))) _framesToBreak = _random.Next(1, 30);
        if (_random.Happens(rarity * DrawnShareOfScreens)) _framesToDraw = _random.Next(1, 15);
        if (foundOne) return;

        _journal.Note($"{screen}, level {_referee.Level}");
        if (screen.Front is { } front && WindowsSeen.Add(front.GetType().Name)) _framesToDraw = 5;
        if (screen.Front is AlertWindow && Game.Shows(AllLevelsBeaten)) NoteEnd();
        if (InQuietLobby && Game.Player.Health < 1 && _random.Happens(0.3)) _framesToBreak = 1;
    }

    private void NoteEnd()
    {
        if (_referee.Level > LevelTuning.LastLevel) _journal.Tally.BeatAllLevels = true;
        else _journal.Error($"At level {_referee.Level} the game says that all levels are beaten");
    }

    private void CheckWayOn()
    {
        if (_waited is { OnScreen: < SecondsOnOneScreen, SinceWin: < SecondsWithoutWin }) return;

        var picture = Path.Combine(Path.GetTempPath(), $"zorvan-stuck-{_options.Seed}.png");
        Game.Screenshot(picture);
        _journal.Stuck($"{_waited.OnScreen:F0} s on \"{_screen}\" and {_waited.SinceWin:F0} s without a win; see {picture}");
    }

    private void TakeBreak()
    {
        var away = _bot.InLosingStreak ? TimeSpan.Zero : TimeSpan.FromHours(_random.Pick(HoursAway));
        if (!_options.Restarts || _random.Happens(0.25))
        {
            _journal.Note($"in the background for {away}");
            Game.Host.StayAway(away);
            _referee.NoteAbsence(away);
            return;
        }

        _journal.Note($"cut off for {away}");
        _journal.Tally.Restarts++;
        Game.Relaunch(away);
        _referee.NoteAbsence(away);
        _referee.NoteRestart();
        Enter(Screen.Of(Game));
    }
}
