using Zorvan.Core.Lifecycle;
using Zorvan.Core.SceneSwitching;

namespace Zorvan.App;

/// <summary>The first scene. It covers the screen until the first main scene is ready under it.</summary>
public sealed class PreloadingScene : Scene
{
    public PreloadingScene()
    {
        AddComponent(new PreloadingBootstrap());
        AddComponent(new AndroidMinimize());
    }

    public override int Layer => 1;

    protected override bool RunsContextOnLoad => false;

    protected override void InstallBindings(Container container) => PreloadingInstaller.InstallBindings(container);

    protected override void Build(Container container) => container.Resolve<PreloadingCompleteSignal>().Listen(leave => leave());
}
