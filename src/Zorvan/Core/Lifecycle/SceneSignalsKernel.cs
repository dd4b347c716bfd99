namespace Zorvan.Core.Lifecycle;

/// <summary>Starts a scene and ticks it.</summary>
public sealed class SceneSignalsKernel(SceneManager scenes, SceneStartSignal start, SceneAppearSignal appear, GameTickSignal tick)
    : IInitializable, ITickable
{
    public async void Initialize()
    {
        start.Fire();
        await Wait.EndOfFrame;

        // Under the transition or the preloader, whoever takes that away announces the scene.
        if (scenes.Loaded.Count == 1) appear.Fire();
    }

    public void Tick() => tick.Fire();
}

public static class SceneSignalKernelInstaller
{
    public static void Install(Container container)
    {
        container.Bind<SceneSignalsKernel>().AsInterfaces().WithOrder(100);
        container.DeclareSignal<SceneStartSignal>();
        container.DeclareSignal<GameTickSignal>();
    }
}
