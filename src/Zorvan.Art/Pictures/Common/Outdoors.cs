/*
 * Paints the outdoor parts of a scene (sky, hills, water, ground, fences and bunting) as extension
 * methods on a Stage. Most of them hand stage.Paint a callback that draws with its pen, back to
 * front, so later strokes cover earlier ones. Sizes, places and tints come from the shared
 * stage.Dice, so adding, dropping or reordering a throw changes what later throws are used for.
 * Sky sets IsOpenAir, and FarEdge reads it while a ground is painted, so the flag must be set by
 * then. Small shapes such as Cloud, Peak and Bulb are drawn around the origin and placed with
 * pen.At.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Sky, land and water.</summary>
internal static class Outdoors
{
    /// <summary>The sky down to the horizon, with the sun (or the moon and stars) and clouds.</summary>
    public static void Sky(this Stage stage, float horizon, float sunAcross = .8f)
    {
        // Set outside the callback, so the flag changes as soon as Sky is called, whenever the
        // painting itself runs.
        stage.IsOpenAir = true;
        stage.Paint(pen => pen.Luminous(() => SkyAndClouds(pen, stage, horizon, sunAcross)));
    }

    private static void SkyAndClouds(Pen pen, Stage stage, float horizon, float sunAcross)
    {
        var (dice, mood) = (stage.Dice, stage.Mood);
        // A SunHeight of 0 puts the sun on the horizon and 1 at the top edge: with the horizon at
        // 300 and a height of .7 it stands at y = 90.
        var (sunX, sunY) = (stage.Width * dice.Around(sunAcross, .04f), horizon * (1 - mood.SunHeight));
        // Reaches 39 units below the horizon, so that a rolling edge of land laid over it leaves
        // no bare strip.
        pen.Gradient(Rect(-1, -1, stage.Width + 2, horizon + 40), mood.Sky);
        // HasStars is part of the loop condition, so a mood without stars throws no dice here.
        // Otherwise the count follows the width: 700 units give 100 stars.
        for (var star = 0; mood.HasStars && star < stage.Width / 7; star++)
            pen.Dot(dice.Between(0, stage.Width), dice.Between(0, horizon * .6f), dice.Between(.6f, 1.5f),
                Cream.Faded(dice.Between(.4f, 1)));
        // The same disc serves as sun and moon; under stars its halo is narrower and half as
        // strong.
        pen.Glow(sunX, sunY, mood.HasStars ? 80 : 150, Rgb(0xfff6cf).Faded(mood.HasStars ? .4f : .8f));
        pen.Dot(sunX, sunY, 23, Rgb(0xfffbe2));
        for (var x = dice.Between(30, 90); x < stage.Width; x += dice.Between(150, 210))
        {
            // With stars out the clouds take over half their tint from the second sky colour, so
            // that they don't shine white; this needs a mood.Sky of at least two colours.
            var tint = White.Mix(mood.Sky[1], mood.HasStars ? .55f : .08f);
            pen.At(x, horizon * dice.Between(.25f, .62f), () => Cloud(pen, dice, tint), scale: dice.Between(.5f, .85f));
        }
    }

    /// <summary>Two ranges of rolling hills, paler with distance, standing on the line given.</summary>
    public static void Hills(this Stage stage, float foot, float height, SKColor colour) => stage.Paint(pen =>
    {
        // The farther range goes first, with .55 of the air's colour mixed in; the nearer one has
        // .3 and covers its feet.
        for (var range = 0; range < 2; range++)
        {
            var tint = colour.Mix(stage.Mood.Air, .55f - range * .25f);
            // A hill is 460 units wide and starts 70 left of x, so steps of 150 to 230 make
            // neighbours overlap, and the start left of the stage hides the first foot.
            for (var x = stage.Dice.Between(-200, -100); x < stage.Width; x += stage.Dice.Between(150, 230))
            {
                // The extra 30 makes up for the base lying 30 below the foot line. With a height
                // of 100 and a throw of 1, the far crest stands 100 above the line and the near
                // one 60.
                var rise = height * stage.Dice.Between(.75f, 1.1f) * (1 - range * .4f) + 30;
                pen.Fill($"M{x - 70} {foot + 30}c110 0 130 {-rise} 230 {-rise}s120 {rise} 230 {rise}Z", tint);
            }
        }
    });

    public static void Mountains(this Stage stage, float foot, float height) => stage.Paint(pen =>
    {
        // Peak has its summit 100 above its origin, hence height / 100 as the scale. For a height
        // of 200 and a throw of 1, the nearer range gets 2 * .75 = 1.5, a summit 150 above the
        // foot.
        for (var range = 0; range < 2; range++)
        {
            var rock = Rgb(0x6c7fd0).Mix(stage.Mood.Sky[1], .5f - range * .24f);
            // The nearer range starts 80 further right, which staggers it against the far one.
            // Running 100 past the right edge lets the left slope of a peak beyond it still show.
            for (var x = stage.Dice.Between(-20, 40) + range * 80; x < stage.Width + 100; x += stage.Dice.Between(150, 200))
            {
                var scale = height / 100 * stage.Dice.Between(.8f, 1.05f) * (1 - range * .25f);
                pen.At(x, foot, () => Peak(pen, rock), scale: scale);
            }
        }
    });

    /// <summary>Open water between two depths.</summary>
    public static void Sea(this Stage stage, float horizon, float near) =>
        stage.Paint(pen => Ripples(pen, stage, Rect(-1, horizon, stage.Width + 2, near - horizon), horizon, near));

    public static void Pond(this Stage stage, float x, float y, float across, float deep) => stage.Paint(pen =>
    {
        // The outline spans about -100 to 100 both ways, so across and deep are half sizes: an
        // across of 150 makes a pond 300 wide.
        Figure outline = Path("M-100 0C-100-60-50-100 5-95S100-60 100 5S45 100-10 96S-100 60-100 0Z").Stretched(across / 100, deep / 100);
        // The rim follows the outline and goes down first; the water, clipped to the same outline,
        // then lies over its inner half.
        pen.Tube(outline.At(x, y), Rope, 9);
        pen.Clip(outline.At(x, y), () =>
        {
            Ripples(pen, stage, outline.At(x, y), y - deep, y + deep);
            // Moved down by 3 inside the clip, the dark line shows mainly along the far bank, as
            // its shade on the water; along the near bank nearly all of it is clipped off.
            pen.Line(outline.At(x, y + 3), Navy.Faded(.22f), 7);
        });
    });

    /// <summary>Grass from a gently rolling edge down to the bottom of the picture.</summary>
    public static void Meadow(this Stage stage, float top) => stage.Meadow(stage.Ground(top), top);

    /// <summary>Grass over a piece of land that reaches up to <paramref name="top"/>, dappled with light and shade.</summary>
    public static void Meadow(this Stage stage, Figure land, float top) => stage.Paint(pen => pen.Clip(land, () =>
    {
        var (dice, green) = (stage.Dice, Grass);
        pen.Gradient(land, green.Mix(Straw, .35f), green, green.Mix(Evergreen, .45f));
        for (var i = 0; i < stage.Width / 28; i++)
        {
            var (x, y) = (dice.Between(0, stage.Width), dice.Between(top + 20, Scene.Height));
            // Lower on the picture counts as nearer, so the scale grows with y: a patch at y = 240
            // is half the size of one at 480.
            pen.Fill(Puff(0, 0, 60, 50, 9).Stretched(1, .2f).At(x, y, 0, y / 480), i % 2 == 0 ? Evergreen.Faded(.13f) : Straw.Faded(.16f));
        }
        // The count follows the area of grass, which keeps the density even: 1100 units across and
        // 200 deep give 200 marks, and a top at the picture's lower edge gives none.
        for (var i = 0; i < stage.Width * (Scene.Height - top) / 1100; i++)
        {
            var (x, y) = (dice.Between(0, stage.Width), dice.Between(top + 16, Scene.Height));
            // One mark in five is a pair of flower specks, the rest are tufts of three blades.
            // Cream is listed twice to come up more often.
            if (i % 5 == 0) pen.Line($"M{x} {y}v.1m5 3v.1", dice.OneOf(Cream, Cream, Gold, Pink.Lighter(.4f)), y / 190);
            else pen.Line(Path("M-3 0l-2-4M0 0v-6M3 0l2-4").At(x, y, 0, y / 520), i % 2 == 0 ? green.Darker(.2f) : green.Lighter(.3f),
                1.1f);
        }
        // Starts 16 above top because the rolling edge may rise over it; the clip removes what
        // falls outside the land. It comes last so that the haze also covers the tufts.
        FarEdge(pen, stage, top - 16, 60);
    }));

    /// <summary>The land below a gently rolling edge.</summary>
    public static Figure Ground(this Stage stage, float top, float roll = 12)
    {
        // Two curves of this width run from -10 to 10 past the right edge: a stage of 800 gives
        // 410 each. The second mirrors the first, and the random sign decides which one rises. A
        // curve swings half as far as its control point, so a roll of 12 moves the edge by 6.
        var (half, rise) = (stage.Width / 2 + 10, stage.Dice.OneOf(-roll, roll));
        return $"M-10 {top}q{half / 2} {rise} {half} 0t{half} 0V{Scene.Height + 20}H-10Z";
    }

    /// <summary>Sand or bare earth, flecked with grit.</summary>
    public static void Earth(this Stage stage, Figure area, SKColor colour) => stage.Paint(pen =>
    {
        using var outline = area.ToPath();
        var (bounds, dice) = (outline.TightBounds, stage.Dice);
        pen.Gradient(area, colour.Lighter(.2f), colour);
        pen.Clip(area, () =>
        {
            // Half of this stroke falls outside the clip, leaving a darker border 3.5 wide within
            // the edge.
            pen.Line(area, colour.Darker(.3f).Faded(.3f), 7);
            // Flecks are scattered over the bounding box and the clip drops those outside the
            // area, so an irregular shape shows fewer than the count. A box of 520 by 100 gets 100
            // throws, one in twelve a longer streak.
            for (var i = 0; i < bounds.Width * bounds.Height / 520; i++)
            {
                var (x, y) = (dice.Between(bounds.Left, bounds.Right), dice.Between(bounds.Top, bounds.Bottom));
                if (i % 12 == 0) pen.Line($"M{x} {y}q12-4 26 0", colour.Darker(.5f).Faded(.22f), 1.4f);
                else pen.Dot(x, y, dice.Between(.6f, 1.5f), colour.Darker(.5f).Faded(.3f));
            }
        });
    });

    public static void Cobbles(this Stage stage, float top, SKColor stone, float bottom = Scene.Height)
    {
        // The result of Lay is not needed: Paving works out its own Perspective from
        // stage.VanishingX and top, whereas Planks passes on the one it gets.
        stage.Lay(top);
        stage.Paint(pen => Paving(pen, stage, top, bottom, stone));
    }

    /// <summary>Rows of stones across the whole stage, shallower and smaller towards the far edge, and hazy there in the open.</summary>
    public static void Paving(Pen pen, Stage stage, float top, float bottom, SKColor stone)
    {
        const float nearest = 24;
        var (ground, dice) = (Perspective.Towards(stage.VanishingX, top), stage.Dice);
        // This darker ground is what shows between the stones as their joints.
        pen.Fill(Rect(-1, top, stage.Width + 2, bottom - top + 1), stone.Darker(.12f));
        // Rows are counted from the bottom of the picture even if the paving ends higher, so
        // bottom trims the pattern without shifting it.
        var near = (float)Scene.Height;
        foreach (var far in ground.Rows(top, nearest))
        {
            var (middle, shrink) = ((far + near) / 2, ground.Shrink((far + near) / 2));
            var gap = .6f + 2.2f * shrink;
            // A row that straddles bottom is cut there: with far 470, near 500, bottom 480 and a
            // gap of 2, the stones are 8 deep.
            var (y, depth) = (far + gap / 2, Math.Min(near, bottom) - far - gap);
            // Must come before the continue, or the row after a skipped one would measure from the
            // wrong edge. Skipped rows lie below bottom or are too thin for their gap.
            near = far;
            if (depth <= 0) continue;

            // The stones' lengths are measured on the near edge, so that they shrink with the distance and their joints lean inwards.
            var right = ground.AtNearEdge(stage.Width + 2, middle);
            // The random start, up to 70 left of the edge, keeps joints from lining up between
            // rows. The step uses length, which the body sets first, from 45.6 to 69.6.
            for (float x = ground.AtNearEdge(-2, middle) - dice.Between(0, 70), length; x < right; x += length)
            {
                length = nearest * dice.Between(1.9f, 2.9f);
                // The gap is taken off after projecting, since it has already been shrunk for this
                // row.
                var (from, to) = (ground.Across(x, middle), ground.Across(x + length, middle) - gap);
                var shade = stone.Lighter(dice.Between(0, .32f));
                pen.Fill(Rect(from, y, to - from, depth, depth * .45f), shade);

                // A glint along the top of the nearer stones rounds them.
                var glint = Rect(from + depth * .3f, y + depth * .14f, (to - from) * .5f, depth * .22f, depth * .11f);
                if (depth > 9) pen.Fill(glint, shade.Lighter(.5f).Faded(.6f));
            }
        }
        FarEdge(pen, stage, top, 30 + (bottom - top) * .12f);
    }

    /// <summary>Floorboards or decking down to the bottom of the picture, running away from the viewer.</summary>
    public static void Planks(this Stage stage, float top)
    {
        var ground = stage.Lay(top);
        stage.Paint(pen => Boards(pen, stage, ground, top));
    }

    /// <summary>The far edge of a ground: it fades into the air under an open sky, and lies in the wall's shade indoors.</summary>
    internal static void FarEdge(Pen pen, Stage stage, float top, float depth)
    {
        // Call this after the ground's own details, because it tints what is already there. Both
        // gradients end fully transparent, so no lower border shows; indoors the shade covers 70%
        // of the depth given.
        var air = stage.Mood.Air;
        if (stage.IsOpenAir) pen.Gradient(Rect(-1, top, stage.Width + 2, depth), air.Faded(.5f), air.Faded(0));
        else pen.Gradient(Rect(-1, top, stage.Width + 2, depth * .7f), Ink.Faded(.26f), Ink.Faded(0));
    }

    private static void Boards(Pen pen, Stage stage, Perspective ground, float top)
    {
        const float board = 44;
        // Kept as an array because each column of boards indexes the joints again; index 0 is the
        // nearest.
        var (dice, joints) = (stage.Dice, ground.Rows(top, 26).ToArray());
        // Measured at the far edge, where the boards are narrowest and the most are needed to fill
        // the width; nearer the viewer the outer ones run off the stage.
        var (first, last) = (ground.AtNearEdge(-2, top), ground.AtNearEdge(stage.Width + 2, top));
        SKPoint Corner(float x, float y) => new(ground.Across(x, y), y);

        // Boards that meet along a slanting joint each cover only part of the pixels on it: the gap would show whatever lies below.
        pen.Fill(Rect(-1, top, stage.Width + 2, Scene.Height - top + 1), Rgb(0xdda566).Darker(.3f));
        for (var x = first - dice.Between(0, board); x < last; x += board)
        {
            // Each board is a few planks laid end to end, their joints staggered against the neighbours'.
            for (int near = 0, far; near < joints.Length - 1; near = far)
            {
                // The first plank ends at joint 1 to 5 and later ones span 3 to 5 joints, capped
                // at the last. With 12 joints, throws of 2 and 1 end planks at 3 and 7. Fewer than
                // two joints give no planks.
                far = Math.Min(near == 0 ? dice.Below(5) + 1 : near + dice.Below(3) + 3, joints.Length - 1);
                var (front, back) = (joints[near], joints[far]);
                var plank = Rgb(0xdda566).Darker(dice.Between(0, .16f));
                var shrink = ground.Shrink(front);
                Figure outline = $"M{Corner(x, front)}L{Corner(x + board, front)}L{Corner(x + board, back)}L{Corner(x, back)}Z";
                pen.Gradient(outline, plank.Lighter(.12f), plank);
                pen.Line(outline, plank.Darker(.42f), .5f + .8f * shrink);
                var grain = x + dice.Between(.25f, .75f) * board;
                var along = Numbers.Lerp(front, back, dice.Between(.2f, .6f));
                // Both ends keep the same near-edge position, so the grain leans with its board
                // towards the vanishing point.
                var (grainFrom, grainTo) = (Corner(grain, Numbers.Lerp(front, back, .1f)), Corner(grain, along));
                pen.Line($"M{grainFrom}L{grainTo}", plank.Darker(.18f), .4f + .6f * shrink);
                // The nails sit just behind the front joint, at a fifth and four fifths of the
                // board's width, and close up on it with distance.
                var nail = front - 4 * shrink;
                var (leftNail, rightNail) = (Corner(x + board * .2f, nail), Corner(x + board * .8f, nail));
                pen.Line($"M{leftNail}v.1M{rightNail}v.1", plank.Darker(.55f), .8f + 1.6f * shrink);
            }
        }
        FarEdge(pen, stage, top, 40);
    }

    public static void Rocks(this Stage stage, float left, float right, float y, float scale, SKColor? colour = null) => stage.Paint(pen =>
    {
        for (var row = 0; row < 2; row++)
        {
            // The second row starts further left and is painted lower, over the feet of the first.
            // Scale must be positive for x to advance.
            for (var x = left - row * 14 * scale; x < right; x += stage.Dice.Between(24, 36) * scale)
            {
                var rock = (colour ?? Rgb(0xa59bb4)).Mix(Stone, stage.Dice.Between(0, .7f));
                var size = scale * stage.Dice.Between(.8f, 1.2f);
                pen.Shape(Path("M-22 0l6-15l13-6l17 5l8 16q-22 4-44 0Z").At(x, y + row * 11 * scale, 0, size), rock);
            }
        }
    });

    public static void Fence(this Stage stage, float left, float right, float y, float height, SKColor colour) => stage.Paint(pen =>
    {
        // The rails go first so that the pickets stand in front. A picket is drawn 40 tall and
        // scaled: at a height of 40 they are 10 wide and 16.8 apart.
        pen.Tube($"M{left} {y - height * .25f}H{right}M{left} {y - height * .65f}H{right}", colour.Darker(.12f), height * .1f);
        for (var x = left; x <= right; x += height * .42f)
            pen.Shape(Path("M-5 0V-34L0-40L5-34V0Z").At(x, y, 0, height / 40), colour);
    });

    public static void RailFence(this Stage stage, float left, float right, float y, float height) => stage.Paint(pen =>
    {
        pen.Tube($"M{left} {y - height * .35f}H{right}M{left} {y - height * .75f}H{right}", Wood.Lighter(.3f), height * .13f);
        // Posts are centred on x and cover the rails; a height of 40 puts posts 8 wide at every 60
        // units.
        for (var x = left; x <= right; x += height * 1.5f) pen.Box(x - height * .1f, y - height, height * .2f, height, Wood, 2);
    });

    /// <summary>A sagging string of pennants, or of lights once the stars are out.</summary>
    public static void Bunting(this Stage stage, SKPoint from, SKPoint to, float sag = 26) => stage.Paint(pen =>
    {
        // A quadratic curve reaches only halfway to its control point, so the point is dropped by
        // twice the sag: 52 for a string hanging 26.
        var middle = Between(from, to, .5f) + new SKPoint(0, sag * 2);
        // Rounded down: ends 230 apart carry ten pieces, and ends closer than 23 just the string.
        var count = (int)(SKPoint.Distance(from, to) / 23);
        var colours = stage.Dice.Shuffled(Bright);
        pen.Line($"M{from}Q{middle} {to}", Ink, 1.1f);
        for (var i = 0; i < count; i++)
        {
            var (share, colour) = ((i + .5f) / count, colours[i % colours.Length]);
            // Interpolating along both legs and then between the results gives the point on the
            // curve, while the line from behind to ahead is its tangent there.
            var (behind, ahead) = (Between(from, middle, share), Between(middle, to, share));
            var point = Between(behind, ahead, share);
            // The arctangent of the ratio stays within 90 degrees either way, so pennants hang
            // downwards even on a string drawn from right to left.
            var slope = float.RadiansToDegrees(MathF.Atan((ahead.Y - behind.Y) / (ahead.X - behind.X)));
            if (stage.Mood.HasStars) pen.At(point.X, point.Y + 4, () => Bulb(pen, colour));
            else pen.Shape(Path("M-8 0H8L0 18Z").At(point.X, point.Y, slope), colour);
        }
    });

    private static void Bulb(Pen pen, SKColor colour) => pen.Luminous(() =>
    {
        pen.Glow(0, 0, 15, colour.Lighter(.5f).Faded(.8f));
        pen.Oval(0, 0, 4, 5, colour.Lighter(.55f));
    });

    private static void Cloud(Pen pen, Dice dice, SKColor tint)
    {
        // The radii swell from about 14 at the ends to 30 in the middle before the random factor.
        // The query is lazy: the dice are thrown when Union reads it.
        var billows = Enumerable.Range(0, 6).Select(i =>
        {
            var radius = (14 + MathF.Sin(i * .62f) * 17) * dice.Between(.8f, 1.15f);
            return Oval(i * 23 - 58, -radius * .8f, radius * 1.2f, radius);
        });
        // The rectangle ends at y = 0 and cuts off the lowest part of the billows, which gives the
        // cloud its flat base.
        pen.Gradient(Union(billows).Intersect(Rect(-99, -99, 198, 99)), tint, tint.Faded(.95f), tint.Mix(Violet, .12f).Faded(.55f));
    }

    private static void Peak(Pen pen, SKColor rock)
    {
        pen.Fill("M-130 30L-52-46L-36-54L0-100L30-66L46-58L130 30Z", rock);
        // The snow's jagged lower edge starts and ends on the ridges of the rock. The shade on the
        // right flank follows, so that it darkens snow and rock alike.
        pen.Fill("M0-100L-30-62l15-5l7 12l12-13l14 9l12-7Z", White.Mix(rock, .1f));
        pen.Fill("M0-100L30-66L46-58L130 30H30L8-30L14-56Z", Navy.Faded(.13f));
    }

    private static void Ripples(Pen pen, Stage stage, Figure water, float far, float near)
    {
        pen.Luminous(() => pen.Gradient(water, stage.Mood.Water));
        // Count and spread follow the whole stage, not the water's outline, so a smaller shape
        // must be clipped by the caller, as Pond does. A stage of 900 with water 100 deep gets 100
        // ripples.
        for (var i = 0; i < stage.Width * (near - far) / 900; i++)
        {
            var nearness = stage.Dice.Share();
            var length = 5 + nearness * stage.Dice.Between(8, 20);
            // Squaring crowds the ripples towards the far side: a nearness of .5 lies a quarter of
            // the way down. Nearer ones are also longer, deeper and thicker.
            var (x, y) = (stage.Dice.Between(-20, stage.Width), Numbers.Lerp(far + 3, near - 3, nearness * nearness));
            var colour = i % 3 == 0 ? Navy.Faded(.16f) : White.Faded(.3f);
            pen.Line($"M{x} {y}q{length / 2} {nearness * 4} {length} 0t{length} 0", colour, .8f + nearness);
        }
    }
}
