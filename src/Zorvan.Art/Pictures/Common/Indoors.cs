using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Walls, floors and fittings.</summary>
internal static class Indoors
{
    // None is cream: a location's pieces must stand out from the page of the book that they are laid on.
    private static readonly SKColor[] Papers = [Rgb(0x8fd6c4), Rgb(0xf5a9ac), Rgb(0x93c6f0), Rgb(0xc4aeee), Rgb(0xaad890)];

    /// <summary>A papered wall down to the floor, panelled for the last <paramref name="panelling"/> units.</summary>
    public static void Wallpaper(this Stage stage, float floor, float panelling = 0) => stage.Paint(pen =>
    {
        var paper = stage.Dice.OneOf(Papers);
        var pattern = stage.Dice.Below(3);
        pen.Gradient(Rect(-1, -1, stage.Width + 2, floor + 2), paper.Darker(.2f), paper, paper.Lighter(.15f));
        for (var column = 0; column * 32 < stage.Width + 32; column++)
        {
            if (pattern != 1) pen.Fill(Rect(column * 32 + 10, 0, 12, floor), White.Faded(.17f));
            for (var y = column % 2 * 18; pattern != 0 && y < floor; y += 36)
                pen.Fill(Star(5, 2.2f, 4).At(column * 32, y), pattern == 1 ? White.Faded(.6f) : paper.Darker(.16f));
        }
        if (panelling > 0) Panels(pen, stage.Width, floor, panelling, paper.Mix(stage.Dice.OneOf(Teal, Blue, Cream), .4f));
        pen.Box(-5, floor - 9, stage.Width + 10, 10, Cream);
    });

    public static void BrickWall(this Stage stage, SKRect wall, SKColor brick) => stage.Paint(pen =>
        pen.Shape(Rect(wall), brick.Lighter(.4f), () => pen.Masonry(wall, 13, brick, stage.Dice)));

    public static void WallTiles(this Stage stage, SKRect wall) => stage.Paint(pen =>
    {
        const float side = 20;
        var motif = stage.Dice.OneOf(Blue, Teal, Orange).Lighter(.3f);
        pen.Shape(Rect(wall), Steel.Lighter(.4f), () =>
        {
            for (var row = 0; row * side < wall.Height; row++)
            {
                for (var column = 0; column * side < wall.Width; column++)
                {
                    var (x, y) = (wall.Left + column * side, wall.Top + row * side);
                    pen.Fill(Rect(x, y, side - 1.2f, side - 1.2f, 2), Rgb(0xfffaf0));
                    if ((row + column) % 2 == 0) pen.Fill(Star(6.5f, 2.6f, 4).At(x + side / 2, y + side / 2), motif);
                }
            }
        });
    });

    /// <summary>A chequered floor in perspective, its tiles' joints running back to the vanishing point.</summary>
    public static void TiledFloor(this Stage stage, float top, SKColor dark)
    {
        const float tile = 58;
        var ground = stage.Lay(top);
        stage.Paint(pen =>
        {
            var rows = ground.Rows(top, 42).ToArray();
            var (first, last) = (ground.AtNearEdge(-2, top), ground.AtNearEdge(stage.Width + 2, top));
            var start = (int)MathF.Floor((first - ground.VanishingX) / tile) - 1;
            var offset = stage.Dice.Between(0, tile);
            float Across(int column, float y) => ground.Across(ground.VanishingX + offset + column * tile, y);

            pen.Fill(Rect(-1, top, stage.Width + 2, Scene.Height - top + 1), Cream);
            for (var row = 0; row < rows.Length - 1; row++)
            {
                var (near, far) = (rows[row], rows[row + 1]);
                for (var column = start + ((start + row) & 1); ground.VanishingX + offset + column * tile < last; column += 2)
                {
                    var (left, right) = (Across(column, near), Across(column + 1, near));
                    pen.Fill($"M{left} {near}L{right} {near}L{Across(column + 1, far)} {far}L{Across(column, far)} {far}Z", dark);
                }
            }

            // The glaze catches the window's light in a broad sheen that runs towards the viewer.
            var sheen = ground.VanishingX + stage.Dice.Around(0, 90);
            var (from, to) = (ground.Across(sheen - 60, top), ground.Across(sheen + 60, top));
            pen.Fill($"M{from} {top}L{to} {top}L{sheen + 80} {Scene.Height}H{sheen - 80}Z", White.Faded(.1f));
            Outdoors.FarEdge(pen, stage, top, 44);
        });
    }

    public static void Rug(this Stage stage, float x, float y, float across, float deep) => stage.Paint(pen =>
    {
        var colour = stage.Dice.OneOf(Bold).Lighter(.4f);
        pen.Oval(x, y, across, deep, colour, () =>
        {
            pen.Line(Oval(x, y, across * .88f, deep * .84f), Cream, 5);
            pen.Line(Oval(x, y, across * .76f, deep * .68f), Gold.Lighter(.3f), 3);
            pen.Fill(Oval(x, y, across * .6f, deep * .5f), colour.Lighter(.3f));
        });
    });

    /// <summary>A shelf on brackets, stocked with a row of the props.</summary>
    public static void Shelf(this Stage stage, float left, float right, float y, float scale, params Prop[] props)
    {
        stage.Paint(pen =>
        {
            pen.Gradient(Rect(left + 3, y + 6, right - left - 3, 14), Ink.Faded(.2f), Ink.Faded(0));
            foreach (var x in (float[])[left + 16, right - 22]) pen.Shape($"M{x} {y + 5}h7v10q0 7-7 8Z", Wood.Darker(.15f));
            pen.Box(left, y - 1, right - left, 8, Wood.Lighter(.15f), 2);
        });
        stage.Row(left + 3, right - 3, y, scale, props);
    }

    /// <summary>An open cabinet with a row of props on each shelf, from the top.</summary>
    public static void Shelving(this Stage stage, SKRect frame, float scale, params Prop[][] shelves)
    {
        var step = (frame.Height - 8) / shelves.Length;
        var paint = stage.Dice.OneOf(Wood, Wood.Lighter(.2f), Terracotta.Lighter(.15f), Blue.Lighter(.3f));
        var back = paint.Mix(Cream, .42f);
        stage.Paint(pen =>
        {
            pen.Fill(Rect(frame.Left + 5, frame.Top + 4, frame.Width + 2, frame.Height - 2), Ink.Faded(.16f));
            pen.Shape(Rect(frame, 2), paint);
            for (var shelf = 0; shelf < shelves.Length; shelf++)
            {
                var niche = SKRect.Create(frame.Left + 7, frame.Top + 8 + shelf * step, frame.Width - 14, step - 8);
                pen.Gradient(Rect(niche), paint.Darker(.08f), back.Mix(paint, .3f), back);
                pen.Line(Rect(niche), paint.Darker(.6f));
            }
            pen.Box(frame.Left - 5, frame.Top - 6, frame.Width + 10, 9, paint, 3);
        });
        for (var shelf = 0; shelf < shelves.Length; shelf++)
            stage.Row(frame.Left + 9, frame.Right - 9, frame.Top + (shelf + 1) * step, scale, shelves[shelf]);
    }

    /// <summary>A window on the countryside. Its sill is the bottom of the frame.</summary>
    public static void Window(this Stage stage, SKRect frame, bool curtains = true) => stage.Paint(pen =>
        pen.At(frame.MidX, frame.Bottom, () =>
        {
            var (half, height) = (frame.Width / 2, frame.Height);
            var opening = curtains ? Rect(-half, -height, half * 2, height) : Arch(0, 0, half * 2, height);
            pen.Glow(0, -height / 2, height * 1.15f, Cream.Faded(.5f));
            pen.Clip(opening, () => View(pen, stage, half, height));
            pen.Tube($"M0 0V{-height}M{-half} {-height * .5f}H{half}", Cream, 3.4f);
            pen.Tube(opening, Cream, 6);
            pen.Box(-half - 10, -1, half * 2 + 20, 8, Cream, 3);
            if (curtains) Curtains(pen, half, height, stage.Dice.OneOf(Red, Teal, Blue, Orange).Lighter(.12f));
        }));

    /// <summary>A ceiling beam across the top of the picture.</summary>
    public static void Beam(this Stage stage) => stage.Paint(pen =>
    {
        pen.Gradient(Rect(-1, 14, stage.Width + 2, 24), Ink.Faded(.22f), Ink.Faded(0));
        pen.Box(-10, -10, stage.Width + 20, 26, Wood.Darker(.15f), inside: () =>
        {
            for (var x = 10; x < stage.Width; x += 110) pen.Line($"M{x} {stage.Dice.Between(3, 11)}q30-3 70 0", Wood.Darker(.45f), 1);
        });
    });

    /// <summary>A rail with a row of hanging props.</summary>
    public static void Rail(this Stage stage, float left, float right, float y, float scale, params Prop[] props)
    {
        stage.Paint(pen =>
        {
            pen.Tube($"M{left} {y}H{right}", Iron, 3);
            pen.Ball(left, y, 4, Gold);
            pen.Ball(right, y, 4, Gold);
        });
        stage.Row(left + 5, right - 5, y, scale, props);
    }

    /// <summary>
    /// Stands a near counter in a corner with its end <paramref name="reach"/> into the picture, so that the frame cuts the rest, and
    /// stocks it with the props. Its end shows only from the side of it where the vanishing point lies.
    /// </summary>
    public static Item CounterInFront(this Stage stage, bool onRight, float reach, float scale, params Prop[] props)
    {
        const float end = 118, y = 568;
        var x = onRight ? stage.Width - reach + end * 1.3f : reach - end * 1.3f;
        var endShows = onRight == stage.VanishingX < (onRight ? stage.Width - reach : reach);
        var counter = stage.Put(endShows ? NearCounter : NearCounterEndOn, x, y, 1.3f, mirrored: !onRight);
        stage.Stock(counter, scale, props);
        return counter;
    }

    /// <summary>A table seen from a little above, so that its top shows as a plane running back, with room for a few things.</summary>
    [Prop(Fixed = true, Top = 47, TopWidth = 118, TopDepth = 15)]
    public static void DeepTable(Pen pen, Look look)
    {
        var top = look.NewDice().OneOf(Timbers);
        pen.Shadow(66);
        pen.BothSides(() =>
        {
            pen.Box(45, -38, 6, 24, top.Darker(.38f));
            pen.Shape("M56-36h9l-2 37h-5Z", top.Darker(.08f));
        });
        pen.Box(-68, -44, 136, 11, top.Darker(.12f), inside: () => pen.Line("M-68-41H68", top.Darker(.3f), 1));
        pen.Box(-17, -42, 34, 8, look.Colour("drawer", Bright), inside: () => pen.Dot(0, -38, 1.6f, Cream));
        pen.Shape("M-59-66H59L71-46v3H-71v-3Z", top.Lighter(.28f), () =>
        {
            pen.Gradient(Rect(-72, -67, 144, 10), Ink.Faded(.12f), Ink.Faded(0));
            for (var x = -40; x <= 40; x += 40) pen.Line($"M{x * .84f} -66L{x} -46", top.Darker(.1f), 1);
            pen.Line("M-71-46H71", top.Lighter(.5f), 1.4f);
        });
    }

    /// <summary>
    /// The end of a counter right in front of the viewer, its top running back from the bottom of the frame: whatever is stocked on
    /// it is the largest thing in the picture. Its end, on the left, faces the vanishing point, so it shows.
    /// </summary>
    [Prop(Fixed = true, Top = -20, TopWidth = 190, TopDepth = 15)]
    public static void NearCounter(Pen pen, Look look) => Counter(pen, look, lean: -14);

    /// <summary>A <see cref="NearCounter"/> whose end faces away from the vanishing point, so that only its top and front show.</summary>
    [Prop(Fixed = true, Top = -20, TopWidth = 190, TopDepth = 15)]
    public static void NearCounterEndOn(Pen pen, Look look) => Counter(pen, look, lean: 10);

    /// <summary>A counter whose top runs back to a corner <paramref name="lean"/> to the right of its near corner.</summary>
    private static void Counter(Pen pen, Look look, float lean)
    {
        const float near = -112;
        var (top, cloth) = (look.Colour("top", Timbers), look.Choice("cloth", 3));
        var back = near + lean;
        if (lean < 0)
            pen.Shape($"M{back} -4L{near} 52V180H{back}Z", top.Darker(.34f), () => pen.Line($"M{back} 60L{near} 72", top.Darker(.5f), 1.2f));
        pen.Box(near, 52, 300, 128, top.Darker(.2f), 3, () => pen.Boards(near, 52, 300, 128, 50, top.Darker(.1f)));
        pen.Shape($"M{back} -8H220V52H{near}Z", top, () =>
        {
            pen.Gradient(Rect(-120, -8, 340, 14), Ink.Faded(.16f), Ink.Faded(0));
            for (var x = -60; x < 220; x += 58) pen.Line($"M{x} -8L{x + 8} 52", top.Darker(.12f), 1);
            pen.Line($"M{near} 51H220", top.Lighter(.4f), 2);
        });
        if (cloth == 0) return;

        var colour = look.Colour("runner", Bold).Lighter(.35f);
        pen.Shape("M-36-8H52L62 52H-40Z", White, () =>
        {
            if (cloth == 1) pen.Gingham(-44, -8, 108, 62, 8, colour);
            else pen.Stripes(-44, 64, 5, colour, 80);
        });
    }

    private static void Panels(Pen pen, float width, float floor, float height, SKColor paint)
    {
        pen.Box(-10, floor - height, width + 20, height, paint);
        for (var x = 8; x < width; x += 52) pen.Box(x, floor - height + 12, 42, height - 28, paint.Lighter(.22f), 3);
        pen.Box(-5, floor - height - 3, width + 10, 7, Cream);
    }

    private static void View(Pen pen, Stage stage, float half, float height)
    {
        pen.Luminous(() => pen.Gradient(Rect(-half, -height, half * 2, height), stage.Mood.Sky));
        pen.Dot(half * .4f, -height * (.3f + stage.Mood.SunHeight * .55f), 11, Rgb(0xfffbe2));
        pen.Fill(Puff(-half * .35f, -height * .72f, 20, 6, 7), White.Faded(.9f));
        pen.Fill(Oval(half * .6f, 0, half * 1.2f, height * .34f), Grass.Mix(stage.Mood.Air, .45f));
        pen.Fill(Oval(-half * .6f, 4, half * 1.3f, height * .27f), Grass);
        foreach (var across in (float[])[.3f, .5f])
            pen.Fill(Puff(half * across, -height * .34f - 3, 5, 6, 7), Leaf.Mix(stage.Mood.Air, .3f));
    }

    private static void Curtains(Pen pen, float half, float height, SKColor cloth)
    {
        var (top, tie) = (-height - 8, -height * .36f);
        pen.BothSides(() =>
        {
            pen.Shape($"M{half + 12} {top}h-38Q{half - 22} {tie - 22} {half} {tie}Q{half - 10} -14 {half - 8} -3h20Z", cloth, () =>
                pen.Line($"M{half - 12} {top}L{half + 4} {tie}L{half} 0M{half + 2} {top}L{half + 8} {tie}V0", cloth.Darker(.28f)));
            pen.Tube($"M{half - 1} {tie}h13", Gold, 3.4f);
        });
        pen.Tube($"M{-half - 17} {top}H{half + 17}", Wood, 4);
    }
}
