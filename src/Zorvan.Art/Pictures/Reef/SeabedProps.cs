/*
 * Draws the things that grow, crawl or lie on the seabed, with the sand at y = 0 and height
 * running into negative y, so a new prop has to stand on that line to sit level with the others. A
 * method typically takes its colours from the look by name, asks it about optional extras such as
 * a pearl or weed, then paints back to front, letting later shapes hide the joins of earlier ones.
 * The methods don't call one another and share only the Corals palette, so they can be drawn in
 * any order; within a method the order of pen calls matters.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Reef;

/// <summary>What grows, crawls or lies on the bottom.</summary>
internal static class SeabedProps
{
    /// <summary>
    /// Shared by BranchCoral, FanCoral, Sponges and Anemone, so a change here recolours all four;
    /// BrainCoral keeps its own list. The array is readonly only as a reference, so its elements
    /// mustn't be written to.
    /// </summary>
    private static readonly SKColor[] Corals = [Pink, Orange, Violet.Lighter(.15f), Gold, Red];

    /// <summary>
    /// The trunk and its side branches are one path, each later M starting on a stroke already
    /// drawn, so a moved branch must take its offshoots with it.
    /// </summary>
    [Prop(Many = true)]
    public static void BranchCoral(Pen pen, Look look) => pen.Tube(
        "M0 0V-26L-6-48M0-12Q-18-14-19-34M-16-22l-11-3M0-20Q16-22 18-44M14-28l12-3M-3-36l9-8",
        look.Colour("coral", Corals),
        6.4f);

    [Prop(Many = true)]
    public static void FanCoral(Pen pen, Look look)
    {
        // A lace of fine mesh between branches that fork and fork again from a short stem, ragged at its rim: ribs that met at the
        // stem would make it a scallop shell.
        var colour = look.Colour("coral", Corals);
        var branch = colour.Darker(.22f);
        pen.Shape(Puff(0, -30, 23, 19, 9), colour.Lighter(.15f), () =>
        {
            // Thirteen steps, each crossing two slanting strokes into an X. The mesh starts at -56
            // because a stroke leans 28 across as it climbs 52, and a narrower run would leave the
            // left and right of the fan bare.
            for (var x = -56; x <= 28; x += 7) pen.Line($"M{x} 0l28-52M{x + 28} 0l-28-52", colour.Darker(.1f), .7f);
        });
        // The three main branches end at (-12, -34), (10, -38) and (-1, -44). The thinner twigs
        // below fork from the first two of those points, so the two paths have to be moved
        // together.
        pen.Tube("M0 0V-14M0-14Q-8-20-12-34M0-14Q7-22 10-38M0-14Q1-28-1-44", branch, 2.6f);
        pen.Tube("M-12-34Q-18-37-20-42M-12-34Q-12-40-9-45M10-38Q16-39 19-36M10-38Q10-44 7-47M-6-24Q-14-26-20-27M5-26Q13-26 20-24",
            branch, 1.6f);
    }

    [Prop(Many = true)]
    public static void BrainCoral(Pen pen, Look look)
    {
        var colour = look.Colour("coral", [Lime, Pink, Straw, Violet.Lighter(.3f)]);
        pen.Shape("M-22 0Q-24-27 0-27T22 0Q0 4-22 0Z", colour, () => pen.Scallops(-24, -26, 48, 28, colour));
    }

    [Prop(Many = true)]
    public static void Sponges(Pen pen, Look look)
    {
        var colour = look.Colour("sponge", Corals);
        // The upright sponge comes first and the leaning ones are drawn over it. Only the middle
        // one grows with "tall", from 34 to 54.
        foreach (var (turn, height) in ((float, float)[])[(0, look.Has("tall") ? 54 : 34), (-22, 34), (20, 28)])
        {
            // A quarter of the angle becomes the sideways step, so a sponge leaning -22 degrees
            // stands at x = -5.5 and the one leaning 20 at x = 5, and the feet stay bunched.
            pen.At(turn / 4, 0, turn: turn, draw: () =>
            {
                // Starting the spots at 8 - height keeps them 8 below the rim: at height 34 the
                // rim is at -34 and the spots begin at -26, clear of the dark mouth drawn next.
                pen.Shape($"M-4 0L-7 {-height}H7L4 0Z", colour, () => pen.Spots(-5, 8 - height, 10, height, 7, colour.Darker(.2f)));
                pen.Oval(0, -height, 7, 3, colour.Darker(.45f));
            });
        }
    }

    [Prop(Many = true)]
    public static void Anemone(Pen pen, Look look)
    {
        var colour = look.Colour("tentacles", Corals).Lighter(.25f);
        // Nine tentacles fan out from x = -6.4, turned -68 degrees, to x = 6.4, turned 68. Their
        // roots sit at y = -9, inside the base, which is drawn afterwards to cover them.
        for (var i = -4; i <= 4; i++) pen.Tube(Path("M0 0q-4-8 0-13t1-10").At(i * 1.6f, -9, i * 17), colour, 3.8f);
        pen.Shape("M-12 0Q-12-13 0-13T12 0Z", Violet);
    }

    [Prop(Fixed = true)]
    public static void Kelp(Pen pen, Look look)
    {
        var green = Evergreen.Mix(Lime, look.NewDice().Between(0, .7f));
        // The scale sets both size and shade: .7 adds no lightening, .82 adds .12 and 1 adds .3,
        // so the tallest frond, drawn last and in front, is the palest. A scale under .7 would
        // pass Lighter a negative amount.
        foreach (var (turn, scale) in ((float, float)[])[(-12, .7f), (10, .82f), (0, 1)])
            pen.Shape(Path("M-2 0Q-14-20-4-38T-4-76Q-8-90 2-104Q2-90 7-76Q12-58 5-40T3 0Z").At(turn / 3, 0, turn, scale),
                green.Lighter(scale - .7f));
    }

    /// <summary>
    /// Only the star's outline is turned, by 12 degrees; the face is drawn separately and stays
    /// upright.
    /// </summary>
    public static void Starfish(Pen pen, Look look) =>
        pen.Shape(Star(19, 8, 5, .35f).At(0, -15, 12), look.Colour("skin", [Red, Orange, Violet, Blue]), () => pen.Face(0, -16, .7f));

    public static void Clam(Pen pen, Look look)
    {
        var shell = look.Colour("shell", [Pink, Violet.Lighter(.3f), Glass]);
        pen.Shadow(17);
        pen.Shape(Puff(0, -21, 17, 13, 10), shell, () => pen.Fill(Oval(0, -17, 13, 11), shell.Darker(.45f)));
        // The pearl reaches down to y = -7.5 and the lower shell starts at -10, so drawing that
        // shell afterwards makes the pearl sit in it.
        if (look.Has("pearl")) pen.Ball(0, -16, 8.5f, White);
        pen.Shape("M-20-10H20Q16 1 0 1T-20-10Z", shell, () => pen.Boards(-20, -10, 40, 12, 6.7f, shell));
    }

    [Prop(Facing = true)]
    public static void HermitCrab(Pen pen, Look look)
    {
        var shell = look.Colour("shell", [Cream, Violet, Teal]);
        pen.Shadow(15);
        pen.Tube("M4-7l2 7M9-7l4 7M13-16v-8M18-14l2-8", Red, 2);
        pen.Oval(12, -10, 9, 6.5f, Red);
        // Drawn after the legs and body so that the shell's front edge covers the crab's back
        // half.
        pen.Shape("M-22-30Q4-32 9-18Q8-2-6-3Q-18-8-22-30Z", shell, () => pen.Line("M-19-18l9-13M-13-7L2-28", shell.Darker(.35f), 1.6f));
        // Each eye sits one unit above the end of its stalk, and its pupil is one unit right of
        // centre, so the crab looks the way it faces.
        pen.Ball(13, -25, 2.8f, White, () => pen.Dot(14, -25, 1.3f, Ink));
        pen.Ball(20, -23, 2.8f, White, () => pen.Dot(21, -23, 1.3f, Ink));
    }

    public static void Urchin(Pen pen, Look look)
    {
        pen.Shape(Star(17, 9, 14, .05f).At(0, -13), look.Colour("spines", [Violet, Red, Navy]));
        // One eye is described and mirrored. At 3.4 from the middle with a radius of 3, the pair
        // keeps a gap of .8.
        pen.BothSides(() => pen.Ball(3.4f, -14, 3, White, () => pen.Dot(3.4f, -14, 1.4f, Ink)));
    }

    public static void TreasureChest(Pen pen, Look look)
    {
        var wood = look.Colour("wood", [Wood.Darker(.2f), Red, Teal]);
        pen.Shadow(26);
        pen.Shape("M-26-24L-23-44Q0-54 23-44L26-24Z", wood.Darker(.4f));
        // The gold spans y = -34 to -20 and the chest's front begins at -25, so the front must
        // come later to hide the heap's lower part. The crown goes between them, its base at -31
        // resting in the gold.
        pen.Shape(Puff(0, -27, 21, 7, 10), Gold, () => pen.Spots(-18, -32, 36, 8, 6, Cream));
        if (look.Has("crown")) pen.Shape("M-11-31L-14-48L-6-41L0-51L6-41L14-48L11-31Z", Gold, () => pen.Dot(0, -37, 3, Red));
        pen.Box(-27, -25, 54, 25, wood, 2, () => pen.Line("M-17-25V0M17-25V0M-27-24H27", Gold, 4.4f));
        pen.Box(-4.5f, -21, 9, 11, Gold, 2, () => pen.Dot(0, -16, 1.6f, Ink));
    }

    /// <summary>
    /// A ship's bell come to rest mouth down in the sand, leaning a little, its yoke still bolted on its crown and its lip bedded in
    /// the sand, so that it stands on the bottom and doesn't hang over it.
    /// </summary>
    [Prop(Facing = true)]
    public static void ShipsBell(Pen pen, Look look)
    {
        pen.Shadow(24);
        // The shadow is drawn outside this turn so that it stays flat. The lip is at y = 6 here,
        // which the lift of 5 brings to about 1, just into the sand; the tilt then sinks its left
        // end and raises its right.
        pen.At(0, -5, turn: -8, draw: () =>
        {
            var bronze = look.Colour("bronze", [Gold.Darker(.15f), Copper, Teal.Lighter(.2f)]);
            pen.Box(-9, -30, 18, 7, Wood.Darker(.2f), 2);
            pen.Shape("M-10-23Q-12-8-18 6H18Q12-8 10-23Z", bronze, () => pen.Line("M-16 1H16M-12-12H12", bronze.Darker(.25f), 1.6f));
        });
    }

    /// <summary>
    /// An old ship's cannon come to rest on the bottom on its broken carriage, the barrel cocked up at the muzzle, banded and weeded
    /// along its length, a wheel still on each side.
    /// </summary>
    [Prop(Facing = true)]
    public static void Cannon(Pen pen, Look look)
    {
        pen.Shadow(38);
        var metal = look.Colour("metal", [Charcoal.Lighter(.25f), Copper, Teal.Darker(.15f)]);
        pen.Shape("M-28-2L-24-17H18L26-2Z", Wood.Darker(.25f), () => pen.Line("M-22-10H20", Wood.Darker(.45f), 1.4f));
        // The negative turn lifts the right-hand end: the muzzle, 34 from the pivot, rises by
        // about 5. Carriage and wheels stay outside the turn and remain level.
        pen.At(0, -24, turn: -9, draw: () =>
        {
            pen.Ball(-35, 0, 4.4f, metal);
            pen.Shape("M-30-10Q-36 0-30 10H30L34 12V-12L30-10Z", metal, () =>
            {
                pen.Line("M-20-10V10M2-9V9M24-9V9", metal.Darker(.3f), 2.2f);
                pen.Spots(-26, -6, 48, 10, 9, Leaf.Faded(.35f));
            });
            pen.Oval(34, 0, 3, 9, Ink.Lighter(.2f));
        });
        foreach (var x in (float[])[-14, 12])
            pen.Ball(x, -6, 8.5f, Wood.Darker(.1f), () => pen.Dot(x, -6, 2.6f, Wood.Darker(.45f)));
    }

    [Prop(Facing = true)]
    public static void SunkenJar(Pen pen, Look look)
    {
        // Tipped over on the sand, so it needs its shadow to lie on it rather than hang above it.
        pen.Shadow(18);
        // The pivot is close to the foot, so tipping by 32 degrees leaves the foot, at y = 4 here,
        // about half a unit above the sand while the neck swings over to the right.
        pen.At(0, -4, turn: 32, draw: () =>
        {
            var clay = look.Colour("clay", [Terracotta, Teal, Cream]);
            pen.BothSides(() => pen.Tube("M5-34q13-1 8 11", clay, 2.6f));
            pen.Shape("M-8-39H8L5-30Q22-16 0 4Q-22-16-5-30Z", clay, () => pen.Bands(-22, -11, 3, Cocoa));
        });
    }

    [Prop(Fixed = true)]
    public static void Wreck(Pen pen, Look look) => pen.At(0, 0, turn: -7, draw: () =>
    {
        var timber = Wood.Darker(.2f);
        // The mast's foot at y = -40 is below the deck at -50, so the hull, drawn later, hides it.
        pen.Tube("M0-40V-150M-36-128H36M58-40V-92l4-5M92-58l30-18", timber, 5);
        pen.Shape("M-34-127H34Q42-100 33-76l-9-9l-7 12l-10-14l-9 10l-12-8l-17 9Q-26-102-34-127Z", Cream, () =>
            pen.Stripes(-26, 40, 10, Red.Lighter(.3f)));
        pen.Shape("M2-152l28 4l-7 6l7 7l-28 1Z", look.Colour("flag", [Charcoal, Gold, Red]));
        pen.Shape("M-100-76H-52V-50H50L98-60Q90-8 58 8H-78Q-98-20-100-76Z", Wood, () =>
        {
            // Six planks, from y = -62 to -2, each ending 4 higher on the right to follow the rise
            // of the hull.
            for (var y = -62; y < 8; y += 12) pen.Line($"M-100 {y}Q0 {y + 10} 100 {y - 4}", timber.Darker(.3f), 1);
            pen.Fill("M22 10l4-22l9 5l5-16l9 13l10-5l-1 25Z", Navy.Darker(.5f));
        });
        pen.Tube("M-102-76H-52V-50H50L99-60", timber, 4.4f);
        // Portholes at x = -72, -36 and 0. The loop stops there because the next, at 36, would
        // land in the hole, which opens at x = 22.
        for (var x = -72; x < 10; x += 36) pen.At(x, -28, () => pen.Ball(0, 0, 9, Gold, () => pen.Dot(0, 0, 6, Navy)));
        pen.Box(-90, -67, 28, 15, look.Colour("cabin window", [Lamplight, Navy]), 3);
    });

    [Prop(Fixed = true)]
    public static void SunkenTemple(Pen pen, Look look)
    {
        var marble = Rgb(0xe2e6ee);
        pen.Fill(Rect(-54, -88, 108, 80), Navy.Faded(.45f));
        // Four columns, at x = -51, -17, 17 and 51. The step and the lintel drawn after them
        // overlap their feet by 5 and their heads by 2, which hides the ends.
        for (var x = -51; x <= 51; x += 34)
            pen.At(x, 0, () => pen.Box(-7, -88, 14, 78, marble, inside: () => pen.Boards(-7, -88, 14, 78, 4.7f, marble)));
        pen.Box(-64, -15, 128, 8, marble);
        pen.Box(-72, -8, 144, 9, marble);
        pen.Box(-64, -98, 128, 12, marble, inside: () => pen.Spots(-58, -92, 120, 0, 10, Teal));
        pen.Shape("M-68-98L0-132L36-114l-3 6l12 1l3 9Z", marble);
        // Both emblems are built round the origin and then moved into the gable, so either choice
        // lands in the same place.
        pen.Shape((look.Has("star") ? Star(12, 5.6f) : Circle(0, 0, 9)).At(0, -112), look.Colour("emblem", [Gold, Red, Violet]));
    }

    /// <summary>
    /// A marble statue of a robed woman still standing on her plinth in the temple, holding a jar before her in both hands, the folds of
    /// her robe worn smooth by the sea and weed growing at the plinth's corners.
    /// </summary>
    [Prop(Facing = true)]
    public static void Statue(Pen pen, Look look)
    {
        var marble = look.Colour("marble", [Rgb(0xe2e6ee), Rgb(0xe8dcc4), Rgb(0xcfe0dc)]);
        pen.Shadow(14);
        pen.Box(-13, -10, 26, 10, marble.Darker(.12f), 2);
        pen.Shape("M-10-10L-7-44Q0-49 7-44L10-10Z", marble, () => pen.Line("M-5-12L-3-42M1-12V-44M5-12L4-42", marble.Darker(.22f), 1.2f));
        pen.Ball(0, -53, 6.5f, marble, () => pen.Line("M-4-53q1.6 1.4 3.2 0", marble.Darker(.45f), 1.1f));
        pen.Shape("M-4-40Q-9-34-5-27Q0-24 5-27Q9-34 4-40Z", look.Colour("jar", [Terracotta, marble.Darker(.14f), Teal]));
        // The arms come after the jar so that the hands, ending at x = -5 and 5, lie over its
        // sides.
        pen.Tube("M-8-40Q-9-33-5-31M8-40Q9-33 5-31", marble.Darker(.06f), 3.4f);
        if (look.Has("weed")) pen.Tube("M-12-10q-3-6 0-11M12-10q3-5 0-9", Lime.Darker(.15f), 2.4f);
    }

    [Prop(Top = 40, TopWidth = 26)]
    public static void BrokenColumn(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Shape("M-11-5V-44l7 4l6-2l9 3V-5Z", Steel.Lighter(.5f), () => pen.Boards(-11, -44, 22, 40, 5.5f, Steel));
        // Covers the bottom 2 units of the shaft, so the column seems to rise out of its base.
        pen.Box(-16, -7, 32, 7, Steel.Lighter(.5f));
    }

    /// <summary>A column's drum lying where it fell, its fluting running along it and its far end broken off.</summary>
    [Prop(Top = 24, TopWidth = 62)]
    public static void FallenColumn(Pen pen, Look look)
    {
        var stone = Steel.Lighter(.5f);
        pen.Shadow(42);
        pen.Shape("M-40-1V-24H30l5 5l-4 4l6 5l-5 4l3 5Z", stone, () =>
        {
            // Four flutes, at y = -19, -14, -9 and -4, ending at x = 30, where the broken edge
            // begins.
            for (var y = -19; y < -2; y += 5) pen.Line($"M-38 {y}H30", Steel, 1.2f);
        });
        pen.Oval(-40, -12.5f, 5, 11.5f, stone.Lighter(.15f), () => pen.Line(Circle(-40, -12.5f, 5), Steel, 1));
        if (look.Has("weed")) pen.Tube("M-8-24q-4-12 3-20M2-24q5-9 0-16", Lime.Darker(.15f), 3);
    }

    /// <summary>An amphora lying in the sand with a moray eel peering out of its neck.</summary>
    [Prop(Facing = true)]
    public static void EelUrn(Pen pen, Look look)
    {
        var (clay, eel) = (look.Colour("clay", [Terracotta, Teal, Cream]), look.Colour("eel", [Lime.Darker(.2f), Gold.Darker(.1f), Violet]));
        pen.Shadow(32);
        pen.Tube("M8-28q8-10 14-2M8-2q8 10 14 2", clay.Darker(.15f), 3);
        pen.Shape("M-34-15Q-34-31-8-30Q8-29 16-22H27V-8H16Q8-1-8 0Q-34 1-34-15Z", clay, () =>
            pen.Line("M-18-29V-1M-6-30V0", clay.Darker(.3f), 2));
        pen.Oval(27, -15, 4, 8, clay.Darker(.45f));
        // The eel starts at x = 26, inside the dark mouth drawn just before, so it seems to come
        // out of the neck. The head is painted over the tube's end at (58, -50) and must move with
        // it.
        pen.Tube("M26-15Q42-16 44-32T58-50", eel, 10);
        pen.Shape("M52-54Q60-62 70-56Q74-50 68-46L56-44Q50-48 52-54Z", eel, () => pen.Spots(50, -60, 22, 14, 5, eel.Darker(.3f)));
        pen.Line("M60-47q4 2 9-1", Ink, 1.2f);
        pen.Eye(62, -54, 1.9f);
    }
}
