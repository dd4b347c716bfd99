using Zorvan.Core.Lifecycle;
using Zorvan.Core.SceneSwitching;
using Zorvan.UI.Overlays;

namespace Zorvan.App;

/// <summary>The first scene. It covers the screen until the first main scene is ready under it.</summary>
public sealed class PreloadingScene : Scene
{
    public PreloadingScene()
    {
        AddComponent(new PreloadingBootstrap());
        AddComponent(new AndroidMinimize());
        Add(new PreloaderOverlayView().MediatedBy<PreloaderOverlayViewMediator>());
    }

    public override int Layer => 1;

    protected override bool RunsContextOnLoad => false;

    protected override void InstallBindings(Container container) => PreloadingInstaller.InstallBindings(container);
}
