using Zorvan.Core.Lifecycle;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.StarCase;
using Zorvan.UI.Overlays;

namespace Zorvan.App;

/// <summary>The book of locations, with everything that happens between levels.</summary>
public sealed class LobbyScene : Scene
{
    protected override void InstallBindings(Container container) => container.Resolve<LobbyInstaller>().InstallBindings(container);

    protected override void Build(Container container)
    {
        AddComponent(new AndroidMinimize());

        // First, so that it hears what the other mediators push as they register. Its sort order keeps it on top.
        Add(container.Create<WindowsManagerView>().MediatedBy<WindowsManagerViewMediator>());
        Add(new SpinnerView().MediatedBy<SpinnerViewMediator>());
        Add(new BookView().MediatedBy<BookViewMediator>().At(0, 4));
        Add(new StarCasePanelView().MediatedBy<StarCasePanelViewMediator>().CenterOn(Anchor.Top, 269, -51));
    }
}
