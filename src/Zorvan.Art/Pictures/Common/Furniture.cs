/*
 * Paints household pieces and small wall pictures as static painters that take a pen and a look
 * and keep nothing between calls. Standing pieces have the origin on the floor at their middle,
 * and y grows downwards, so heights are negative. Colours and variants come from the look, by name
 * or through its dice. Later strokes cover earlier ones, so each painter works from back to front,
 * and moving a call changes what hides what. A framed picture gets a subject number from the look
 * and hands it to one large switch, whose cases must stay in step with the constants at the top.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.Plants;

namespace Zorvan.Art.Pictures.Common;

/// <summary>What rooms have in common. Things on a wall are drawn round their middle, hanging things below their hook.</summary>
internal static class Furniture
{
    /// <summary>The set of subjects that <see cref="Artwork"/> paints, dealt to every painting, poster and print of a scene.</summary>
    public const string Artworks = "artwork";

    /// <summary>How many subjects <see cref="Artwork"/> paints.</summary>
    public const int ArtworkSubjects = 20;

    /// <summary>What <see cref="Artwork"/> shows once a scene has hung every subject: a mirror, which may hang twice.</summary>
    public const int Mirror = ArtworkSubjects;

    /// <summary>
    /// The drawn top is 128 wide at the back and 144 in front. TopWidth is the mean of the two, and
    /// Top, at 46, lies between the back edge at 53 and the front edge at 42, so these numbers must
    /// move with the drawing.
    /// </summary>
    [Prop(Fixed = true, Top = 46, TopWidth = 136)]
    public static void Table(Pen pen, Look look)
    {
        pen.Shadow(60);
        // The inner legs stop 7 above the floor line while the outer ones reach just past it,
        // which sets the inner pair further back. Both come first so that the front and top cover
        // their upper ends.
        pen.BothSides(() =>
        {
            pen.Box(44, -40, 6, 33, Wood.Darker(.3f));
            pen.Shape("M54-40h9l-2 41h-5Z", Wood);
        });
        pen.Box(-64, -40, 128, 12, Wood.Darker(.1f));
        pen.Box(-16, -38, 32, 8, look.Colour("drawer", Bright), inside: () => pen.Dot(0, -34, 1.6f, Cream));
        pen.Shape("M-64-53H64L72-42v4H-72v-4Z", Wood.Lighter(.3f), () => pen.Line("M-72-42H72", Wood.Darker(.2f), 1));
    }

    /// <summary>
    /// The seat is drawn last to cover the leg ends at -26. It spans -32 to -24, so Top falls
    /// within its thickness.
    /// </summary>
    [Prop(Top = 30, TopWidth = 38)]
    public static void Stool(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Tube("M-9-26L-14-1M9-26L14-1M-11-11H11", Wood, 3.4f);
        pen.Box(-17, -32, 34, 8, look.Colour("seat", Bright), 4);
    }

    /// <summary>
    /// The back rises on the left only, so the chair differs from its mirror image, unlike the
    /// stool and the table.
    /// </summary>
    [Prop(Facing = true, Top = 30, TopWidth = 36)]
    public static void Chair(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(17);
        pen.Tube("M-15 0V-28L-18-62M14 0V-26M-15-11H14M-7-30L-9-58", paint, 3.6f);
        pen.Box(-22, -66, 18, 11, paint, 4);
        // The cushion covers -31 to -24, hiding the tops of the front legs and the foot of the
        // second back post, so it has to follow the frame.
        pen.Box(-18, -31, 37, 7, Cream, 3, () => pen.Stripes(-16, 18, 3, paint));
    }

    /// <summary>A cupboard with two doors and two drawers, the height of a worktop.</summary>
    [Prop(Fixed = true, Top = 57, TopWidth = 84)]
    public static void Cupboard(Pen pen, Look look)
    {
        // One paint, taken from the dice, is shaded for the body, doors and mouldings, so a change
        // here carries through to all three.
        var paint = look.NewDice().OneOf(Pastels).Darker(.06f);
        pen.Shadow(38);
        pen.Box(-41, -54, 82, 54, paint);
        // With a width of 35 the two starts give -37 to -2 and 2 to 37, mirror images with a gap
        // of 4 between the doors. The drawer knob sits at x + 17.5, the middle of its drawer.
        foreach (var x in (float[])[-37, 2])
        {
            pen.Box(x, -49, 35, 11, look.Colour("drawers", Bright).Lighter(.25f), 2);
            pen.Box(x, -35, 35, 30, paint.Lighter(.3f), 2, () => pen.Line(Rect(x + 5, -30, 25, 20, 2), paint.Darker(.25f)));
            pen.Ball(x + 17.5f, -43.5f, 2, Gold);
        }
        pen.BothSides(() => pen.Ball(5.5f, -22, 2, Gold));
        // The worktop reaches down to -53, one unit over the body's upper edge at -54, and
        // overhangs it by 3 on either side.
        pen.Box(-44, -59, 88, 6, Wood.Lighter(.2f));
    }

    public static void WallClock(Pen pen, Look look)
    {
        var frame = look.Colour("frame", Bright);
        // Square and circle both reach 22 from the middle, so the one dial, of radius 15.5, fits
        // inside either frame.
        pen.Shape(look.Has("square") ? Rect(-22, -22, 44, 44, 5) : Circle(0, 0, 22), frame);
        pen.Dial(0, 0, 15.5f, look.NewDice().Chance());
    }

    public static void Painting(Pen pen, Look look)
    {
        // The cord ends at -19, inside the frame that begins at -21, so the frame drawn next hides
        // its ends.
        pen.Line("M-13-19L0-29L13-19", Cocoa, 1);
        pen.Box(-26, -21, 52, 42, look.Colour("frame", [Gold, Cocoa, Red, Blue]), 2);
        // The picture is 42 by 32 and the frame 52 by 42, which leaves a border of 5 all round.
        // Resizing one means resizing the other.
        pen.At(0, 0, () => Artwork(pen, look.Picture("subject", Artworks, ArtworkSubjects)));
    }

    public static void OvalPortrait(Pen pen, Look look)
    {
        pen.Oval(0, 0, 18, 23, Gold);
        // The cat stands at 25, below the oval's lower edge at 19, so that only its upper part
        // shows, as in a bust. It gets the same look as the frame.
        pen.Oval(0, 0, 14, 19, look.Colour("ground", Bold), () => pen.At(-1, 25, () => Cat(pen, look), scale: .56f));
    }

    [Prop(Many = true)]
    public static void HangingPlant(Pen pen, Look look)
    {
        var dice = look.NewDice();
        pen.Line("M-14 40L0 0L14 40M0 0V40", Cocoa, 1);
        // The foliage goes in before the bowl, whose rim at 40 then hides its lower edge.
        Foliage(pen, dice, 0, 35, 20, 10, Leaf);
        pen.Shape("M-16 40H16Q14 58 0 58T-16 40Z", look.Colour("bowl", Bright));
        // The trailing leaves come after the bowl so that they hang over its rim. Leaves step 7
        // down and swing 2 to either side: the left trail runs (-19, 42), (-15, 49), (-19, 56) and
        // so on.
        foreach (var (x, leaves) in ((float, int)[])[(-17, 5), (16, 3)])
        {
            for (var i = 0; i < leaves; i++) pen.Shape(Heart(4.6f).At(x + i % 2 * 4 - 2, 42 + i * 7), i % 2 == 0 ? Leaf : Evergreen);
        }
    }

    /// <summary>
    /// A little picture, 42 by 32, round the origin: one of <see cref="ArtworkSubjects"/> subjects, each on a ground of its own so
    /// that a change of subject shows at a glance, or <see cref="Mirror"/> once a scene has shown them all.
    /// </summary>
    public static void Artwork(Pen pen, int subject) => pen.Clip(Rect(-21, -16, 42, 32), () =>
    {
        // Fills the whole clipped area, so it must come before the rest of a subject or it would
        // paint over it.
        void Ground(SKColor colour) => pen.Fill(Rect(-21, -16, 42, 32), colour);
        // Cases run from 0 to 19, matching ArtworkSubjects. A new subject would take case 20 and
        // need the constant raised to 21, which moves Mirror to 21 as well. A number with no case
        // falls through to the mirror. Shapes may overrun the edges, since the clip trims them.
        switch (subject)
        {
            case 0:
                Ground(Glass.Lighter(.4f));
                pen.Fill(Rect(-21, 6, 42, 10), Blue);
                pen.Fill("M0-13V4H-11ZM2-9L11 4H2Z", White);
                pen.Fill("M-13 5H13L8 11H-9Z", Red);
                break;
            case 1:
                Ground(Navy);
                pen.Dot(10, -7, 5, Lamplight);
                pen.Fill("M-24 16L-8-8L3 8L9 2L24 16Z", Steel);
                break;
            case 2:
                Ground(Straw.Lighter(.4f));
                // The offsets of 17 and -15 put the front row of fruit at y = 2. With a radius of
                // 5.4 it reaches down to 7.4, and the bowl, drawn next from 4, hides that part.
                pen.At(0, 17, () => Heap(pen, 0, -15, 3, 5.4f, Red));
                pen.Fill("M-16 4H16Q12 14 0 14T-16 4Z", Teal);
                break;
            case 3:
                Ground(Pink.Lighter(.3f));
                pen.Dot(-8, -3, 7, Gold);
                // The hill's crest near the sun is at about y = 2 and the sun reaches down to 4,
                // so painting the hill second makes the sun sit behind it.
                pen.Fill("M-22 16V6Q-8-2 4 6Q14-4 22 2V16Z", Evergreen);
                break;
            case 4:
                // Flowers in a vase.
                Ground(Straw.Lighter(.45f));
                foreach (var (x, y, colour) in ((float, float, SKColor)[])[(-7, -7, Red), (1, -10, Gold), (8, -6, Violet), (-1, -3, Pink)])
                    pen.Dot(x, y, 4.2f, colour);
                // The lowest flower reaches 1.2, just below the vase's mouth at 0, so the vase is
                // painted over it. Its foot at 12 meets the table strip that starts there.
                pen.Fill("M-6 0H6L5 12H-5Z", Blue);
                pen.Fill(Rect(-21, 12, 42, 4), Wood.Lighter(.2f));
                break;
            case 5:
                // A sitter's portrait.
                Ground(Teal.Lighter(.35f));
                pen.Fill("M-13 16Q-12 2 0 2T13 16Z", Red.Lighter(.1f));
                pen.Dot(0, -5, 7, Rgb(0xf2c7a5));
                pen.Fill("M-7-6Q-7-14 0-14T7-6Q4-11 0-11T-7-6Z", Cocoa);
                break;
            case 6:
                // Bands of colour.
                foreach (var (i, colour) in ((SKColor[])[Orange, Navy, Gold, Pink]).Index())
                    pen.Fill(Rect(-21 + i * 10.5f, -16, 10.5f, 32), colour);
                pen.Dot(3, -2, 6, White.Faded(.85f));
                break;
            case 7:
                // A lighthouse on its rock, its beam over an evening sea.
                Ground(Orange.Lighter(.55f));
                // The beam starts at the lamp and is painted before the tower and lamp, which
                // cover its narrow end.
                pen.Fill("M-4-11L20-16V-6Z", Lamplight.Faded(.7f));
                pen.Fill(Rect(-21, 7, 42, 9), Blue);
                pen.Fill("M-17 10Q-11 2-6 4Q0 1 4 9Z", Stone);
                pen.Fill("M-10 5L-8.5-10H-3.5L-2 5Z", White);
                // The red bands follow the tower's taper and stand .1 proud of it: at y = 0 the
                // tower's left side is at -9.5 and the band starts at -9.6.
                pen.Fill("M-9.6 0H-2.4L-2.1 3H-9.9ZM-9-6H-3L-2.8-3H-9.2Z", Red);
                pen.Fill(Rect(-9, -14, 5, 4), Gold);
                pen.Fill("M-9.8-14L-6.5-17L-3.2-14Z", Red);
                pen.Line("M6 11h6M12 13h5", White.Faded(.8f), .9f);
                break;
            case 8:
                // A ginger cat on a red cushion.
                Ground(Lime.Lighter(.35f));
                pen.Fill(Rect(-21, 10, 42, 6), Wood.Lighter(.15f));
                pen.Fill(Oval(0, 11, 13, 4), Red);
                // Tail, body and ears precede the head, which covers the bases of the ears. The
                // eyes and the pale belly have to come last.
                pen.Line("M6 8Q14 6 12-2", Orange.Darker(.2f), 2.4f);
                pen.Fill(Oval(0, 3, 7.5f, 7), Orange);
                pen.Fill("M-5.5-9L-4.5-15L-1-11ZM5.5-9L4.5-15L1-11Z", Orange);
                pen.Dot(0, -6, 5.5f, Orange);
                pen.Dot(-2.2f, -6.5f, 1, Evergreen);
                pen.Dot(2.2f, -6.5f, 1, Evergreen);
                pen.Fill(Oval(0, 4, 3.5f, 4.5f), Cream);
                break;
            case 9:
                // A tree in autumn, its first leaves down.
                Ground(Cream);
                pen.Fill("M-21 9Q0 5 21 9V16H-21Z", Leaf);
                pen.Tube("M0 11V-1M0 2L-5-4M0 0L4-5", Cocoa, 2.2f);
                pen.Fill(Puff(0, -6, 12, 8, 7), Orange);
                pen.Fill(Puff(-5, -9, 5, 4, 5), Red.Lighter(.1f));
                pen.Fill(Puff(6, -4, 4, 3, 5), Gold);
                foreach (var (x, y) in ((float, float)[])[(-12, 12), (-7, 14), (9, 12), (14, 14)]) pen.Dot(x, y, 1.4f, Orange);
                break;
            case 10:
                // Tulips in a white jug.
                Ground(Violet.Lighter(.45f));
                pen.Fill(Rect(-21, 11, 42, 5), Wood);
                pen.Line("M-3-1L-8-9M0-1V-11M3-1L8-7", Leaf.Darker(.2f), 1.3f);
                foreach (var (x, y, colour) in ((float, float, SKColor)[])[(-8, -9, Red), (0, -11, Gold), (8, -7, Pink)])
                    pen.At(x, y, () => pen.Fill("M-3.2-4Q-3.4 3 0 3Q3.4 3 3.2-4L1.6-2L0-4.5L-1.6-2Z", colour));
                pen.Fill("M-5 12L-6 2Q-6-1-3-1H3Q6-1 6 2L5 12Z", White);
                break;
            case 11:
                // A town of roofs under a yellow sky.
                Ground(Gold.Lighter(.55f));
                (float Top, SKColor Wall, SKColor Roof)[] houses =
                    [(0, Pink, Brick), (-5, Glass, Terracotta), (2, Cream, Brick), (-8, Teal.Lighter(.3f), Terracotta), (-1, Orange.Lighter(.3f), Brick)];
                // Five houses of 8.4 fill the width of 42, each wall running down to the lower
                // edge, so a smaller top means a taller house. The fourth has x = 4.2 and top -8:
                // a wall 24 high with its ridge at -13.
                foreach (var (i, (top, wall, roof)) in houses.Index())
                {
                    var x = -21 + i * 8.4f;
                    pen.Fill(Rect(x, top, 8.4f, 16 - top), wall);
                    pen.Fill($"M{x - .5f} {top}L{x + 4.2f} {top - 5}L{x + 8.9f} {top}Z", roof);
                    pen.Fill(Rect(x + 2.7f, top + 3, 3, 3), Navy.Lighter(.2f));
                }
                break;
            case 12:
                // A fish among weed.
                Ground(Blue.Lighter(.2f));
                pen.Line("M-16 16Q-19 9-15 4M-12 16Q-9 10-12 6M15 16Q18 9 14 5", Leaf, 1.6f);
                pen.Fill("M6 0L15-7V7Z", Orange.Darker(.1f));
                pen.Fill(Oval(-2, 0, 10, 6.5f), Orange);
                pen.Fill("M-4-6Q0-11 4-6Z", Orange.Darker(.1f));
                pen.Dot(-8, -1.5f, 1.6f, White);
                pen.Dot(-8, -1.5f, .8f, Navy);
                pen.Dot(10, -10, 1.5f, White.Faded(.8f));
                pen.Dot(13, -13, 1, White.Faded(.8f));
                break;
            case 13:
                // A balloon over the clouds.
                Ground(Blue.Lighter(.55f));
                pen.Fill(Puff(-12, 11, 9, 4, 5), White);
                pen.Fill(Puff(13, 5, 7, 3, 5), White);
                pen.Line("M-4 1L-2.5 8M4 1L2.5 8", Cocoa, .8f);
                // The balloon covers the upper ends of the ropes, which start at y = 1, inside its
                // circle.
                pen.Fill(Circle(0, -6, 8.5f), Red);
                pen.Fill("M-3-14.3Q-5-6-2 2H2Q5-6 3-14.3Q0-15 -3-14.3Z", Gold);
                pen.Fill(Rect(-3, 8, 6, 4, 1), Wood);
                break;
            case 14:
                // A rainbow over a green rise.
                Ground(Teal.Lighter(.6f));
                foreach (var (i, colour) in ((SKColor[])[Red, Orange, Gold, Leaf, Blue, Violet]).Index())
                    pen.At(0, 16, () => pen.Line(Arc(24 - i * 2.6f, -90, 90), colour, 2.7f));
                pen.Fill("M-21 16Q0 6 21 16Z", Grass);
                break;
            case 15:
                // A sunflower.
                Ground(Teal);
                pen.Line("M0 16V2", Leaf.Darker(.15f), 2);
                pen.Fill("M0 10Q-8 4-10 10Q-4 13 0 10ZM0 7Q8 1 10 6Q5 10 0 7Z", Leaf);
                pen.At(0, -4, () => pen.Fill(Star(11, 6, 12, .1f), Gold));
                pen.Dot(0, -4, 5, Cocoa);
                break;
            case 16:
                // A duck on a pond among the reeds.
                Ground(Leaf.Lighter(.35f));
                pen.Fill(Oval(2, 8, 18, 6), Glass);
                pen.Line("M-16 10V-4M-13 10V-8M-10 9V-2", Evergreen, 1.3f);
                pen.Fill(Oval(4, 4, 7, 4), Gold);
                pen.Dot(-2, -2, 3.4f, Gold);
                pen.Fill("M-5-2.5L-9-1L-5-0.5Z", Orange);
                pen.Dot(-2.5f, -3, .8f, Navy);
                break;
            case 17:
                // Rings, as a sign painter paints a target.
                Ground(Charcoal.Lighter(.25f));
                // The discs must go from largest to smallest, as each leaves just a rim of the one
                // before, 3.5 wide.
                foreach (var (radius, colour) in ((float, SKColor)[])[(14, Red), (10.5f, White), (7, Blue), (3.5f, Gold)]) pen.Dot(0, 0, radius, colour);
                break;
            case 18:
                // A windmill in a cornfield.
                Ground(Rgb(0xffd7c4));
                pen.Fill(Rect(-21, 8, 42, 8), Gold);
                pen.Line("M-21 12H21", Straw.Darker(.1f), .8f);
                pen.Fill("M-5 9L-3.5-5H3.5L5 9Z", White);
                pen.Fill("M-4-5Q0-10 4-5Z", Brick);
                pen.At(0, -6, () =>
                {
                    // One upright blade is turned about the hub in quarter turns, starting at 20
                    // so that the sails stand askew. The nearest to upright reaches past the top
                    // edge and is clipped.
                    foreach (var turn in (float[])[20, 110, 200, 290])
                        pen.At(0, 0, () => pen.Fill(Rect(-1.6f, -13, 3.2f, 12), Cocoa.Lighter(.2f)), turn: turn);
                });
                pen.Fill(Rect(-1.5f, 3, 3, 6), Cocoa);
                break;
            case 19:
                // A crescent moon and stars over a still sea.
                Ground(Violet.Darker(.45f));
                pen.Dot(-8, -6, 6, Lamplight);
                // The crescent is a full moon partly covered by a disc of the ground's colour, so
                // this shade must stay equal to the one given to Ground.
                pen.Dot(-5.5f, -8, 5.2f, Violet.Darker(.45f));
                foreach (var (x, y, size) in ((float, float, float)[])[(6, -10, 2.4f), (13, -4, 1.8f), (2, -2, 1.4f), (16, -12, 1.4f), (-16, -12, 1.3f)])
                    pen.At(x, y, () => pen.Fill(Star(size, size * .45f), White));
                pen.Fill(Rect(-21, 8, 42, 8), Navy.Darker(.2f));
                pen.Line("M-12 10h7M-10 13h4", Lamplight.Faded(.8f), 1);
                break;
            default:
                // No picture but a mirror, with the room's light in it.
                pen.Gradient(Rect(-21, -16, 42, 32), Glass.Lighter(.75f), Glass.Lighter(.35f));
                pen.Fill("M-14 16L6-16H13L-7 16Z", White.Faded(.55f));
                pen.Fill("M3 16L18-16H20L5 16Z", White.Faded(.45f));
                break;
        }
    });
}
