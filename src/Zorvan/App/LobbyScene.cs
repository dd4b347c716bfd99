/*
 * Fills the lobby scene: the bindings come from LobbyInstaller, and Build then creates the views,
 * nearly all of them paired with a mediator. The windows view is created first and handed to
 * MetaGameView. The side column is a single node with two users, since it is placed in the scene
 * and also passed to WallDecorView.
 */
using Zorvan.Core.Lifecycle;
using Zorvan.DevPanel;
using Zorvan.Events;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Panels;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.Settings;
using Zorvan.Lobby.SideButtons;
using Zorvan.Lobby.StarCase;
using Zorvan.Lobby.Tutorials;
using Zorvan.Store.Offers;
using Zorvan.UI.Counters;
using Zorvan.UI.Overlays;
using Zorvan.UI.Tutorials;

namespace Zorvan.App;

/// <summary>The book of locations, with everything that happens between levels.</summary>
public sealed class LobbyScene : Scene
{
    private const float BarY = -51;
    /// <summary>
    /// Horizontal step between the panels of the top bar: health is shifted by -269 and the star
    /// case by 269, while hard currency between them gets no shift.
    /// </summary>
    private const float PanelPitch = 269;

    /// <summary>
    /// The column's pin and WallDecorView both take this offset, so moving the column here moves
    /// both together.
    /// </summary>
    private static readonly Vector2 ColumnTop = new(-Theme.Margin, -108);

    /// <summary>
    /// LobbyInstaller itself is bound at project level; it is passed this scene's container, so
    /// what it binds belongs to the scene.
    /// </summary>
    protected override void InstallBindings(Container container) => container.Resolve<LobbyInstaller>().InstallBindings(container);

    protected override void Build(Container container)
    {
        AddComponent(new AndroidMinimize());

        // First, so that it hears what the other mediators push as they register. Its sort order keeps it on top.
        var windows = AddChild(container.Create<WindowsManagerView>().MediatedBy<WindowsManagerViewMediator>());
        Add(new SpinnerView().MediatedBy<SpinnerViewMediator>());
        Add(new LobbyDevTool(container));
        Add(new TutorialView { Speaker = MetaGameView.DogTag }.MediatedBy<LobbyTutorialViewMediator>());
        Add(container.Create<MetaGameView>(windows).MediatedBy<MetaGameViewMediator>());
        Add(new BookView().MediatedBy<BookViewMediator>().At(0, 4));
        Add(new PlayButtonView().MediatedBy<PlayButtonViewMediator>().CenterOn(new Vector2(0.5f, 0.25f), 0, -128));
        // Kept in a local because the decoration must receive the very node that is pinned below.
        var column = SideColumn();
        Add(new WallDecorView(column, ColumnTop));
        Add(column.Pin(Anchor.TopRight, ColumnTop.X, ColumnTop.Y));
        Add(TopBar().Stretch(Anchor.TopLeft, Anchor.TopRight, Insets.Symmetric(Theme.Margin, 0)).At(0, BarY));
    }

    private static Node TopBar() =>
    [
        new ProfileButtonView().MediatedBy<ProfileButtonMediator>().Pin(Anchor.Left),
        new HealthPanelView().MediatedBy<HealthPanelViewMediator>().At(-PanelPitch, 0),
        new HardCurrencyPanelView().MediatedBy<HardCurrencyPanelViewMediator>(),
        new StarCasePanelView().MediatedBy<StarCasePanelViewMediator>().At(PanelPitch, 0),
        new NoAdsButton().MediatedBy<NoAdsButtonMediator>().CenterOn(Anchor.Right, -120),
        new SettingsView().MediatedBy<SettingsViewMediator>().Pin(Anchor.Right),
    ];

    /// <summary>
    /// Event buttons come first, one for each kind in the order of EventKinds.All, and the two
    /// fixed buttons follow.
    /// </summary>
    private static RightStackButtonsView SideColumn() =>
    [
        .. EventKinds.All.Select(kind => kind.Button()),
        new OfferButtonView().MediatedBy<OfferButtonViewMediator>(),
        new RoulletButtonView().MediatedBy<RoulletButtonMediator>(),
    ];
}
