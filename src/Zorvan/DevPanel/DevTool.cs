/*
 * Runs a cheat panel drawn in immediate mode, with a scene-specific subclass for the lobby and for
 * the game. Start decides whether the view is active at all; after that the Gui calls Render,
 * which draws the toggle button, then the open panel or the fast access buttons, then the debug
 * overlay. Pages come from Tab, which makes each one on first use and keeps it, so edit buffers
 * last between drawings. Subclasses change pages by overriding the Render...Prefs methods.
 */
using System.Diagnostics.CodeAnalysis;
using Zorvan.Backend.Profile;
using Zorvan.Engine.ImmediateGui;

namespace Zorvan.DevPanel;

/// <summary>
/// The testers' panel: its frame, and the tabs that both scenes have. Its texts are not translated.
/// For anyone else it switches itself off before it has made or asked for anything.
/// </summary>
public abstract class DevTool(Container container) : View
{
    /// <summary>
    /// The order must match the switch in RenderPanel, which picks the page by index, and the
    /// DefaultTabIndex of subclasses.
    /// </summary>
    private static readonly string[] MainMenuItems = ["Параметры", "Игрок", "Ивенты", "Мета", "Игра", "Окна", "Картинки", "Match3"];
    private static readonly SKRect ToggleBounds = SKRect.Create(100, 50);

    /// <summary>
    /// One instance per type, so different pages and overlays that ask for the same tab share its
    /// state.
    /// </summary>
    private readonly Dictionary<Type, DevTab> _tabs = [];
    private DevRows? _rows;
    private int _tabIndex;
    private float _scrollPosition;

    public bool IsOpen { get; private set; }

    protected virtual bool FastAccessPanel => false;
    protected virtual int DefaultTabIndex => 0;

    internal bool ShowsFastAccess { get; set; } = true;
    internal bool ShowsDebugInfo { get; set; }

    /// <summary>
    /// First use creates the Gui and adds it as a child, so touching this before the check in Start
    /// would build it for everyone.
    /// </summary>
    private DevRows Rows => _rows ??= new DevRows(AddChild(new Gui(DevSkin.Skin, Render)), ToggleActive);

    /// <summary>Edits that were not applied are dropped at every opening.</summary>
    public void ToggleActive()
    {
        // Flipped first, so that buffers are reloaded on opening and not on closing.
        IsOpen = !IsOpen;
        if (IsOpen) LoadDefaultValues();
    }

    protected override void Start()
    {
        // The pattern also fails on null, so a container without a Player leaves the panel off.
        Active = container.TryResolve<Player>() is { CheatPanel: true };
        if (!Active) return;

        _tabIndex = DefaultTabIndex;
        Rows.Gui.SortOrder = SortOrders.DevPanel;
    }

    protected virtual void RenderEventsPrefs() => Tab<EventsTab>().Render();

    protected virtual void RenderLobbyPrefs() => Rows.Gui.Label("Данные настройки доступны только в сцене лобби");

    protected virtual void RenderGamePrefs() => Tab<GameTab>().Render();

    protected abstract void RenderWindowsPrefs();

    protected virtual void RenderFastAccessPanel()
    {
    }

    protected virtual void RenderDebugInfoPanel()
    {
    }

    /// <summary>A tab is made when it is first shown.</summary>
    protected TTab Tab<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TTab>() where TTab : DevTab
    {
        // Render runs again and again, so a new tab here would lose its buffers at each drawing.
        if (_tabs.TryGetValue(typeof(TTab), out var known)) return (TTab)known;

        // The tab's constructor can take these rows, this tool and a factory that puts off making
        // TestLevels until it is called.
        var tab = container.Create<TTab>(Rows, this, new Func<TestLevels>(() => container.Create<TestLevels>()));
        _tabs.Add(typeof(TTab), tab);
        // A tab made while the panel is already open has missed the reload in ToggleActive, so it
        // loads its values here.
        tab.LoadDefaultValues();
        return tab;
    }

    private void LoadDefaultValues()
    {
        foreach (var tab in _tabs.Values) tab.LoadDefaultValues();
    }

    private void Render(Gui gui)
    {
        // Handled before IsOpen is read, so a press already shows or hides the panel in this same
        // pass.
        using (gui.Area(ToggleBounds))
            if (gui.Button("CHEAT", fills: true)) ToggleActive();

        if (IsOpen) RenderPanel(gui);
        else if (ShowsFastAccess && FastAccessPanel) RenderFastAccessPanel();

        if (ShowsDebugInfo) RenderDebugInfoPanel();
    }

    /// <summary>It covers the screen, and so keeps every press from the scene.</summary>
    private void RenderPanel(Gui gui)
    {
        // The using scopes close in reverse order at the end of the method: scroll view, group,
        // then wrapper. The page must be drawn before that to lie inside them.
        using var wrapper = gui.Area(gui.Screen, DevSkin.Wrapper);
        using (gui.Horizontal(DevSkin.Group))
        {
            if (gui.Button("Выход", DevRows.Tenth)) ToggleActive();
            gui.Toolbar(ref _tabIndex, MainMenuItems);
        }

        using var group = gui.Vertical(DevSkin.Group, fills: true);
        using var scroll = gui.ScrollView(ref _scrollPosition);
        // Only the chosen arm runs, so a tab is not created until its page is selected. Index 7,
        // the last menu item, falls to the default arm.
        Action render = _tabIndex switch
        {
            0 => Tab<CommonTab>().Render,
            1 => Tab<PlayerTab>().Render,
            2 => RenderEventsPrefs,
            3 => RenderLobbyPrefs,
            4 => RenderGamePrefs,
            5 => RenderWindowsPrefs,
            6 => Tab<PicturesTab>().Render,
            _ => Tab<MatchThreeTab>().Render,
        };
        render();
    }
}

/// <summary>A page of the panel.</summary>
public abstract class DevTab
{
    /// <summary>Refills the edit buffers from the models.</summary>
    public virtual void LoadDefaultValues()
    {
    }

    public abstract void Render();
}

public sealed class LobbyDevTool(Container container) : DevTool(container)
{
    protected override void RenderLobbyPrefs() => Tab<LobbyTab>().Render();

    protected override void RenderWindowsPrefs() => Tab<LobbyWindowsTab>().Render();
}

public sealed class GameDevTool(Container container) : DevTool(container)
{
    protected override bool FastAccessPanel => true;
    /// <summary>
    /// Index 4 is the "Игра" page, so the panel first opens on RenderGamePrefs.
    /// </summary>
    protected override int DefaultTabIndex => 4;

    protected override void RenderGamePrefs()
    {
        // The shared game page comes first, with the level tools below it in the same scroll view.
        base.RenderGamePrefs();
        Tab<LevelTools>().Render();
    }

    protected override void RenderWindowsPrefs() => Tab<GameWindowsTab>().Render();

    /// <summary>
    /// Uses the same LevelTools instance as the game page, which may be created here before the
    /// panel is ever opened.
    /// </summary>
    protected override void RenderFastAccessPanel() => Tab<LevelTools>().RenderFastAccess();

    protected override void RenderDebugInfoPanel() => Tab<LevelTools>().RenderRivals();
}
