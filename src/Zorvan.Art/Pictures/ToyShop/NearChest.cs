using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.ToyShop;

/// <summary>The shop's own near frame: the end of the big games chest right in front, its shut lid painted as a board and stood with toys.</summary>
internal static class NearChest
{
    /// <summary>
    /// Stands the chest in a near corner with its end <paramref name="reach"/> into the picture, so that the frame cuts the rest,
    /// and stands the props on its lid. Its end shows only from the side of it where the vanishing point lies.
    /// </summary>
    public static Item ToyChestInFront(this Stage stage, bool onRight, float reach, float scale, params Prop[] props)
    {
        const float end = 118, y = 568;
        var x = onRight ? stage.Width - reach + end * 1.3f : reach - end * 1.3f;
        var endShows = onRight == stage.VanishingX < (onRight ? stage.Width - reach : reach);
        var chest = stage.Put(endShows ? NearToyChest : NearToyChestEndOn, x, y, 1.3f, mirrored: !onRight);
        stage.Stock(chest, scale, props);
        return chest;
    }

    /// <summary>The toy chest's end and lid, its end facing the vanishing point on the left.</summary>
    [Prop(Fixed = true, Top = -20, TopWidth = 190, TopDepth = 15)]
    public static void NearToyChest(Pen pen, Look look) => Chest(pen, look, lean: -14);

    /// <summary>A <see cref="NearToyChest"/> whose end faces away from the vanishing point, so that only its lid and front show.</summary>
    [Prop(Fixed = true, Top = -20, TopWidth = 190, TopDepth = 15)]
    public static void NearToyChestEndOn(Pen pen, Look look) => Chest(pen, look, lean: 10);

    /// <summary>A chest whose lid runs back to a corner <paramref name="lean"/> to the right of its near corner.</summary>
    private static void Chest(Pen pen, Look look, float lean)
    {
        const float near = -112;
        var paint = look.Colour("paint", [Red, Blue, Teal, Violet]);
        var back = near + lean;
        if (lean < 0)
            pen.Shape($"M{back} -4L{near} 52V180H{back}Z", paint.Darker(.3f), () =>
            {
                // The end's rope handle.
                pen.Tube($"M{near + 2} 12Q{back + 4} 22 {back + 2} 8", Straw.Darker(.2f), 3);
            });
        pen.Box(near, 52, 300, 128, paint.Darker(.18f), 3, () => pen.Line($"M{near} 64H220", paint.Lighter(.4f), 3));
        pen.Shape($"M{back} -8H220V52H{near}Z", paint, () =>
        {
            pen.Gradient(Rect(-120, -8, 340, 14), Ink.Faded(.18f), Ink.Faded(0));
            // The lid is painted as a board game, two rows of squares in four colours on a cream field, so that it is not
            // taken for the small toy chests that stand on the shop floor.
            pen.Fill($"M{back + 12} 4H220V38H{near + 10}Z", Cream);
            var squares = new[] { Red, Gold, Blue, Lime };
            for (var i = 0; i < 16; i++)
            {
                var x = -86 + i * 20f;
                pen.Box(x, 6, 17, 12, squares[i % 4], 2);
                pen.Box(x - 2, 24, 17, 12, squares[(i + 2) % 4], 2);
            }
            pen.Line($"M{near} 51H220", paint.Lighter(.4f), 2);
        });
        // The brass plate over the lid's near corner.
        pen.Shape($"M{near} 52V34L{near + 16} 52Z", Gold, () => pen.Dot(near + 4, 47, 1.4f, Gold.Darker(.35f)));
    }
}
