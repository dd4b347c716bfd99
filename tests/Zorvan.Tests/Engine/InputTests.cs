/*
 * Checks how pointer, wheel, text and key input reaches buttons, lists and text fields. Host.Click
 * and Host.Drag take nodes or world points, while the Post methods queue raw events that take
 * effect when the host steps. Pixel turns canvas units into the screen position that raw pointer
 * events need. Buttons write their name to Trace when clicked, so the trace tells who got the
 * press.
 */
namespace Zorvan.Tests.Engine;

public sealed class InputTests : EngineTest
{
    private Input Input => Host.Runtime.Input;

    [Fact]
    public void Several_instant_clicks_within_one_frame_each_arrive_once()
    {
        Host.Show(Button("click"));
        // All six events are queued before the first step, so a state merely sampled once a frame
        // would lose clicks.
        for (var i = 0; i < 3; i++)
        {
            Input.PostPointerDown(Pixel(0, 0));
            Input.PostPointerUp(Pixel(0, 0));
        }

        Host.Step(2);

        AssertTrace("click", "click", "click");
    }

    /// <summary>
    /// With equal or missing orders the later node is on top, and an explicit 0 beats no order at
    /// all. The pixel is checked too, so that presses and drawing agree.
    /// </summary>
    [Theory]
    [InlineData(null, null, "second")]
    [InlineData(0, null, "first")]
    [InlineData(2, 1, "first")]
    [InlineData(1, 1, "second")]
    public void A_click_goes_to_what_is_drawn_on_top(int? firstOrder, int? secondOrder, string expected)
    {
        Host.Show(Button("first").Holding(new ColorFill(SKColors.Red).Fill())).SortOrder = firstOrder;
        Host.Show(Button("second").Holding(new ColorFill(SKColors.Blue).Fill())).SortOrder = secondOrder;

        Host.Click(Point(0, 0));

        AssertTrace(expected);
        Assert.Equal(expected == "first" ? SKColors.Red : SKColors.Blue, PixelAt(0, 0));
    }

    [Theory]
    [InlineData("inactive", "below")]
    [InlineData("transparent to presses", "below")]
    [InlineData("clipped", "below")]
    [InlineData("not interactable", null)]
    public void A_group_decides_what_becomes_of_presses_on_its_children(string state, string? expected)
    {
        Host.Show(Button("below"));
        var group = Host.Show(new Node(10, 10) { Button("above") });
        group.Active = state != "inactive";
        group.BlocksPresses = state != "transparent to presses";
        group.ClipsChildren = state == "clipped";
        group.Interactable = state != "not interactable";

        // 20 units from the centre is outside the group, which reaches 5, but inside its button,
        // which reaches 50. Clipping therefore takes the press away from the button.
        Host.Click(Point(20, 0));

        // A press swallowed by the group leaves Trace empty and gives null; two clicks would make
        // SingleOrDefault throw.
        Assert.Equal(expected, Trace.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_leaves_the_button_or_is_cancelled_lets_go_without_a_click()
    {
        Host.Show(Button("click")).PressChanged += pressed => Trace.Add(pressed ? "down" : "up");
        Host.Drag(Point(0, 0), Point(150, 0));
        AssertTrace("down", "up");

        Input.PostPointerDown(Pixel(0, 0));
        Input.PostPointerCancel();
        Host.Step(2);
        AssertTrace("down", "up");
        Assert.False(Input.PointerHeld);

        // The release that follows a cancelled press must not be taken for a click.
        Input.PostPointerUp(Pixel(0, 0));
        Host.Step();
        AssertTrace();
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_instead_of_clicking_and_coasts_no_further_than_the_end()
    {
        var list = Host.Show(new ScrollView(new Column { Button("click"), Button("other") }).Sized(100, 100));

        // Two buttons of 100 in a view of 100 leave 100 to scroll. The drag covers 85 and coasting
        // may add no more than 15.
        Host.Drag(Point(0, -40), Point(0, 45), frames: 2);
        Assert.InRange(list.Offset, 85, 100);
        Host.Run(3);
        Assert.Equal(100, list.Offset);
        AssertTrace();

        Input.PostWheel(new Vector2(0, 5));
        Host.Run(3);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_keeps_to_its_length()
    {
        var field = Host.Show(new TextField(new TextStyle(20, SKColors.White), SKColors.Blue) { MaxLength = 6 }.Sized(200, 40));
        Host.Click(field);

        // These are three visible characters in five UTF-16 units. Backspace removes both halves
        // of the emoji, and shift with Left selects the letter together with its accent.
        Input.PostText("Жe\u0301😀");
        Press(Key.Backspace);
        Input.PostKey(Key.Left, shift: true);
        Press(Key.Cut);
        Assert.Equal(("Ж", "e\u0301"), (field.Text, Host.Device.Clipboard));

        // The line break is pasted as a space. MaxLength counts UTF-16 units: with the letter
        // already there, "a bc" makes 5, and the emoji would make 7, so it is dropped whole
        // although one half would fit.
        Host.Device.Clipboard = "a\nbc😀";
        Press(Key.Home);
        Press(Key.Paste);
        Assert.Equal("a bcЖ", field.Text);
    }

    [Fact]
    public void Back_first_leaves_a_text_field_and_only_then_reaches_the_game_for_one_frame()
    {
        var field = Host.Show(new TextField(new TextStyle(20, SKColors.White), SKColors.Blue).Sized(200, 40));
        Host.Click(field);
        Assert.True(Host.Display.AcceptsText);

        Press(Key.Back);
        Assert.False(field.Focused || Host.Display.AcceptsText || Input.WentDown(Key.Back));
        Press(Key.Back);
        Assert.True(Input.WentDown(Key.Back));
        Host.Step();
        Assert.False(Input.WentDown(Key.Back));
    }

    private Pressable Button(string name) => new Pressable(Note(name)).Sized(100, 100);

    private Vector2 Pixel(float x, float y) => Host.Runtime.Camera.WorldToScreen(Point(x, y));

    private void Press(Key key)
    {
        Input.PostKey(key);
        Host.Step();
    }
}
