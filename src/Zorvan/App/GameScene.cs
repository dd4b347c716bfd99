using Zorvan.Core.Lifecycle;
using Zorvan.DevPanel;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Screen;
using Zorvan.UI.Overlays;
using Zorvan.UI.Tutorials;

namespace Zorvan.App;

/// <summary>One level, from its first picture to its result.</summary>
public sealed class GameScene : Scene
{
    protected override void InstallBindings(Container container) => GameInstaller.InstallBindings(container);

    protected override void Build(Container container)
    {
        AddComponent(new AndroidMinimize());

        // First, so that it hears what the other mediators push as they register. Its sort order keeps it on top.
        Add(container.Create<WindowsManagerView>().MediatedBy<WindowsManagerViewMediator>());
        Add(container.Create<GameView>().MediatedBy<GameViewMediator>());
        Add(new TutorialView().MediatedBy<GameTutorialViewMediator>());
        Add(new SpinnerView().MediatedBy<SpinnerViewMediator>());
        Add(new GameDevTool(container));
    }
}
