/*
 * Draws the star chest as cut-outs for a shut and an open state. The body stands on the ground,
 * and the other pieces are placed RimHeight above it: the closed lid with its star lock, or the
 * thrown-back lid with the treasure. They are made by CutOut.Inked, which gives them the same bold
 * pen, and Planks and Strap repeat the wood joints and riveted bands on body and lid. The coins
 * and the star are borrowed from Icons.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Characters;

/// <summary>The star chest in pieces; shut, it is about 250 wide and 200 tall.</summary>
public static class StarChestArt
{
    /// <summary>How far above the ground the rim lies, on which the lids, the treasure and the lock pivot.</summary>
    public const float RimHeight = 108;

    private const string Dome = "M-116 0V-28Q-116-92-54-92H54Q116-92 116-28V0Z";

    private static readonly SKColor Oak = Rgb(0xd8743a);

    /// <summary>Stands on its pivot.</summary>
    public static CutOut Body { get; } = CutOut.Inked(new(-126, -114, 126, 6), pen =>
    {
        pen.Shape("M-114-104H114L108-16Q107-4 95-4H-95Q-107-4-108-16Z", Oak.Darker(.12f), () => Planks(pen, -66, -36));
        pen.BothSides(() => Strap(pen, "M56-100H88L86 2H56Z", -68, -42, -16));
        // The rim goes on last, to cover the upper ends of the planks and straps.
        pen.Box(-122, -110, 244, 20, Gold, 8);
    });

    public static CutOut Lid { get; } = CutOut.Inked(new(-126, -99, 126, 5), pen =>
    {
        pen.Shape(Dome, Oak, () => Planks(pen, -68, -42));
        pen.BothSides(() => Strap(pen, "M56-10V-50Q56-78 46-95Q64-96 77-90Q88-72 88-46V-10Z", -54, -32));
        // With the pivot at -108 this edge ends at -107, overlapping the body's rim, which starts
        // at -110, so no gap shows when shut.
        pen.Box(-122, -18, 244, 19, Gold, 8);
        pen.Gloss("M-32-80h30M-106-38q0-14 6-24", 5.5f);
    });

    /// <summary>The lid thrown back, showing its velvet lining.</summary>
    public static CutOut OpenLid { get; } = CutOut.Inked(new(-126, -150, 126, 5), pen =>
    {
        // Painted from back to front: the dome's outside, its straps, the gold frame, then the
        // velvet within the frame.
        pen.Shape("M-114-108Q-106-146-54-146H54Q106-146 114-108Z", Oak.Darker(.12f));
        pen.BothSides(() => pen.Shape("M56-110L50-146Q66-147 78-142L88-110Z", Gold.Darker(.08f)));
        pen.Shape("M-108 0L-121-108Q-122-120-110-120H110Q122-120 121-108L108 0Z", Gold);
        pen.Shape("M-93 0L-103-96Q-104-103-96-103H96Q104-103 103-96L93 0Z", Rgb(0xa82c50), () =>
        {
            // Slanted lines and their mirror images cross into a quilted pattern. They lean 104 to
            // the right, so the first has to start at -200 to reach the upper left corner, at -96.
            for (var x = -200; x < 120; x += 36)
                pen.BothSides(() => pen.Line($"M{x} 0l104-104", Rgb(0x7c2040).Faded(.6f), 2));
            pen.Glow(0, 0, 130, Tone.Gold.Light);
        });
    });

    /// <summary>The heap of coins that shows over the rim.</summary>
    public static CutOut Treasure { get; } = CutOut.Inked(new(-106, -66, 106, 24), pen =>
    {
        (float X, float Y)[] coins = [(-18, -40), (20, -38), (-50, -24), (54, -22), (0, -18), (-80, -4), (82, -3), (-34, -3), (34, -2)];
        // A mound behind the coins fills the gaps between them.
        pen.Shape("M-102 8Q-70-44 0-46Q70-44 102 8Z", Rgb(0xf0a020));
        // The list runs from the highest coin to the lowest, so nearer ones overlap those behind.
        // The lowest reaches y 22, below the rim, where the body has to cover it.
        foreach (var (x, y) in coins)
            Icons.Draw(pen.Canvas, Icons.Coin, SKRect.Create(x - 24, y - 24, 48, 48), shadow: false);
    });

    /// <summary>The star that holds the lid shut.</summary>
    public static CutOut Lock { get; } = CutOut.Inked(new(-56, -56, 56, 56), pen =>
    {
        // The star's square is centred on y -4, not on the pivot, which brings its middle close to
        // the keyhole at -3.
        Icons.Draw(pen.Canvas, Icons.Star, new SKRect(-52, -56, 52, 48));
        pen.Fill(Union(Circle(0, -3, 8), "M-3 0L-6 16H6L3 0Z"), Palette.Cocoa);
    });

    private static void Planks(Pen pen, params float[] joints)
    {
        foreach (var y in joints)
        {
            pen.Line($"M-120 {y}h240", Oak.Darker(.5f), 3);
            pen.Line($"M-120 {y + 3}h240", Cream.Faded(.2f), 2);
        }
    }

    private static void Strap(Pen pen, Figure strap, params float[] rivets)
    {
        pen.Shape(strap, Gold);
        foreach (var y in rivets)
        {
            // The rivets sit at x 71, on the right-hand strap only; callers wrap the call in
            // BothSides for the left. The light dot is smaller and 1.5 higher, leaving a darker
            // crescent underneath.
            pen.Dot(71, y + 1, 4.5f, Tone.Gold.Lip);
            pen.Dot(71, y - .5f, 3.2f, Tone.Gold.Light);
        }
    }
}
