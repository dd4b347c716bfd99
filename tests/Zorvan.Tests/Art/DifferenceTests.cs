using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Differences;
using Zorvan.Art.Pictures.Scenes;
using Scene = Zorvan.Art.Pictures.Scenes.Scene;
using Stage = Zorvan.Art.Pictures.Scenes.Stage;

namespace Zorvan.Tests.Art;

public sealed class DifferenceTests
{
    [Theory]
    [InlineData(0x777777, 0xa4a4a4, false, false)] // L* 50 against 67
    [InlineData(0x777777, 0xb4b4b4, true, true)] // L* 50 against 73
    [InlineData(0xd05040, 0x689038, true, false)] // a red and a green of one lightness
    [InlineData(0x2f86d6, 0xffc53d, true, true)]
    public void Colours_differ_as_people_see_them(uint first, uint second, bool forMost, bool forTheColourBlind)
    {
        Assert.Equal(forMost, Perception.Differ(Colours.Rgb(first), Colours.Rgb(second)));
        Assert.Equal(forTheColourBlind, Perception.DifferForTheColourBlind(Colours.Rgb(first), Colours.Rgb(second)));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(25, false)]
    public void A_prop_that_scenery_hides_too_much_of_is_never_a_difference(float hiddenOfFifty, bool isPicked)
    {
        using var scene = Compose(stage =>
        {
            stage.Paint(pen => pen.Canvas.DrawColor(Colours.Cream));
            stage.Put(Block, 200, 200);
            stage.Paint(pen => pen.Fill(Figures.Rect(0, 0, 175 + hiddenOfFifty, 612), Colours.Leaf));
        });
        using var painted = Raster.Render(SKRectI.Create(Scene.UprightWidth, Scene.Height), Raster.Density, scene.Draw);

        Assert.Equal(isPicked, new DifferencePicker(scene, painted, new Dice(1)).Pick(1) is not null);
    }

    [Fact]
    public void Nothing_is_left_standing_on_air()
    {
        using var scene = Compose(stage => stage.Stack(stage.Put(Goods.Barrel, 200, 200), Animals.Cat));
        var (barrel, cat) = (scene.Items.First(), scene.Items.Last());

        Assert.Equal([DifferenceKind.Recolour], KindsFor(barrel));
        Assert.Equal([DifferenceKind.Remove, DifferenceKind.Recolour, DifferenceKind.Flip, DifferenceKind.Resize], KindsFor(cat));
    }

    private static IEnumerable<DifferenceKind> KindsFor(Item item) => Enum.GetValues<DifferenceKind>().Where(kind =>
    {
        using var change = Change.Invent(kind, item, new Dice(1));
        return change is not null;
    });

    private static Scene Compose(Action<Stage> layout) => Scene.Compose(layout, Mood.Noon, Scene.UprightWidth, new Dice(1));

    private static void Block(Pen pen, Look look) => pen.Box(-25, -50, 50, 50, Colours.Iron);
}
