/*
 * Checks tooltips and the folding menu, which open on a click and close by time, by a press
 * elsewhere or by their own button. Time is moved on by hand between the presses, so the state can
 * be read just before and just after a change.
 */
using Zorvan.UI.Menu;
using Zorvan.UI.Tooltips;

namespace Zorvan.Tests.UI;

public sealed class PopUpTests : WidgetTest
{
    [Fact]
    public void A_tooltip_closes_on_time_survives_a_quick_reopening_and_can_be_disabled()
    {
        var tooltip = Host.Show(new DynamicTooltip());
        tooltip.Initialize(_ => Trace.Add("built"));
        tooltip.ToggleState(2);
        Host.Run(1.9f);
        Assert.True(tooltip.Opened);
        // 1.9 and 0.15 seconds make 2.05, just past the 2 seconds asked for.
        Host.Run(0.15f);
        Assert.False(tooltip.Opened);

        // Reopened right after closing and without a time, it must stay open, so nothing left over
        // from the first closing may hide it.
        tooltip.ToggleState();
        Host.Run(5);
        Assert.True(tooltip.Opened && tooltip.Active);

        tooltip.Disabled = true;
        tooltip.ToggleState();
        Host.Run(1);
        Assert.False(tooltip.Active);
        // One build for each of the two openings; the toggle after disabling adds none.
        AssertTrace("built", "built");
    }

    [Fact]
    public void An_instant_click_opens_a_tooltip_and_a_press_elsewhere_closes_it()
    {
        var tooltip = Host.Show(new TextTooltip("Hint") { AutoClosing = true }.At(0, 100));
        ClickAndWait(Host.Show(new Node(50, 50).With(new TooltipInvoker(tooltip))));
        Assert.True(tooltip.Opened);

        Host.Click(Outside);
        Assert.False(tooltip.Opened);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void The_menu_unfolds_and_folds_on_exit_or_a_press_outside(bool fullscreenAvailable, int buttons)
    {
        var menu = Host.Show(new MenuView());
        menu.ExitButtonClicked += Note("exit");
        menu.MusicStateToggleButtonClicked += Note("music");
        menu.Initialize(effectsMute: false, musicMute: false, fullscreenAvailable, fullscreen: false);
        ClickAndWait(menu.MainButton);
        ClickAndWait(menu.MusicButton);
        // The music button leaves the menu unfolded. The count includes the main button, which is
        // the one left after folding.
        Assert.Equal(buttons, Shown<Button>().Count);

        ClickAndWait(menu.ExitButton);
        AssertTrace("music", "exit");
        Assert.Single(Shown<Button>());

        ClickAndWait(menu.MainButton);
        Assert.Equal(buttons, Shown<Button>().Count);
        Host.Click(Outside);
        Host.Run(1);
        Assert.Single(Shown<Button>());
    }
}
