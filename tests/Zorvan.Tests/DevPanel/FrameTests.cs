/*
 * Tests the testers' panel as a whole: who gets it, how it takes presses from the game beneath,
 * how its fields and sliders pass values on, and whether its tabs can be read. Most tests open a
 * tab by its caption, act on a control and then look at the game service behind it. Input goes
 * through the game's own pointer and text handling, so hit testing and frame timing are part of
 * what is checked.
 */
using Zorvan.Core.Clock;
using Zorvan.DevPanel;
using Zorvan.Engine.ImmediateGui;
using Zorvan.Lobby.Panels;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.DevPanel;

public sealed class FrameTests : PanelTest
{
    private const string Offset = "Смещение времени (сек)";

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_panel_exists_only_with_both_the_name_and_the_role(bool name, bool role)
    {
        using var game = TestGame.InLobby();
        game.BecomeTester(name, role);
        // Only the third case, with both name and role, expects a Gui. The same check follows in
        // the level, because that scene has a tree of its own.
        Assert.Equal(name && role, game.Scene.Descendants().OfType<Gui>().Any());

        game.EnterLevel();
        Assert.Equal(name && role, game.Scene.Descendants().OfType<Gui>().Any());
    }

    [Fact]
    public void No_press_gets_through_the_open_panel_and_the_closed_one_hinders_none()
    {
        using var game = Tester();
        var tool = game.Find<DevTool>();
        var play = game.Find<PlayButtonView>();
        game.OpenPanelTab("Картинки");
        // Probes a grid of about 50 by 50 points, given as fractions of the scene's rectangle; at
        // each the topmost hit must belong to the panel, so a gap of more than a grid step would
        // show.
        for (var x = 0.01f; x < 1; x += 0.02f)
            for (var y = 0.01f; y < 1; y += 0.02f)
                Assert.Same(tool, game.Host.Runtime.Input.HitTest(game.Scene.WorldRect.At(new Vector2(x, y)))?.Ancestor<DevTool>());

        game.ClickInPanel("Выход");
        Assert.True(game.CanClick(play));
    }

    [Fact]
    public void A_click_that_shares_a_slow_frame_with_the_opening_one_lands_on_the_panel()
    {
        using var game = Tester();
        var runtime = game.Host.Runtime;
        // The opening button can be measured only while the panel is closed and the tab only while
        // it is open, so the panel is opened and closed once before the real attempt.
        var toggle = PixelOf("CHEAT");
        game.ClickInPanel("CHEAT");
        var tab = PixelOf("Игрок");
        game.ClickInPanel("Выход");

        // Both clicks are queued with no step between them, so one frame receives them all. The
        // second finds the tab only if the panel is already laid out when it is handled.
        foreach (var pixel in new[] { toggle, tab })
        {
            runtime.Input.PostPointerDown(pixel);
            runtime.Input.PostPointerUp(pixel);
        }

        game.Step(3);
        Assert.Contains("Когорта", game.Texts);

        Vector2 PixelOf(string text) => runtime.Camera.WorldToScreen(game.Find<Label>(label => label.Text == text).WorldRect.Center);
    }

    [Fact]
    public void A_time_offset_counts_once_it_is_applied_and_is_otherwise_dropped_on_closing()
    {
        using var game = Tester();
        var clock = game.Resolve<IRealTime>();
        game.OpenPanelTab("Параметры");
        // Text that is not a number counts as 0, so three presses of -1m give 0 - 3 * 60 = -180,
        // while the clock keeps 0 until the value is applied.
        game.TypeInPanel(Offset, "12a");
        for (var i = 0; i < 3; i++) game.ClickInPanel("-1m");
        Assert.Equal(("-180", 0), (game.FindInPanel<TextField>(Offset).Text, clock.Offset));

        game.ClickInPanel("Выход");
        game.OpenPanelTab("Параметры");
        Assert.Equal("0", game.FindInPanel<TextField>(Offset).Text);

        // A lone minus is not yet a number but must survive the frames in between; if it were
        // reset, typing 90 would not end in -90.
        game.TypeInPanel(Offset, "-");
        game.Step(2);
        game.Type("90");
        game.ClickInPanel("Apply&Close", after: Offset);
        Assert.Equal(-90, clock.Offset);
        Assert.False(game.Find<DevTool>().IsOpen);
    }

    [Fact]
    public void A_slider_changes_its_setting_only_when_it_is_moved()
    {
        using var game = Tester();
        game.OpenPanelTab("Параметры");
        var track = game.FindInPanel<Slider>("Time scale").WorldRect;
        // The drag ends just beyond the right edge, which must give the time scale 4. The frame
        // rate staying at 60 shows that a slider merely drawn writes nothing back.
        game.Host.Drag(track.Center, track.At(new Vector2(1.01f, 0.5f)));
        game.Step(2);
        Assert.Equal((4, 60), (Time.Scale, game.Host.Display.TargetFrameRate));
    }

    [Fact]
    public void The_test_exception_is_logged_and_the_panel_goes_on()
    {
        using var game = Tester();
        // The exception is announced before the press that throws it. The full-screen press
        // afterwards shows that the panel still handles input.
        game.ExpectException("Test exception");
        game.OpenPanelTab("Параметры");
        game.ClickInPanel("Бросить");
        game.ClickInPanel("Вкл / Выкл", after: "Полный экран");
        Assert.Equal("Test exception", Assert.Single(game.Host.Log.Exceptions).Message);
        Assert.True(game.Host.Display.FullScreen);
    }

    /// <summary>A tall window's canvas is taller than the panel's screen, and must not leave the panel too narrow for its rows.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(820, 860)]
    public void Every_tab_is_readable_in_both_scenes(int width, int height)
    {
        using var game = Tester(level: 30, events: true, size: new SKSizeI(width, height));
        InspectTabs();
        game.EnterLevel();
        InspectTabs();

        void InspectTabs()
        {
            foreach (var tab in new[] { "Параметры", "Игрок", "Ивенты", "Мета", "Игра", "Окна", "Картинки", "Match3" })
            {
                game.OpenPanelTab(tab);
                Assert.Empty(Tools.Gallery.TextAudit.Faults(game.Find<DevTool>()));
            }
        }
    }
}
