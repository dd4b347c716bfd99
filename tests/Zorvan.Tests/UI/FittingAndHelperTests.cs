/*
 * Checks how a scene is fitted to windows of many shapes, what is drawn in the bars beside it, and
 * some small helpers for buttons, links and amounts. Most tests use the host of WidgetTest: they
 * resize the display or show a widget, step, and read the camera, the pixels or the noted clicks.
 * The test of the rays needs real result windows, so it plays a level in a TestGame. Pixel
 * positions are chosen to fall in a bar or in the viewport, so they depend on the widest canvas
 * allowed, 1664 by 768.
 */
using Zorvan.Gameplay.Results;
using Zorvan.Tools.Driving;
using Zorvan.UI.Fitting;
using Zorvan.UI.Helpers;

namespace Zorvan.Tests.UI;

public sealed class FittingAndHelperTests : WidgetTest
{
    /// <summary>A window too wide for the layouts is narrowed to its middle; one however tall is drawn whole, on a taller canvas.</summary>
    [Theory]
    [InlineData(1024, 768, 1, 1, 1366, 1024.5)]
    [InlineData(1000, 1000, 1, 1, 1366, 1366)]
    [InlineData(2000, 1000, 1, 1, 1536, 768)]
    [InlineData(2000, 900, 0.975, 1, 1664, 768)]
    public void A_resized_window_is_fitted_in_the_same_frame(
        int width, int height, float across, float down, float canvasWidth, float canvasHeight)
    {
        // Fitting is switched on before the resize, so the single step below has to notice the new
        // size by itself.
        Host.Runtime.Scenes.ActiveScene!.FittedToScreen();
        Host.Display.PixelSize = new SKSizeI(width, height);
        Host.Step();

        var camera = Host.Runtime.Camera;
        // The viewport is a share of the window. At 2000 by 900, the widest canvas of 1664 by 768
        // fills 900 * 1664 / 768 = 1950 pixels across, which is 0.975 of the width.
        Assert.True(Vector2.Distance(new Vector2(across, down), camera.Viewport.Size) < 0.001f, $"{camera.Viewport}");
        Assert.True(Vector2.Distance(new Vector2(0.5f, 1 - down / 2), camera.Viewport.Center) < 0.001f, $"{camera.Viewport}");
        // A narrow window keeps the width of 1366 and grows in height: 1366 * 768 / 1024 = 1024.5.
        // A wide one keeps the height of 768 and grows in width: at 2 to 1 that is 1536.
        Assert.True(Vector2.Distance(new Vector2(canvasWidth, canvasHeight), camera.CanvasSize) < 0.1f, $"{camera.CanvasSize}");
    }

    [Theory]
    [InlineData(2000, 700, 30, 350)]
    [InlineData(3000, 900, 40, 450)]
    public void The_bars_round_a_fitted_scene_go_on_with_its_ground_drawn_to_the_scenes_scale(int width, int height, int x, int y)
    {
        // Keeps the arguments of each painting. The last entry, checked at the end, belongs to the
        // most recent frame.
        var painted = new List<(SKRect Rect, SKSize Inner)>();
        var surround = ScreenFitting.SurroundOf((canvas, rect, inner) =>
        {
            painted.Add((rect, inner));
            canvas.Clear(SKColors.Red);
        });
        Host.Runtime.Scenes.ActiveScene!.FittedToScreen();
        Host.Display.PixelSize = new SKSizeI(width, height);
        Host.Step();
        Host.Runtime.Camera.Surround = surround;
        // Covers the viewport, so red in the middle would mean that the surround was painted over
        // the scene.
        Host.Show(new Image(Sprites.Wallpaper).Fill());
        Host.Step();

        using var picture = Host.Capture();
        // The point lies in the left bar: at 2000 by 700 the viewport is about 1517 pixels wide,
        // which leaves some 242 on each side, and x is 30.
        Assert.Equal(SKColors.Red, picture.GetPixel(x, y));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(width / 2, height / 2));
        // The opaque veil must hide the surround's red, so it is drawn after it.
        Host.Runtime.Camera.SurroundVeil = SKColors.Blue;
        Host.Step();
        using (var veiled = Host.Capture()) Assert.Equal(SKColors.Blue, veiled.GetPixel(x, y));

        // The painting's own viewport lies in its middle.
        var (rect, inner) = painted[^1];
        var camera = Host.Runtime.Camera;
        // The painted area has the window's proportions and the inner one the canvas's, so what is
        // drawn in the bars keeps the scene's scale.
        Assert.Equal(width / (double)height, rect.Width / rect.Bottom, tolerance: 0.01);
        Assert.Equal(0, rect.MidY - inner.Height / 2, tolerance: 0.5);
        Assert.Equal(camera.CanvasSize.X / camera.CanvasSize.Y, inner.Width / inner.Height, tolerance: 0.01);
    }

    [Fact]
    public void Screen_layers_go_on_into_the_bars_as_translucent_as_they_are_and_in_the_order_they_are_drawn()
    {
        Host.Runtime.Scenes.ActiveScene!.FittedToScreen();
        // The viewport is 1950 pixels wide here, with bars of 525, so in Look x = 40 falls in a
        // bar and x = 1500 in the middle.
        Host.Display.PixelSize = new SKSizeI(3000, 900);
        Host.Step();
        Host.Runtime.Camera.Surround = ScreenFitting.SurroundOf((canvas, _, _) => canvas.Clear(SKColors.Red));
        var green = Host.Show(new ScreenLayer { new ColorFill(SKColors.Lime).Fill() });
        var blue = Host.Show(new ScreenLayer { Alpha = 0.5f }.Holding(new ColorFill(SKColors.Blue).Fill()));
        (SKColor Bar, SKColor Inside) Look()
        {
            // A change to a layer shows only in a newly drawn frame, so each look steps first.
            Host.Step();
            using var picture = Host.Capture();
            return (picture.GetPixel(40, 450), picture.GetPixel(1500, 450));
        }

        var both = Look();
        Assert.Equal(both.Inside, both.Bar);
        // Half of the blue over the lime gives about 127 of each. Red must be 0, because the
        // opaque lime below hides the surround in the bar too.
        Assert.True(both.Bar is { Green: > 100, Blue: > 100, Red: 0 }, $"{both.Bar}");
        // Opaque blue hides the lime in both places, which shows that the bars keep the drawing
        // order.
        blue.Alpha = 1;
        Assert.Equal((SKColors.Blue, SKColors.Blue), Look());
        blue.Active = false;
        Assert.Equal((SKColors.Lime, SKColors.Lime), Look());
        // With both layers gone from sight, the bar falls back to the surround's red.
        green.Alpha = 0;
        Assert.Equal(SKColors.Red, Look().Bar);

        // A stand-in for what cannot go on shows in the bars only.
        Host.Show(new ScreenLayer(onlyInBars: true) { new ColorFill(SKColors.Blue).Fill() });
        Assert.Equal(SKColors.Blue, Look().Bar);
        Assert.NotEqual(SKColors.Blue, Look().Inside);
    }

    /// <summary>
    /// Across the far edge of the viewport, two lines of pixels a few apart, one in the bar and one inside, must be alike wherever
    /// the rays cross them, and as bright; and the bar's line must have as much of the rays' light and shade, not a flat dim.
    /// </summary>
    [Theory]
    [InlineData(nameof(CompleteLevelWindow), 1680, 720)]
    [InlineData(nameof(LoseLevelWindow), 1680, 720)]
    public void The_rays_behind_a_result_go_on_into_the_bars_as_bright_as_inside(string window, int width, int height)
    {
        // At 1680 by 720 the window is wider than the widest canvas, so there are bars at the
        // sides. A size that fits would leave no edge to compare across.
        using var game = TestGame.InLevel(new SessionOptions { Level = 12, LiveEvents = false, Size = new SKSizeI(width, height) });
        var push = game.Resolve<PushWindowSignal>();
        if (window == nameof(CompleteLevelWindow)) push.Fire<CompleteLevelWindow>(new CompleteLevelWindowOptions { Stars = 3, RoundsCount = 1 });
        else push.Fire<LoseLevelWindow>(new LoseLevelWindowOptions { RoundsCount = 1 });
        // Gives the window time to come in before the picture is taken.
        game.Run(3);

        var camera = game.Host.Runtime.Camera;
        var wide = width > height;
        // The right edge of the viewport in a wide window, the lower one in a tall one. With a
        // viewport of 1560 pixels in 1680 it is 840 + 780 = 1620.
        var edge = (int)MathF.Round(wide ? camera.PixelCenter.X + camera.PixelSize.X / 2 : camera.PixelCenter.Y + camera.PixelSize.Y / 2);
        using var picture = game.Host.Capture();
        var length = wide ? height : width;
        // The brightness, as the mean of the three colours, of each pixel on a line parallel to
        // the edge.
        float[] Line(int across) => [.. Enumerable.Range(0, length).Select(along =>
        {
            var pixel = wide ? picture.GetPixel(across, along) : picture.GetPixel(along, across);
            return (pixel.Red + pixel.Green + pixel.Blue) / 3f;
        })];

        // Medians leave out the few places where bunting, confetti or a board of the floor lies on one line and not the other.
        static float Median(IEnumerable<float> values) => values.Order().ElementAt(values.Count() / 2);
        // Both lines keep a few pixels away from the edge, where blending could mix the two sides.
        var (bar, inside) = (Line(edge + 3), Line(edge - 4));
        // Compared pixel by pixel, so rays that are as bright but displaced along the edge also
        // raise the difference.
        var apart = Median(bar.Zip(inside, (a, b) => Math.Abs(a - b)));
        Assert.True(apart < 2.5, $"the bar differs from the viewport by {apart:F1} levels across the edge at {edge}");
        Assert.Equal(Median(inside), Median(bar), tolerance: 2);

        // How far each pixel stands from the mean of its neighbourhood: the rays' light and shade, with the slow fall of the light left out.
        float Shade(float[] line) =>
            Median(Enumerable.Range(32, length - 64).Select(at => Math.Abs(line[at] - line[(at - 32)..(at + 32)].Average())));
        // An even bar of the right brightness could pass the checks above, so its variation is
        // compared too. The neighbourhood takes 32 pixels before and 32 from the point on, so
        // Shade leaves out 32 at either end to stay within the line.
        Assert.True(Shade(bar) >= 0.7f * Shade(inside), $"the bar is flat: {Shade(bar):F2} levels of shade beside {Shade(inside):F2}");
    }

    [Fact]
    public void Decorations_and_oversized_content_are_scaled_to_their_room()
    {
        Host.Display.PixelSize = new SKSizeI(2000, 1000);
        var (decoration, wide) = (new Node(), new Node(200, 50).With(new ScaledContentSizeFitter()));
        Host.Show(new Node(100, 50) { decoration, wide }.With(new BackGroundItemsScale(0.8f, 1, 1.2f, decoration)));
        Host.Step();
        Assert.Equal(1.133f, decoration.Scale.X, tolerance: 0.001f);
        // The content is 200 wide in a room of 100, so it is halved.
        Assert.Equal(0.5f, wide.Scale.X);
    }

    [Fact]
    public void A_held_button_repeats_until_the_pointer_leaves_it()
    {
        // One second of holding has room for three intervals of 0.3 seconds, hence three clicks.
        Host.Show(new Pressable(Note("click")).Sized(100, 100).With(new RepeatButton(0.3f)));
        Host.Step();
        Host.Runtime.Input.PostPointerDown(Host.Runtime.Camera.PixelSize / 2);
        Host.Run(1);
        // The pointer leaves without being released, and the further second must add nothing.
        Host.Runtime.Input.PostPointerMove(Vector2.Zero);
        Host.Run(1);
        AssertTrace("click", "click", "click");
    }

    [Fact]
    public void A_throttled_button_rests_for_a_second_or_until_it_is_hidden()
    {
        var button = Host.Show(new Pressable(Note("click")).Sized(100, 100).With(new ThrottledButton()));
        Host.Step();
        Host.Click(button);
        ClickAndWait(button);
        AssertTrace("click");

        Host.Click(button);
        // Hiding ends the rest at once, so the click after showing the button again counts without
        // any wait.
        button.Active = false;
        button.Active = true;
        Host.Click(button);
        AssertTrace("click", "click");
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void A_link_opens_only_web_and_mail_addresses(string address, bool opens)
    {
        var label = Host.Show(new RichLabel(TextStyle.Body, $"<link=\"{address}\">Terms</link>").Sized(400, 50).With(new OpenHyperlinks()));
        // This point is 150 to the side of the middle, still inside the label of 400 but beside
        // the short word. With the click in the middle there are two, yet one opened address is
        // expected at most, so the empty part of a label must not act as the link.
        Host.Click(label.ToWorld(new Vector2(150, 0)));
        Host.Click(label);
        Assert.Equal(opens ? [address] : [], Host.Device.OpenedUrls);
    }

    /// <summary>
    /// Grouping starts at 10000, so 9999 stays unbroken, and negative amounts follow their size
    /// without the sign. The rows are written with plain spaces, which are replaced by
    /// Amounts.Separator before comparing, so the separator can change without touching them.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10 000")]
    [InlineData(123456, "123 456")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-40000, "-40 000")]
    public void Amounts_from_ten_thousand_up_are_grouped_by_threes(long amount, string shown) =>
        Assert.Equal(shown.Replace(' ', Amounts.Separator), Amounts.Format(amount));
}
