using Zorvan.Core.Configuration;
using Zorvan.Core.SceneSwitching;
using Zorvan.UI.Fitting;

namespace Zorvan.App;

/// <summary>The game, as the engine runs it.</summary>
/// <param name="services">Asked once, when the preloader is already showing, so it may wait for servers that are still starting.</param>
/// <param name="installExtras">Runs after the project's installer; what it binds takes the place of the game's own.</param>
public sealed class ZorvanApplication(Func<ServiceSettings> services, Action<Container>? installExtras = null) : IApplication
{
    public string FirstScene => SceneNames.Preloading;

    public void InstallProject(Container container)
    {
        container.BindInstance(services());
        ProjectInstaller.InstallBindings(container);
        installExtras?.Invoke(container);
    }

    public Scene CreateScene(string name) => NewScene(name).FittedToScreen();

    private static Scene NewScene(string name) => name switch
    {
        SceneNames.Preloading => new PreloadingScene(),
        SceneNames.Transition => new TransitionScene(),
        SceneNames.Lobby => new LobbyScene(),
        SceneNames.Game => new GameScene(),
        _ => throw new ArgumentException($"There is no scene \"{name}\"", nameof(name)),
    };
}
