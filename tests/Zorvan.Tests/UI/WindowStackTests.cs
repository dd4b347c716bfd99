/*
 * Checks the window stack: covering, queueing, waiting, closing and the answers of the ready-made
 * windows. Windows are pushed by signal, as in the game, and Push and CloseTop each run the clock
 * for a second so that the show and hide animations are over when a test looks. NamedWindow writes
 * its fill, show and hide calls to Trace with the name from its options, which makes their order
 * the thing compared. A window type must be added to Templates before it can be pushed.
 */
namespace Zorvan.Tests.UI;

public sealed class WindowStackTests : WidgetTest
{
    private readonly WindowsManagerView _stack;

    public WindowStackTests()
    {
        Templates.Add<NamedWindow>();
        Templates.Add<AlertWindow>();
        Templates.Add<ConfirmWindow>();
        Templates.Add<HowToWindow>();
        _stack = Host.Show(Services.Create<WindowsManagerView>());
        _stack.MediatedBy<WindowsManagerViewMediator>();
        // The mediator starts listening when its view starts, so a push before this step would go
        // unheard.
        Host.Step();
    }

    /// <summary>
    /// Probes a corner that the windows here leave free, so a hit means that the backdrop is
    /// catching presses.
    /// </summary>
    private bool ScreenIsBlocked => Host.Runtime.Input.HitTest(Outside) is not null;

    [Fact]
    public void A_covered_window_comes_back_without_being_made_again()
    {
        var first = Push<NamedWindow>(new Named("A"))!;
        var second = Push<NamedWindow>(new Named("B"))!;
        AssertTrace("fill A", "show A", "hide A", "fill B", "show B");
        Assert.False(first.Active);

        CloseTop();
        // There is no second "fill A": the window that comes back is the same object with its
        // content kept.
        AssertTrace("hide B", "show A");
        // Hiding changes scale and opacity, and both must be back at full once the window is shown
        // again.
        Assert.Equal((Vector2.One, 1f), (first.Scale, first.Alpha));

        CloseTop();
        Assert.True(first.Destroyed && second.Destroyed && _stack.IsEmpty);
        Assert.False(ScreenIsBlocked);
    }

    [Fact]
    public void Secondary_windows_queue_in_order_and_a_single_one_is_not_doubled()
    {
        Push<NamedWindow>(new Named("A"));
        Push<NamedWindow>(new Named("B") { Secondary = true });
        Push<NamedWindow>(new Named("C") { Secondary = true });
        // A window of this type is already open, so the single D is dropped and does not appear in
        // the list below.
        Push<NamedWindow>(new Named("D") { Single = true });
        while (!_stack.IsEmpty) CloseTop();

        Assert.Equal(["show A", "show B", "show C"], Trace.Where(line => line.StartsWith("show")));
    }

    [Fact]
    public void A_push_during_a_hide_is_shown_afterwards_and_nothing_reacts_meanwhile()
    {
        Push<AlertWindow>(new AlertWindowOptions { OnSubmit = Note("submit") });
        var ok = ButtonWith("Ok");
        Host.Click(ok);
        // No time passes between the clicks, so the second meets a window that is already hiding
        // and must not submit again.
        Host.Click(ok);
        Push<NamedWindow>(new Named("B"));
        AssertTrace("submit", "fill B", "show B");
    }

    [Fact]
    public void A_waiting_window_leaves_the_screen_clear_until_the_animations_end()
    {
        Services.Resolve<ViewState>().Animate();
        // Push returns null because no window is active while this one waits for Release.
        Assert.Null(Push<NamedWindow>(new Named("A") { WaitForAnimations = true }));
        Assert.False(ScreenIsBlocked);

        Services.Resolve<ViewState>().Release();
        Host.Step();
        AssertTrace("fill A", "show A");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_backdrop_closes_a_window_unless_it_is_fixed(bool isFixed)
    {
        var window = Push<NamedWindow>(new Named("A") { Fixed = isFixed })!;
        Host.Click(Outside);
        Assert.Equal(!isFixed, window.Closed);
    }

    [Fact]
    public void An_unknown_window_throws_and_blocks_nothing()
    {
        var window = Push<NamedWindow>(new Named("A"));
        CloseTop();
        // BaseWindow has no template. The pushes around it show that the failure leaves neither a
        // window nor a lock behind.
        Assert.Equal("Unknown window type", Assert.Throws<InvalidOperationException>(() => Push<BaseWindow>(WindowOptions.Empty)).Message);
        Assert.True(window!.Destroyed && _stack.IsEmpty);
        Assert.NotNull(Push<NamedWindow>(new Named("B")));
    }

    [Fact]
    public void An_alert_answers_with_the_button_that_was_pressed()
    {
        var options = new AlertWindowOptions { OnSubmit = Note("submit"), OnClose = Note("close") };
        Push<AlertWindow>(options);
        Assert.Empty(Shown<CloseButton>());
        ClickAndWait(ButtonWith("Ok"));
        AssertTrace("submit");

        options.ShowCloseButton = true;
        Push<AlertWindow>(options);
        ClickAndWait(Shown<CloseButton>().Single());
        AssertTrace("close");
        Assert.True(_stack.IsEmpty);
    }

    [Fact]
    public void A_question_can_be_declined_only_when_it_names_that_button()
    {
        Push<ConfirmWindow>(new ConfirmWindowOptions());
        // Without DeclineButtonMessage there is no second button at all.
        Assert.Equal(["Ok"], Shown<Button>().Select(button => button.Text));

        var options = new ConfirmWindowOptions { DeclineButtonMessage = "Stay", OnSubmit = Note("submit"), OnDecline = Note("decline") };
        Push<ConfirmWindow>(options);
        ClickAndWait(ButtonWith("Stay"));
        AssertTrace("decline");
    }

    [Fact]
    public void The_steps_of_an_info_window_enter_in_turn_and_any_press_closes_it()
    {
        Services.Resolve<PushWindowSignal>().Fire<HowToWindow>();
        Host.Run(0.35f);
        // Looks at 0.35, 0.55, 0.75 and 0.95 seconds and expects 0, 1, 2 and 3 steps, so one step
        // must enter in each 0.2 seconds.
        for (var entered = 0; entered <= 3; entered++, Host.Run(0.2f))
            Assert.Equal(entered, Shown<Label>().Count(label => label.Text == "step"));

        Host.Click(Outside);
        Host.Run(1);
        Assert.True(_stack.IsEmpty);
    }

    /// <summary>
    /// Returns whatever window is on top after a second, which need not be the one pushed: a queued
    /// window leaves the earlier one there, and a waiting one may leave null.
    /// </summary>
    private BaseWindow? Push<TWindow>(WindowOptions options) where TWindow : BaseWindow
    {
        Services.Resolve<PushWindowSignal>().Fire<TWindow>(options);
        Host.Run(1);
        return _stack.ActiveWindow;
    }

    private void CloseTop()
    {
        _stack.ActiveWindow!.Close();
        Host.Run(1);
    }

    private Button ButtonWith(string text) => Shown<Button>().Single(button => button.Text == text);

    private sealed class Named(string name) : WindowOptions
    {
        /// <summary>
        /// The trace lines take their names from here.
        /// </summary>
        public override string ToString() => name;
    }

    private sealed class NamedWindow(List<string> trace) : Window<Named>
    {
        /// <summary>
        /// Noted before the base call, so the entry marks the start of the animation and not its
        /// end.
        /// </summary>
        public override void Show(Action? onComplete)
        {
            trace.Add($"show {Options}");
            base.Show(onComplete);
        }

        public override void Hide(Action? onComplete)
        {
            trace.Add($"hide {Options}");
            base.Hide(onComplete);
        }

        protected override void Present(Named options) => trace.Add($"fill {options}");
    }

    private sealed class HowToWindow() : InfoWindow("How to", "", (new Node(), "step"), (new Node(), "step"), (new Node(), "step"));
}
