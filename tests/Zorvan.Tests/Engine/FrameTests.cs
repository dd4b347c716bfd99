/*
 * Checks what a frame does with its callbacks and when it asks to be drawn again. The tests build
 * a small scene, let the host run frames of 0.1 seconds, then read the trace, the log or
 * NeedsDraw. Setup has to be stepped and drawn before NeedsDraw is read, or its own changes would
 * count.
 */
namespace Zorvan.Tests.Engine;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_others_still_run()
    {
        static Action Fail(string where) => () => throw new InvalidOperationException(where);

        var node = Host.Show(new Pressable(Fail("click")).Sized(50, 50));
        // The probes get lists of their own, so their enable and start lines stay out of Trace.
        Host.Show(new Probe("failing", []) { Updated = Fail("update") });
        Host.Show(new Probe("sound", []) { Updated = Note("update") });
        node.After(0, Fail("routine"));
        node.After(0, Note("routine"));
        node.FadeTo(0, 0).OnComplete(Fail("tween"));
        node.FadeTo(1, 0).OnComplete(Note("tween"));
        // A plain multicast call stops at the first handler that throws, so the second is heard
        // only if handlers are called one by one.
        Host.Runtime.PauseChanged += _ => Fail("pause")();
        Host.Runtime.PauseChanged += _ => Trace.Add("pause");

        Host.Click(node);
        Host.Runtime.SetPaused(true);

        AssertTrace("update", "routine", "tween", "pause");
        // This also empties the log, which Dispose requires to hold no exceptions.
        AssertLogged("click", "update", "routine", "tween", "pause");
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("same values", false)]
    [InlineData("hidden node", false)]
    [InlineData("text", true)]
    [InlineData("tween", true)]
    [InlineData("destroy", true)]
    [InlineData("resize", true)]
    public void A_frame_asks_to_be_drawn_only_when_something_visible_changed(string change, bool drawn)
    {
        var label = new Label(new TextStyle(20, SKColors.White), "text");
        var hidden = new Node().Hidden();
        Host.Show(new ScrollView(new Column { label, new TextField(label.Style, SKColors.Blue).Sized(80, 30) }).Sized(100, 40));
        Host.Show(hidden);
        Host.Step(2);
        Host.Capture().Dispose();

        if (change == "same values") (label.Text, label.Alpha) = ("text", 1);
        if (change == "hidden node") hidden.RotateTo(90, 1);
        if (change == "text") label.Text = "other";
        if (change == "tween") label.FadeTo(0, 1);
        if (change == "destroy") label.Destroy();
        if (change == "resize") Host.Display.PixelSize = new SKSizeI(500, 200);
        Host.Step();

        Assert.Equal(drawn, Host.Runtime.NeedsDraw);
    }

    [Fact]
    public void Particles_die_out_and_let_the_frames_rest()
    {
        Host.Show(new ParticleEmitter(new ParticleEffect([Sprite.White]) { Lifetime = 1 })).Burst(3);
        Host.Step();
        Assert.Equal(SKColors.White, PixelAt(0, 0));

        // 1.2 seconds outlast the lifetime of 1. The picture taken next shows the emptied screen,
        // so the step after it has nothing new to draw.
        Host.Run(1.2f);
        Assert.Equal(SKColors.Black, PixelAt(0, 0));
        Host.Step();
        Assert.False(Host.Runtime.NeedsDraw);
    }
}
