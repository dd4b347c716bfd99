using Zorvan.UI.Fitting;
using Zorvan.UI.Helpers;

namespace Zorvan.Tests.UI;

public sealed class FittingAndHelperTests : WidgetTest
{
    [Theory]
    [InlineData(1024, 768, 1, 1, 1366, 1024.5)]
    [InlineData(1000, 1000, 1, 0.75, 1366, 1024.5)]
    [InlineData(2000, 1000, 1, 1, 1536, 768)]
    [InlineData(2000, 900, 0.975, 1, 1664, 768)]
    public void A_resized_window_is_fitted_in_the_same_frame(
        int width, int height, float across, float down, float canvasWidth, float canvasHeight)
    {
        Host.Runtime.Scenes.ActiveScene!.FittedToScreen();
        Host.Display.PixelSize = new SKSizeI(width, height);
        Host.Step();

        var camera = Host.Runtime.Camera;
        Assert.True(Vector2.Distance(new Vector2(across, down), camera.Viewport.Size) < 0.001f, $"{camera.Viewport}");
        Assert.True(Vector2.Distance(Anchor.Center, camera.Viewport.Center) < 0.001f, $"{camera.Viewport}");
        Assert.True(Vector2.Distance(new Vector2(canvasWidth, canvasHeight), camera.CanvasSize) < 0.1f, $"{camera.CanvasSize}");
    }

    [Theory]
    [InlineData(1000, 1000, 500, 40)]
    [InlineData(3000, 900, 40, 450)]
    public void The_bars_round_a_fitted_scene_go_on_with_its_ground_drawn_to_the_scenes_scale(int width, int height, int x, int y)
    {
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
        Host.Show(new Image(Sprites.Wallpaper).Fill());
        Host.Step();

        using var picture = Host.Capture();
        Assert.Equal(SKColors.Red, picture.GetPixel(x, y));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(width / 2, height / 2));
        Host.Runtime.Camera.SurroundVeil = SKColors.Blue;
        Host.Step();
        using (var veiled = Host.Capture()) Assert.Equal(SKColors.Blue, veiled.GetPixel(x, y));

        var (rect, inner) = painted[^1];
        var camera = Host.Runtime.Camera;
        Assert.Equal(width / (double)height, rect.Width / rect.Height, tolerance: 0.01);
        Assert.Equal(camera.CanvasSize.X / camera.CanvasSize.Y, inner.Width / inner.Height, tolerance: 0.01);
    }

    [Fact]
    public void A_screen_filling_node_takes_the_bars_as_opaque_as_it_is_and_the_more_opaque_of_two_keeps_them()
    {
        Sprite Plain(SKColor colour) => ScreenFitting.SurroundOf((canvas, _, _) => canvas.Clear(colour));
        Host.Runtime.Scenes.ActiveScene!.FittedToScreen();
        Host.Display.PixelSize = new SKSizeI(3000, 900);
        Host.Step();
        Host.Runtime.Camera.Surround = Plain(SKColors.Red);
        var green = Host.Show(new Node().Fill().With(new BarsCover(Plain(SKColors.Lime))));
        var blue = Host.Show(new Node { Alpha = 0.5f }.Fill().With(new BarsCover(Plain(SKColors.Blue))));
        SKColor Bars()
        {
            Host.Step();
            using var picture = Host.Capture();
            return picture.GetPixel(40, 450);
        }

        Assert.Equal(SKColors.Lime, Bars());
        blue.Alpha = 1;
        Assert.Equal(SKColors.Blue, Bars());
        blue.Active = false;
        Bars();
        Assert.Equal(SKColors.Lime, Bars());
        green.Alpha = 0;
        Assert.Equal(SKColors.Red, Bars());
    }

    [Fact]
    public void Decorations_and_oversized_content_are_scaled_to_their_room()
    {
        Host.Display.PixelSize = new SKSizeI(2000, 1000);
        var (decoration, wide) = (new Node(), new Node(200, 50).With(new ScaledContentSizeFitter()));
        Host.Show(new Node(100, 50) { decoration, wide }.With(new BackGroundItemsScale(0.8f, 1, 1.2f, decoration)));
        Host.Step();
        Assert.Equal(1.133f, decoration.Scale.X, tolerance: 0.001f);
        Assert.Equal(0.5f, wide.Scale.X);
    }

    [Fact]
    public void A_held_button_repeats_until_the_pointer_leaves_it()
    {
        Host.Show(new Pressable(Note("click")).Sized(100, 100).With(new RepeatButton(0.3f)));
        Host.Step();
        Host.Runtime.Input.PostPointerDown(Host.Runtime.Camera.PixelSize / 2);
        Host.Run(1);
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
        Host.Click(label.ToWorld(new Vector2(150, 0)));
        Host.Click(label);
        Assert.Equal(opens ? [address] : [], Host.Device.OpenedUrls);
    }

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
