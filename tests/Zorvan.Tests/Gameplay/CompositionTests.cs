/*
 * Checks how a bundle becomes a round image and how its patches are drawn onto the full picture.
 * `Convert` sends every bundle through a real zip and the archive reader, so the tests cover
 * reading as well as geometry. Most of them use a picture of 100 by 60 pixels, against which the
 * expected shares are worked out.
 */
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using static Zorvan.Tests.Gameplay.Bundles;

namespace Zorvan.Tests.Gameplay;

public sealed class CompositionTests
{
    [Fact]
    public void The_levels_differences_come_in_numeric_order_with_y_turned_upwards()
    {
        var image = Convert(Entries(Patch("10"), Patch("star"), Main, Patch("2", layer: "layera"), Patch("1", x: -10)), "1", "2", "10");

        Assert.Equal(["1", "2", "10"], image.Differences.Select(slot => slot.Name));
        Assert.Equal("2", Assert.Single(image.GetDifferencesByLayer(ImageLayer.LayerB)).Name);
        // Bundles count y from the top, the result from the bottom: 60 - 5 - 10 = 45. The patch at
        // x = -10 is moved to 0 and keeps its width of 20.
        Assert.Equal([new RectInt(0, 45, 20, 10), new RectInt(10, 45, 20, 10)], image.Differences[..2].Select(slot => slot.SourceBounds));
        Assert.Equal(new Rect(0.1f, 0.75f, 0.2f, 10 / 60f), image.Differences[1].Bounds);
    }

    /// <summary>
    /// The area grows around the patch's centre. At x = 49 the centre is 0.5, giving 0.45 to 0.55;
    /// at 0 the area is shifted inside at full width; at 98 it starts at 0.94 and is cut at the
    /// edge to 0.06.
    /// </summary>
    [Theory]
    [InlineData(49, 0.45, 0.1)]
    [InlineData(0, 0, 0.1)]
    [InlineData(98, 0.94, 0.06)]
    public void A_small_difference_gets_a_larger_tap_area_inside_the_picture(int x, double left, double width)
    {
        var area = Convert(Entries(Main, Patch("1", x, y: 30, width: 2, height: 1)), "1").Differences[0].TapBounds;

        Assert.Equal(left, area.X, tolerance: 1e-5);
        Assert.Equal(width, area.Width, tolerance: 1e-5);
        Assert.Equal(0.05, area.Height, tolerance: 1e-5);
    }

    [Fact]
    public void Patches_are_blended_in_their_places_even_when_their_pictures_are_the_wrong_size()
    {
        var entries = Entries(Main, Patch("1"), Patch("2", x: 40), Patch("3", x: 70), Patch("4", x: 90, y: 40));
        entries["layers/2.png"] = Png(20, 10, SKColors.White.WithAlpha(128));
        entries["layers/3.png"] = Png(20, 10, SKColors.Transparent);
        entries["layers/4.png"] = Png(5, 30, SKColors.Red);
        var image = Convert(entries, "1", "2", "3", "4");

        using var sprite = ImageBundleUtils.GenerateTexture2D(image.MainSlot, image.Differences);
        using var pixels = SKBitmap.FromImage(sprite.Image);

        Assert.All([(10, 5), (29, 14)], at => Assert.Equal(SKColors.White, pixels.GetPixel(at.Item1, at.Item2)));
        Assert.All([(9, 5), (10, 4), (29, 15), (75, 8), (95, 45)], at => Assert.Equal(SKColors.Black, pixels.GetPixel(at.Item1, at.Item2)));
        // Alpha is blended like a colour: 128 * 128 / 255 + 127 is about 191.
        Assert.Equal(new SKColor(128, 128, 128, 191), pixels.GetPixel(45, 8));
        Assert.Equal(SKColors.Red, pixels.GetPixel(94, 45));
    }

    private static RoundImage Convert(Dictionary<string, byte[]> entries, params string[] differences) =>
        ImageBundleUtils.ConvertImageBundleToRoundImage(BundleArchive.Read(new ImageInfo(), Zip(entries)), differences, 0.1f, 0.05f);
}
