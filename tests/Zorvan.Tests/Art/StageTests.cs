using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using Scene = Zorvan.Art.Pictures.Scenes.Scene;

namespace Zorvan.Tests.Art;

public sealed class StageTests
{
    /// <summary>
    /// Evenly spaced single props along a shelf look like a sheet of stickers. A long shelf holds groups whose pieces overlap, and
    /// leaves bare room between them.
    /// </summary>
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    [InlineData(4UL)]
    public void A_long_shelf_falls_into_overlapping_groups_with_calm_room_between(ulong seed)
    {
        const float left = 10, right = 510;
        using var scene = Scene.Compose(
            stage => stage.Row(left, right, 300, 1.05f, Goods.Books, Goods.Mug, Goods.Jar, Goods.Bottle, Goods.Basket, Goods.BookPile),
            Mood.Noon, Scene.UprightWidth, new Dice(seed));
        var bodies = scene.Items.Select(item => item.Body).OrderBy(body => body.Left).ToArray();

        var (reach, covered, widestBare, overlaps) = (left, 0f, 0f, 0);
        foreach (var body in bodies)
        {
            if (body.Left < reach) overlaps++;
            else widestBare = Math.Max(widestBare, body.Left - reach);
            covered += Math.Max(0, body.Right - Math.Max(body.Left, reach));
            reach = Math.Max(reach, body.Right);
        }
        widestBare = Math.Max(widestBare, right - reach);

        Assert.InRange(bodies.Length, 8, 40);
        Assert.All(bodies, body => Assert.True(body.Left >= left - 1 && body.Right <= right + 1));
        Assert.InRange(overlaps, 2, bodies.Length);
        Assert.InRange(covered / (right - left), .4f, .75f);
        Assert.InRange(widestBare, 30, right - left);
    }
}
