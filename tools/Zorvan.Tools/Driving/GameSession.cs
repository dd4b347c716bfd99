using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Engine.Headless;

namespace Zorvan.Tools.Driving;

/// <summary>
/// The real game on a headless device, against real services, on a clock that moves only when it is stepped.
/// An exception that the game logs is thrown from the call that stepped it, unless it has been expected.
/// </summary>
public partial class GameSession : IDisposable
{
    private readonly bool _ownsWorld;
    private readonly List<string> _expectedExceptions = [];
    private int _checkedEntries;

    /// <summary>Starts the game, but steps no frame.</summary>
    /// <param name="world">Another session's, to be a second device on its services.</param>
    public GameSession(SessionOptions options, SessionWorld? world = null)
    {
        Options = options;
        _ownsWorld = world is null;
        World = world ?? new SessionWorld(options);
        Network = new SessionNetwork(options.LiveEvents) { Down = options.Offline };
        Host = Launch(prepareProfile: options.Level is not null || options.Prepare is not null);
        if (options.Locale is { } locale) Stored.SetString(LocalizationService.LocaleKey, locale);
    }

    public SessionOptions Options { get; }
    public SessionWorld World { get; }
    public SessionNetwork Network { get; }

    /// <summary>The device, with its log, sounds, notifications and opened links. A restart makes a new one.</summary>
    public HeadlessHost Host { get; private set; }

    public Player Player => Resolve<Player>();
    public StoredSettings Stored => Runtime.Settings;

    /// <summary>The main scene, or the overlay's while there is none.</summary>
    public Scene Scene => Runtime.Scenes.ActiveScene!;

    /// <summary>Whether the device knows that it has no network; every request then fails.</summary>
    public bool Offline
    {
        get => Network.Down;
        set => (Network.Down, Host.Device.NetworkReachable) = (value, !value);
    }

    /// <summary>Made current on every use, so that two devices can take turns on one thread.</summary>
    private Runtime Runtime
    {
        get
        {
            Host.Runtime.MakeCurrent();
            return Host.Runtime;
        }
    }

    /// <summary>From the current scene's container, and so also from the project's.</summary>
    public TService Resolve<TService>() where TService : class => (Scene.Container ?? Runtime.Project!).Resolve<TService>();

    public void Fire<TSignal>() where TSignal : Signal => Resolve<TSignal>().Fire();

    /// <summary>Kills the game between two frames, lets some time pass and starts it again up to its first main scene.</summary>
    public void Restart(TimeSpan after = default)
    {
        Relaunch(after);
        WaitForScene();
    }

    /// <summary>Like <see cref="Restart"/>, but steps no frame.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        ThrowNewException();
        Host.Dispose();
        World.Clock.Advance(after);
        Host = Launch(prepareProfile: false);
    }

    /// <summary>Lets logged exceptions pass whose message or type name holds the text.</summary>
    public void ExpectException(string text) => _expectedExceptions.Add(text);

    /// <summary>Empties the log and the lists of requests and sounds, which a long run would fill without end.</summary>
    public void ForgetRecords()
    {
        ThrowNewException();
        Host.Log.Entries.Clear();
        Host.Audio.Played.Clear();
        Network.Requests.Clear();
        _checkedEntries = 0;
    }

    public void Screenshot(string path) => Host.Screenshot(path);

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsWorld) World.Dispose();
        GC.SuppressFinalize(this);
        ThrowNewException();
    }

    private HeadlessHost Launch(bool prepareProfile)
    {
        var host = new HeadlessHost(World.FolderOf(Options.DeviceId), World.Clock, Options.Seed)
        {
            FrameSeconds = Options.FrameSeconds,
            Intercept = Network.Carry,
            Device = { Identifier = Options.DeviceId, SystemLanguage = Options.SystemLanguage, NetworkReachable = !Offline },
            Display = { PixelSize = Options.Size },
        };
        _checkedEntries = 0;
        return host.Start(new ZorvanApplication(() => World.Settings, container =>
        {
            Options.Install?.Invoke(container);
            if (!prepareProfile) return;

            container.BindInstance(Options);
            container.BindSignal<PlayerProfileLoadedSignal>().WithPriority(int.MaxValue).Once().To<PrepareProfileCommand>();
        }));
    }

    private void ThrowNewException()
    {
        var entries = Host.Log.Entries;
        while (_checkedEntries < entries.Count)
        {
            if (entries[_checkedEntries++].Exception is not { } logged) continue;
            if (_expectedExceptions.Exists($"{logged.GetType().Name}: {logged.Message}".Contains)) continue;

            _checkedEntries = entries.Count;
            throw new InvalidOperationException($"The game logged an exception: {logged.Message}", logged);
        }
    }
}
