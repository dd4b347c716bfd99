using System.Diagnostics;
using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Field;
using Zorvan.Tools.Driving;
using Zorvan.Tools.Gallery;
using Zorvan.Tools.Play;

namespace Zorvan.Tools.Bench;

/// <summary>The measurements. Each runs in a process of its own, so that it starts cold and its memory is its own.</summary>
/// <param name="launchedAt">The timestamp at which the process was asked for.</param>
internal sealed class Trials(long launchedAt)
{
    private const int SampleFrames = 300;
    private const int PlayedLevel = 12;
    private static readonly TimeSpan RestTime = TimeSpan.FromSeconds(10);

    public Dictionary<string, double> Figures { get; } = [];

    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
    private double MillisecondsSinceLaunch => Stopwatch.GetElapsedTime(launchedAt).TotalMilliseconds;

    public void Floor()
    {
        using var stand = Stand.Floor();
        stand.Frame();
        Figures["floor_first_frame"] = MillisecondsSinceLaunch;
        Figures["floor_frame"] = stand.Frames(SampleFrames).Median();
        Figures["floor_rest_cpu"] = stand.CpuAtPace(RestTime);
        Figures["floor_memory"] = PeakMegabytes;
    }

    public void FirstStart()
    {
        using var stand = Stand.Game();
        stand.Frame();
        Figures["first_frame"] = MillisecondsSinceLaunch;
        stand.FramesUntil(() => OpenLevel(stand) is not null);
        Figures["first_level"] = MillisecondsSinceLaunch;
    }

    /// <summary>The lobby, a whole level played at a brisk pace, and the way back.</summary>
    public void Play()
    {
        using var stand = Stand.Game(container =>
        {
            container.BindInstance(new SessionOptions { Level = PlayedLevel });
            container.BindSignal<PlayerProfileLoadedSignal>().WithPriority(int.MaxValue).Once().To<PrepareProfileCommand>();
        });
        SettleInLobby(stand);
        Figures["rest_cpu"] = stand.CpuAtPace(RestTime);
        Figures["lobby_frame"] = stand.Frames(SampleFrames).Median();
        (Figures["lobby_idle_bytes"], Figures["lobby_mean_bytes"]) = stand.IdleBytes(SampleFrames);

        stand.FramesUntil(() => OpenLevel(stand) is not null, Briskly(() => PressOn(stand, stand.Runtime.Scenes.FindByTag("PlayButton"))));
        stand.Frames(60);
        (Figures["level_idle_bytes"], Figures["level_mean_bytes"]) = stand.IdleBytes(120);
        var inPlay = new List<bool>();
        var findOrPressOn = Briskly(() => FindOrPressOn(stand));
        var times = stand.FramesUntil(() => stand.Runtime.Scenes.Loaded is not [GameScene], () =>
        {
            findOrPressOn();
            inPlay.Add(Windows(stand).IsEmpty);
        });
        Figures["level_frame"] = times.Where((_, frame) => inPlay[frame]).Median();
        Figures["p99_frame"] = times.Percentile(99);

        SettleInLobby(stand);
        Figures["minimised_cpu"] = stand.MinimisedCpu(settle: TimeSpan.FromSeconds(5), measure: TimeSpan.FromSeconds(10));
        Figures["memory"] = PeakMegabytes;

        // What the memory is, at the end: the baked sprites, the rest of the native heap (pictures, fonts, the databases, the
        // GL driver's copies), and the managed heap (the game and the built-in services).
        var (managed, native) = LiveMemory.Measure();
        Figures["memory_sprites"] = stand.Runtime.Renderer.Sprites.Bytes / 1e6;
        Figures["memory_native"] = native;
        Figures["memory_managed"] = managed;
        Figures["memory_now"] = Process.GetCurrentProcess().WorkingSet64 / 1e6;
    }

    /// <summary>Every window of the gallery from the moment that it opens, stepped by its session and drawn in the real window.</summary>
    public void Windows()
    {
        using var stand = Stand.Floor();
        foreach (var exhibit in Curator.Exhibits.Where(exhibit => exhibit.Window is not null))
        {
            using var game = new GameSession(exhibit.Session);
            if (exhibit.StartsInLobby) game.StartInLobby();
            exhibit.Arrange(game);
            game.Host.FrameSeconds = 1 / 60f;
            Figures[$"window {exhibit.Name}"] = Enumerable.Range(0, 120).Select(_ => TimeFrame(game)).Median();
        }

        double TimeFrame(GameSession game)
        {
            var started = Stopwatch.GetTimestamp();
            game.Step();
            var canvas = stand.Host.Window.BeginFrame(out var holdsLastFrame);
            var damage = game.Host.Runtime.Draw(canvas, holdsLastFrame);
            if (damage.Any) stand.Host.Window.Present(damage);
            var spent = Stopwatch.GetElapsedTime(started);
            Thread.Sleep(Math.Max(0, 16 - (int)spent.TotalMilliseconds));
            return spent.TotalMilliseconds;
        }
    }

    /// <summary>One run of the game, headless, through two hundred levels and the days between them.</summary>
    public void Growth()
    {
        var journal = new Journal(Console.Error);
        using var run = new Playthrough(new PlayOptions(Seed: 1) { Restarts = false }, journal);
        foreach (var (key, levels) in new[] { ("early", 20), ("late", 200) })
        {
            // What is on the screen differs by megabytes from one level to the next, so the middle of the last few counts.
            var samples = Enumerable.Range(levels - 6, 7).Select(MeasureAfter).ToList();
            Figures[$"{key}_managed"] = samples.Select(sample => sample.Managed).Median();
            Figures[$"{key}_native"] = samples.Select(sample => sample.Native).Median();
            Figures[$"{key}_memory"] = samples.Select(sample => sample.Managed + sample.Native).Median();
        }

        (double Managed, double Native) MeasureAfter(int levels)
        {
            run.Win(levels);
            if (!journal.IsClean) throw new InvalidOperationException("The game did not get to what was to be measured");

            run.Game.Host.Capture().Dispose();
            return LiveMemory.Measure();
        }
    }

    private static WindowsManagerView Windows(Stand stand) => stand.Runtime.Scenes.ActiveScene!.OfType<WindowsManagerView>().First();

    /// <summary>The level on the screen, while it takes clicks.</summary>
    private static Game? OpenLevel(Stand stand) =>
        stand.Runtime.Scenes.Loaded is [GameScene scene] && scene.Container!.Resolve<Game>() is { AtRest: true } level ? level : null;

    private static Action Briskly(Action act)
    {
        var frames = 0;
        return () =>
        {
            if (++frames % 45 == 0) act();
        };
    }

    private static void SettleInLobby(Stand stand)
    {
        var quiet = 0;
        stand.FramesUntil(() => (quiet = AtRest() ? quiet + 1 : 0) > 120, Briskly(() => PressOn(stand)));

        bool AtRest() =>
            stand.Runtime.Scenes.Loaded is [LobbyScene lobby] && Windows(stand).IsEmpty
            && !lobby.Container!.Resolve<ViewState>().AnimatedNow;
    }

    private static void FindOrPressOn(Stand stand)
    {
        if (Windows(stand).IsEmpty && OpenLevel(stand)?.UnfoundDifferences.FirstOrDefault() is { } difference)
            stand.Click(stand.Runtime.Scenes.FindAll<FieldView>().First().PictureAt(0).WorldRect.At(difference.Bounds.Center));
        else PressOn(stand);
    }

    /// <summary>Gets past the window on show or, with none, presses the given node.</summary>
    private static void PressOn(Stand stand, Node? otherwise = null)
    {
        if (stand.Runtime.Scenes.Loaded is not [LobbyScene or GameScene]) return;

        var window = Windows(stand).ActiveWindow;
        var buttons = window?.Descendants().OfType<Button>().Where(button => button.ActiveInHierarchy).ToList() ?? [];
        var way = buttons.OfType<CloseButton>().FirstOrDefault() ?? buttons.LastOrDefault() ?? (Node?)window;
        if (otherwise is not null && window is not null) return;
        if ((way ?? otherwise) is { } target) stand.Click(target.WorldRect.Center);
    }
}

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }
}
