using Zorvan.Backend.Profile;
using Zorvan.Core.Lifecycle;
using Zorvan.Core.SceneSwitching;

namespace Zorvan.App;

public static class PreloadingInstaller
{
    public static void InstallBindings(Container container)
    {
        SceneSignalKernelInstaller.Install(container);
        container.DeclareSignal<PreloadingCompleteSignal>();
        container.DeclareCommand<PreloadMainSceneCommand>();
        container.Bind<PreloadWhenProfileLoaded>();
    }

    /// <summary>
    /// A plain binding would miss a profile that loads at once, since the project starts before this scene's container exists.
    /// </summary>
    private sealed class PreloadWhenProfileLoaded(PlayerProfileLoadedSignal loaded, Lazy<PreloadMainSceneCommand> command)
        : IInitializable, IDisposable
    {
        public void Initialize() => loaded.Listen(Preload, callIfWasFired: true);

        public void Dispose() => loaded.Unlisten(Preload);

        private void Preload() => command.Value.Execute();
    }
}
