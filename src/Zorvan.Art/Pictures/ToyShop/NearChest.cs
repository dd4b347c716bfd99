using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.ToyShop;

/// <summary>The shop's own near frame: the end of a big painted toy chest right in front, its shut lid stood with toys.</summary>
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
        var (paint, trim) = (look.Colour("paint", [Red, Blue, Teal, Violet]), look.Colour("trim", [Gold, Cream, Pink]));
        var back = near + lean;
        if (lean < 0)
            pen.Shape($"M{back} -4L{near} 52V180H{back}Z", paint.Darker(.3f), () =>
            {
                // The end's rope handle and the painted star under it.
                pen.Tube($"M{near + 2} 12Q{back + 4} 22 {back + 2} 8", Straw.Darker(.2f), 3);
                pen.At((near + back) / 2 - 1, 40, () => pen.Shape(Star(6, 3), trim));
            });
        pen.Box(near, 52, 300, 128, paint.Darker(.18f), 3, () => pen.Line($"M{near} 64H220", trim, 3));
        pen.Shape($"M{back} -8H220V52H{near}Z", paint, () =>
        {
            pen.Gradient(Rect(-120, -8, 340, 14), Ink.Faded(.18f), Ink.Faded(0));
            // The lid's painted border and the stars stencilled along it.
            pen.Line($"M{back + 10} 0H220M{near + 8} 42H220M{back + 10} 0L{near + 8} 42", trim.Faded(.15f), 2.4f);
            for (var x = -60f; x < 220; x += 56) pen.At(x + 4, 22, () => pen.Shape(Star(7, 3.4f), trim.Lighter(.15f)));
            pen.Line($"M{near} 51H220", paint.Lighter(.4f), 2);
        });
        // The brass plate over the lid's near corner.
        pen.Shape($"M{near} 52V34L{near + 16} 52Z", Gold, () => pen.Dot(near + 4, 47, 1.4f, Gold.Darker(.35f)));
    }
}
