/*
 * Checks how things shrink and shift as they recede along a ground line, first in the numbers of
 * the line itself and then in a composed scene. Both tests use the same line, so the depths given
 * to the props map to heights in the way that the first test pins down.
 */
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using Scene = Zorvan.Art.Pictures.Scenes.Scene;

namespace Zorvan.Tests.Art;

public sealed class RecedingTests
{
    private static readonly GroundLine Quay = new(440, 640, 150, 240, 1.4f);

    [Theory]
    [InlineData(1f, 440f, 640f, 1.4f)]
    [InlineData(2f, 295f, 440f, .7f)]
    [InlineData(4f, 222.5f, 340f, .35f)]
    public void Twice_as_far_along_a_line_is_half_as_large_and_half_as_far_from_the_vanishing_point(float depth, float x, float y, float scale)
    {
        // The cases follow from the point at depth 1, (440, 640), and the vanishing point (150,
        // 240): at depth 2, x is 150 + 290 / 2 = 295, y is 240 + 400 / 2 = 440 and the scale is
        // 1.4 / 2 = .7.
        var at = Quay.At(depth);

        Assert.Equal(new SKPoint(x, y), at);
        Assert.Equal(scale, Quay.ScaleAt(depth), .0001f);
        Assert.Equal(depth, Quay.DepthAt(at.Y), .0001f);
        Assert.Equal(scale, Quay.ScaleFor(at.Y), .0001f);
        Assert.Equal(at.Y, Quay.At(depth, aside: 100).Y);
    }

    /// <summary>Props gathered in any order stand on the stage from the farthest to the nearest, so that the nearer overlap.</summary>
    [Fact]
    public void Props_gathered_near_first_are_still_placed_far_first_each_hazier_with_distance()
    {
        using var scene = Scene.Compose(stage =>
        {
            var quay = new FarToNear(stage, Quay);
            quay.Along(Quay, [1.2f, 1.6f], 0, Goods.Barrel, Goods.Sack);
            quay.Along(Quay, [4f, 2.5f], 0, Goods.Crate, Goods.Bucket);
            quay.Finish();
        }, Mood.Noon, Scene.UprightWidth, new Dice(1));

        var items = scene.Items.ToArray();
        Assert.Equal(4, items.Length);
        // Comparing the items with a sorted copy of themselves proves their order; as the sort is
        // stable, equal values pass.
        Assert.Equal(items.OrderBy(item => item.Position.Y), items);
        Assert.Equal(items.OrderByDescending(item => item.Appearance.Haze), items);
        Assert.Equal(items.OrderBy(item => item.Appearance.Scale), items);
    }
}
