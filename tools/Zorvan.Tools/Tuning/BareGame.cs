/*
 * Starts the project's bindings on a headless host where one fixed reply answers the intercepted
 * web requests, and plays levels there by firing the game's own signals. The constructor runs the
 * host until the player has a level; Enter then loads the game scene with made-up pictures and
 * rivals, and Tap sends touches to it. RulesScene binds a ScreenStandIn to answer the rules in
 * place of a screen, so Enter must come before Screen is used.
 */
using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.SceneSwitching;
using Zorvan.Engine.Headless;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Start;

namespace Zorvan.Tools.Tuning;

/// <summary>The real containers and rules without a screen, pictures or servers, for playing many levels quickly.</summary>
public sealed class BareGame : IDisposable
{
    private const int SlotsPerBundle = 10;
    private const int SlotSpacing = 200;

    private static readonly WebResponse Accepted = WebResponse.Answer(200, """{"status":0}"""u8.ToArray());

    /// <summary>
    /// Null until the first Enter.
    /// </summary>
    private Scene? _level;

    /// <param name="install">Adds to the project's bindings, or replaces some.</param>
    public BareGame(int seed = 1, float frameSeconds = 1 / 60f, Action<Container>? install = null)
    {
        Host = new HeadlessHost(seed: seed) { FrameSeconds = frameSeconds, Intercept = (_, _) => Task.FromResult(Accepted) };
        Host.Start(new BareApplication(install)).Run(1);
        Host.RunUntil(() => Player.Level > 0);
    }

    public HeadlessHost Host { get; }
    public Player Player => Resolve<Player>();
    public Game Game => Resolve<Game>();
    public ScreenStandIn Screen => Resolve<ScreenStandIn>();

    /// <summary>
    /// Once a level is loaded its container answers instead of the project's. Each Enter makes a
    /// new scene and container, so a ScreenStandIn resolved earlier belongs to the level before and
    /// must be fetched again.
    /// </summary>
    public TService Resolve<TService>() where TService : class => (_level?.Container ?? Host.Runtime.Project!).Resolve<TService>();

    /// <summary>Leaves the current level, if there is one, and starts play in another.</summary>
    public void Enter(Level level, LevelType type = LevelType.MainChain)
    {
        var scenes = Host.Runtime.Scenes;
        // The old level goes first because both are loaded under the same scene name.
        if (_level is not null) Host.Await(scenes.UnloadAsync(SceneNames.Game));

        var size = level.Data.Settings;
        // Three rounds of two images, for example, get bundles 1 to 6 and three rivals.
        var options = new GameSceneOptions
        {
            LevelData = level,
            LevelType = type,
            Images = [.. Enumerable.Range(1, size.RoundsCount * size.ImagesCount).Select(CreateBundle)],
            EnemyProfiles = [.. Enumerable.Range(1, size.RoundsCount).Select(number => new PlayerInfo { Name = $"Rival {number}" })],
        };
        // Bound while the scene loads, so that the options belong to this level's container alone.
        _level = Host.Await(scenes.LoadAsync(SceneNames.Game, container => container.BindInstance(options)));
        Player.Level = level.Id;
        Resolve<StartGameSignal>().Fire();
        Host.Step();
    }

    public void Tap(RoundImageSlot difference) => Tap(difference.Bounds.Center);

    public void Tap(Vector2 position) => Resolve<ToggleFieldSignal>().Fire(new Touch(0, position));

    public void Dispose() => Host.Dispose();

    /// <summary>Two rows of differences in the upper half. The rules never decode a picture, so there are none.</summary>
    private static ImageBundle CreateBundle(int id)
    {
        var main = new SlotData { Name = "main", Layer = "standart", Width = 1000, Height = 1200 };
        // Index 6 becomes slot "7" at x = 6 % 5 * 200 + 80 = 280 and y = 6 / 5 * 200 + 80 = 280.
        // At 40 wide and 200 apart the slots cannot overlap, and the last ends at 920 by 320,
        // inside the main slot.
        var patches = Enumerable.Range(0, SlotsPerBundle).Select(index =>
            new SlotData
            {
                Name = $"{index + 1}",
                X = index % 5 * SlotSpacing + 80,
                Y = index / 5 * SlotSpacing + 80,
                Width = 40,
                Height = 40,
            });
        var bundle = new ImageBundle { Info = new ImageInfo { Id = id, SlotId = id }, Data = new ImageData { Slots = [main, .. patches] } };
        // Each slot, the main one included, gets an empty entry, so a lookup by its name succeeds.
        foreach (var slot in bundle.Data.Slots) bundle.Images[slot.Name] = [];
        return bundle;
    }

    private sealed class BareApplication(Action<Container>? install) : IApplication
    {
        /// <summary>
        /// The .invalid domain is reserved and does not resolve, so a request that escaped the
        /// interception would fail instead of reaching a server.
        /// </summary>
        private const string Nowhere = "https://nowhere.invalid/";

        public string FirstScene => "Empty";

        public void InstallProject(Container container)
        {
            container.BindInstance(new ServiceSettings
            {
                BackendUrl = Nowhere,
                ContentUrl = Nowhere,
                StatisticsUrl = Nowhere,
                TimeUrl = Nowhere,
                BackendSecret = "",
                BackendPrefix = "",
                BackendSeparator = "",
                StatisticsSecret = "",
                StatisticsPrefix = "",
                StatisticsSeparator = "",
            });
            ProjectInstaller.InstallBindings(container);
            // Runs last, so that it can replace what the project has bound.
            install?.Invoke(container);
        }

        /// <summary>
        /// Any scene but the game's is empty, so switching to one shows and runs nothing of its
        /// own.
        /// </summary>
        public Scene CreateScene(string name) => name == SceneNames.Game ? new RulesScene() : new EmptyScene();
    }

    private sealed class EmptyScene : Scene;

    private sealed class RulesScene : Scene
    {
        protected override void InstallBindings(Container container)
        {
            GameInstaller.InstallBindings(container);
            container.Bind(_ => new ScreenStandIn(this, container));
        }
    }
}
