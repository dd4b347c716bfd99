/*
 * Checks what ends up on the screen: orientation, tint, order, masks, baking of sprites and
 * repainting of damaged areas. Most tests show a few nodes and read single pixels through PixelAt,
 * which draws a picture and counts from the centre with y pointing up. Sprite painters work the
 * other way, from the top left with y pointing down. The last tests hand the drawing to a
 * DamageWitness, which compares partial repaints with whole ones.
 */
namespace Zorvan.Tests.Engine;

public sealed class RendererTests : EngineTest
{
    private static readonly SKColor Nothing = SKColors.Black;

    /// <summary>
    /// The painter's y points down, so the rectangle from 0 to 20 is the upper half. The two
    /// colours make a flipped or turned picture visible.
    /// </summary>
    private static readonly Sprite RedOverBlue = new(40, 40, (canvas, _) =>
    {
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.DrawColor(SKColors.Blue);
        canvas.DrawRect(0, 0, 40, 20, red);
    });

    [Fact]
    public void Up_is_up_and_rotation_is_counter_clockwise()
    {
        var image = Host.Show(new Image(RedOverBlue).At(50, 30));
        Assert.Equal([SKColors.Red, SKColors.Blue, Nothing], [PixelAt(50, 45), PixelAt(50, 15), PixelAt(50, -30)]);

        // A counter-clockwise quarter turn brings the top to the left, so red lies at x 35 and
        // blue at x 65, on either side of the centre at 50.
        image.Rotation = 90;
        Assert.Equal([SKColors.Red, SKColors.Blue], [PixelAt(35, 30), PixelAt(65, 30)]);
    }

    [Fact]
    public void Sprites_baked_on_one_surface_keep_their_own_pixels_and_the_surface_goes_once_unused()
    {
        static Sprite Plain(SKColor color) => new(40, 40, (canvas, _) => canvas.DrawColor(color));
        var redTop = new Sprite(40, 40, (canvas, _) =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 40, 20, red);
        });
        // This painter draws another sprite's baked pixels while it is being baked itself. The
        // other sprite leaves its lower half clear, so blue must show through there.
        var outer = new Sprite(40, 40, (canvas, _) =>
        {
            canvas.DrawColor(SKColors.Blue);
            redTop.PaintBaked(canvas, SKRect.Create(0, 0, 40, 40));
        });
        var left = Host.Show(new Image(Plain(SKColors.Yellow)).At(-60, 0));
        Assert.Equal(SKColors.Yellow, PixelAt(-60, 0));

        Host.Show(new Image(Plain(SKColors.Lime)).At(60, 0));
        var nested = Host.Show(new Image(outer).At(0, 0));
        Assert.Equal([SKColors.Yellow, SKColors.Lime, SKColors.Red, SKColors.Blue],
            [PixelAt(-60, 0), PixelAt(60, 0), PixelAt(0, 10), PixelAt(0, -10)]);

        // Replacing one sprite must not disturb the pixels of those baked beside it.
        left.Sprite = Plain(SKColors.Cyan);
        Assert.Equal([SKColors.Cyan, SKColors.Red], [PixelAt(-60, 0), PixelAt(0, 10)]);

        (left.Active, nested.Active) = (false, false);
        // PixelAt is called for its drawing, not its result: releasing a surface takes a number of
        // drawn pictures. The lime image stays on show all the while.
        for (var frame = 0; frame < 150; frame++) PixelAt(0, 0);
        Assert.Equal(0, Host.Runtime.Renderer.Sprites.Easels);
    }

    [Fact]
    public void Alpha_and_tint_multiply_down_the_tree()
    {
        var image = new Image(Sprite.White, 50) { Alpha = 0.8f, Tint = SKColors.Yellow };
        Host.Show(new Node { Alpha = 0.5f, Tint = SKColors.Cyan }.Holding(image));

        // Yellow times cyan leaves green, and 0.8 times 0.5 is an alpha of 0.4, so over black the
        // green is 255 * 0.4 = 102.
        Assert.Equal(new SKColor(0, 102, 0), PixelAt(0, 0));
    }

    [Fact]
    public void What_a_full_screen_picture_hides_is_not_painted_until_it_shows_through()
    {
        var painted = false;
        // The painter runs when the sprite is baked, so the flag tells whether the renderer needed
        // this node at all.
        Host.Show(new Image(new Sprite(40, 40, (_, _) => painted = true)));
        Host.Show(new Image(RedOverBlue) { SortOrder = 1 });
        // Having no SortOrder, the cover lies above the first image and below the second. Its
        // picture may stretch, because one that kept its shape might not cover a screen of 400 by
        // 200.
        var cover = Host.Show(new Node { new Image(Sprite.White) { PreservesAspect = false }.Fill() }.Fill());

        Assert.Equal([SKColors.Red, SKColors.White], [PixelAt(0, 10), PixelAt(100, 0)]);
        Assert.False(painted);

        cover.Alpha = 0.5f;
        PixelAt(0, 0);
        Assert.True(painted);
    }

    [Fact]
    public void A_snapshot_beneath_a_node_leaves_out_the_node_and_all_above_it()
    {
        var glass = Host.Show(new ColorFill(SKColors.Green) { SortOrder = 1 }.Fill());
        Host.Show(new ColorFill(SKColors.Yellow) { SortOrder = 2 }.Fill());
        Host.Show(new Image(RedOverBlue, 200));

        // The picture has no SortOrder and so lies beneath the glass, although it was shown last.
        // At width 100 the screen shrinks to a quarter, 100 by 50, with y pointing down: row 10
        // falls in the red half and row 40 in the blue.
        using var snapshot = Host.Runtime.Renderer.SnapshotBeneath(glass, width: 100);
        using var pixels = SKBitmap.FromImage(snapshot);

        Assert.Equal([SKColors.Red, SKColors.Blue], [pixels.GetPixel(50, 10), pixels.GetPixel(50, 40)]);
        Assert.Equal(SKColors.Yellow, PixelAt(0, 0));
    }

    /// <summary>
    /// The sample points lie 40 from the middle of a square that reaches 50. A quarter fill covers
    /// the left strip, the bottom strip, or the top right or top left corner, depending on the
    /// method.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, -40, 40)]
    [InlineData(FillMethod.Vertical, 40, -40)]
    [InlineData(FillMethod.Clockwise, 40, 40)]
    [InlineData(FillMethod.CounterClockwise, -40, 40)]
    public void A_quarter_fill_shows_one_corner_and_not_the_opposite(FillMethod method, int x, int y)
    {
        Host.Show(new Image(Sprite.White, 100) { FillMethod = method, FillAmount = 0.25f });

        Assert.Equal([SKColors.White, Nothing], [PixelAt(x, y), PixelAt(-x, -y)]);
    }

    [Theory]
    [InlineData("rectangle")]
    [InlineData("polygon")]
    [InlineData("sprite")]
    public void A_mask_cuts_its_children_and_nothing_else(string kind)
    {
        var mask = kind switch
        {
            "rectangle" => new Node { ClipsChildren = true },
            "polygon" => new PathMask { Polygon = [new(-20, -20), new(20, -20), new(0, 20)] },
            _ => new SoftMask(new Sprite(40, 40, (canvas, _) => canvas.DrawCircle(20, 20, 15, new SKPaint()))),
        };
        Host.Show(mask.Sized(40, 40).Holding(new ColorFill(SKColors.Red).Sized(200, 200)));
        Host.Show(new ColorFill(SKColors.Blue).Sized(10, 10).At(80, 0));

        Assert.Equal([SKColors.Red, Nothing, SKColors.Blue], [PixelAt(0, 0), PixelAt(30, 0), PixelAt(80, 0)]);
        // (17, 17) is inside the square but outside the other two shapes: the circle reaches 15,
        // and the triangle is 1.5 wide on either side at that height. Were the polygon drawn
        // upside down, the point would be inside it.
        Assert.Equal(kind == "rectangle" ? SKColors.Red : Nothing, PixelAt(17, 17));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border_when_stretched()
    {
        var frame = new Sprite(30, 30, (canvas, _) =>
        {
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawColor(SKColors.Red);
            canvas.DrawRect(5, 5, 20, 20, blue);
        });
        Host.Show(new Image(new Sprite(30, 30, frame.Paint) { Slices = 10 }, 300, 100));

        // The right edge is at 150 and the outer 10 units keep their scale, so red takes 145 to
        // 150 and blue begins at 145 inwards. Plain stretching would make the red 50 wide and
        // cover 142.
        Assert.Equal([SKColors.Blue, SKColors.Red, Nothing], [PixelAt(142, 0), PixelAt(147, 0), PixelAt(152, 0)]);
    }

    [Fact]
    public void An_inactive_scene_is_not_drawn()
    {
        Host.Show(new ColorFill(SKColors.Red).Fill()).Scene!.Active = false;

        Assert.Equal(Nothing, PixelAt(0, 0));
    }

    [Fact]
    public void A_sprite_is_baked_once_however_it_moves_and_again_for_a_new_density()
    {
        var image = Host.Show(new Image(new Sprite(40, 40, (_, _) => Trace.Add("bake"))));
        Host.Capture().Dispose();
        // Position, scale and rotation of the node reuse the baked pixels; a new CanvasScale,
        // below, does not.
        image.At(3.3f, 0).Scaled(1.4f).Rotated(10);
        Host.Capture().Dispose();
        AssertTrace("bake");

        Host.Runtime.Camera.CanvasScale = 2;
        Host.Capture().Dispose();
        AssertTrace("bake");
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a, 0, 0, 0, 13 })]
    public void Bytes_that_are_no_picture_decode_to_nothing(byte[] bytes) => Assert.Null(BitmapSprite.Decode(bytes));

    [Fact]
    public void Nodes_that_come_go_move_and_change_order_repaint_where_they_were_and_are()
    {
        var host = Host;
        // The witness draws the empty screen at once, so the nodes shown next are part of the
        // first damage it checks.
        using var witness = new DamageWitness(host);
        var (red, blue) = (new ColorFill(SKColors.Red) { Size = new Vector2(60, 40) }, new ColorFill(SKColors.Blue) { Size = new Vector2(60, 40) });
        host.Show(red);
        host.Show(blue.At(30, 10));
        var mask = host.Show(new PathMask { Size = new Vector2(100, 100), CornerRadius = 10 }.At(-90, 0));
        var inside = mask.AddChild(new ColorFill(SKColors.Green) { Size = new Vector2(80, 80) });

        Action[] changes =
        [
            () => red.X = 40,
            () => red.BringToFront(),
            () => blue.Alpha = 0.5f,
            () => blue.Tint = SKColors.Yellow,
            () => red.Active = false,
            () => red.Active = true,
            () => blue.Rotation = 30,
            () => mask.CornerRadius = 40,
            () => inside.X = 30,
            () => mask.X = -60,
            () => blue.SortOrder = 1,
            () => blue.Destroy(),
            () => host.Runtime.Camera.Background = SKColors.Teal,
        ];
        // One change per check lets the witness compare the effect of each on its own, though
        // later changes build on the earlier ones.
        foreach (var change in changes)
        {
            change();
            host.Step();
            witness.Check();
        }

        // At least 11 partial frames are wanted for the 13 changes. Without this, a renderer that
        // repainted everything each time would pass.
        Assert.True(witness.Partial >= changes.Length - 2, $"only {witness.Partial} of {witness.Checked} frames were drawn in part");
    }
}

public sealed class RepaintTests : EngineTest
{
    /// <summary>
    /// The mask itself is not touched: it follows its parent through Fill. Its right edge moves
    /// from 50.1 to 50.25, 50.4 and 50.3, which alters just the blending of edge pixels. The child
    /// is larger than the mask, so those edges are visible.
    /// </summary>
    [Fact]
    public void A_mask_that_its_parent_stretches_by_less_than_a_pixel_repaints_its_edges()
    {
        using var witness = new DamageWitness(Host);
        var frame = Host.Show(new Node { Size = new Vector2(100.2f, 80.2f) });
        var mask = frame.AddChild(new PathMask { CornerRadius = 20 }.Fill());
        mask.AddChild(new ColorFill(SKColors.Green) { Size = new Vector2(160, 120) });
        foreach (var width in new[] { 100.5f, 100.8f, 100.6f })
        {
            frame.Size = new Vector2(width, 80.2f);
            Host.Step();
            witness.Check();
        }
    }
}
