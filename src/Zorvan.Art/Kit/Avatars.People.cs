/*
 * Paints the human portraits and the robot by laying simple figures over one another, back to
 * front, in a 100 × 100 box round the origin with y growing downwards. Draw picks one of these
 * methods from the Portraits table and has set the ground, clip and scale by then, so a method
 * only paints. Girl, Boy and their like lay down a shirt and a Face, then add hair, a hat and a
 * mouth; Captain and Robot build their heads themselves. Later paint covers earlier paint, so
 * moving a line changes what shows.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Avatars
{
    /// <summary>
    /// The static fields of a partial class spread over several files initialise in no defined
    /// order, so these skins read no other field of Avatars.
    /// </summary>
    private static readonly SKColor FairSkin = Rgb(0xffcfa6);
    private static readonly SKColor TanSkin = Rgb(0xe8a672);
    private static readonly SKColor DeepSkin = Rgb(0xb87448);

    /// <summary>
    /// Leaves out the mouth, which the caller adds afterwards at a height that suits its beard or
    /// chin. The head spans x -29 to 29 and y -20 to 36, and hats and hair are measured against
    /// that.
    /// </summary>
    private static void Face(Pen pen, SKColor skin)
    {
        pen.BothSides(() => pen.Ball(28, 11, 6, skin));
        pen.Oval(0, 8, 29, 28, skin);
        Eyes(pen, 12, 9, 4.2f);
        Cheeks(pen, 19, 19);
    }

    private static void Girl(Pen pen)
    {
        var hair = Rgb(0x7a4028);
        // The bunches and their ties come first, so that the hair and head drawn later hide their
        // inner sides.
        pen.BothSides(() => pen.Ball(29, -23, 14, hair));
        pen.BothSides(() => pen.Oval(23, -19, 7, 8, Rgb(0xff5a8a)));
        Shirt(pen, 0xff5a8a);
        pen.Oval(0, 0, 34, 32, hair);
        Face(pen, TanSkin);
        pen.Shape("M-31 4Q-34-28 0-28T31 4Q14-2 6-15Q-6 0-31 4Z", hair);
        Laugh(pen, 21);
    }

    private static void Boy(Pen pen)
    {
        Shirt(pen, 0xffc53d);
        Face(pen, FairSkin);
        pen.Shape("M-30 6Q-34-10-26-18H26Q34-10 30 6L23-4L16 0L10-6L0-1L-6-7L-16-1L-22-5Z", Rgb(0xe8742c));
        pen.Shape("M-30-12C-30-46 30-46 30-12Z", Blue, () => pen.Fill(Star(8, 4).At(0, -26), Snow));
        // The peak is lopsided and comes last of the cap, covering the crown's straight base at y
        // = -12.
        pen.Shape("M-31-15Q8-22 42-13Q46-6 37-6Q4-13-31-8Z", Red);
        Laugh(pen, 21);
    }

    private static void Captain(Pen pen)
    {
        Shirt(pen, 0x2f62b8);
        // The beard is a larger oval under the skin: it reaches down to y = 43 and the skin only
        // to 25, so the mouth at 25 opens in the beard.
        pen.Oval(0, 18, 32, 25, Snow);
        pen.Oval(0, 4, 27, 21, FairSkin);
        Laugh(pen, 25);
        pen.BothSides(() => pen.Shape("M0 16Q12 12 21 21Q10 29 0 22Z", White));
        pen.Oval(0, 13, 5.5f, 4.5f, Rgb(0xffa888));
        Eyes(pen, 12, 4, 3.8f);
        pen.Shape("M-28-14L-35-27Q0-47 35-27L28-14Z", White);
        pen.Shape("M-29-18H29L31-9Q0-1-31-9Z", Rgb(0x2f4f98));
        pen.Ball(0, -25, 5.5f, Gold);
    }

    private static void Granny(Pen pen)
    {
        var hair = Rgb(0xe4def0);
        Shirt(pen, 0x9a68ec);
        pen.Ball(0, -32, 13, hair);
        Face(pen, FairSkin);
        pen.BothSides(() => pen.Shape("M0-27C24-29 37-12 30 6Q10 0 0-15Z", hair));
        // The bridge runs from x = -3 to 3, just where the rims end: 12.5 - 9.5 = 3. Move or
        // resize the lenses and the bridge must follow.
        pen.Line(Join(Circle(-12.5f, 9, 9.5f), Circle(12.5f, 9, 9.5f), "M-3 8q3-2 6 0"), Rgb(0xc8386c), 2.2f);
        pen.BothSides(() => pen.Ball(30, 20, 3.2f, Gold));
        Smile(pen, 24);
    }

    private static void Chef(Pen pen)
    {
        Shirt(pen, 0xfffaf0);
        pen.Shape("M-17 33H17L0 49Z", Red);
        Face(pen, TanSkin);
        Laugh(pen, 24);
        pen.BothSides(() => pen.Shape("M0 18Q7 14 13 20Q18 22 21 17Q20 28 10 26Q3 25 0 22Z", Rgb(0x6b3a22)));
        // One union gives the puffs a single silhouette. Its base ends at y = -10, behind the band
        // that covers -16 to -5.
        pen.Shape(Union(Circle(-22, -26, 14), Circle(0, -32, 16), Circle(22, -26, 14), Rect(-24, -26, 48, 16)), White);
        pen.Box(-27, -16, 54, 11, White, 4);
    }

    private static void Princess(Pen pen)
    {
        var hair = Rgb(0x4c2c38);
        // Drawn before the shirt and face, so that only the curls round the head and shoulders
        // remain visible.
        pen.Shape(Curls(31, 12, 12).At(0, 3), hair);
        Shirt(pen, 0xffc53d);
        Face(pen, DeepSkin);
        pen.BothSides(() => pen.Fill("M0-23Q30-24 31 4Q10 0 0-14Z", hair));
        pen.Shape("M-16-21L-20-39L-8-32L0-45L8-32L20-39L16-21Q0-25-16-21Z", Gold);
        pen.Dot(0, -29, 3, Berry);
        pen.BothSides(() => pen.Ball(30, 21, 3.6f, Gold));
        Laugh(pen, 21);
    }

    private static void Pirate(Pen pen)
    {
        Shirt(pen, 0x54466a);
        pen.Shape("M26-10Q40-22 46-12Q42-5 33-6Q46 0 41 9Q30 6 26-6Z", Red);
        Face(pen, TanSkin);
        // Face has painted two eyes, and the patch, centred on the same (12, 9), hides one. The
        // strap passes x = 12 at about y = 8, behind the patch, and the scarf then covers its
        // upper end.
        pen.Line("M-28-6L29 14", Ink, 2.4f);
        pen.Fill(Oval(12, 9, 8.5f, 8), Ink);
        pen.Shape("M-31 0C-36-40 36-40 31 0Q0-14-31 0Z", Red, () =>
            pen.Fill(Join(Circle(-19, -13, 3.2f), Circle(-7, -23, 3.2f), Circle(4, -14, 3.2f), Circle(17, -20, 3.2f)), Snow));
        pen.Tube(Circle(-30, 21, 4.5f), Gold, 2);
        pen.Fill("M-11 22Q0 24 11 21Q8 31 0 31T-11 22Z", Throat);
        pen.Fill("M-9 22.4Q0 24 9 21.6L8 25Q0 27-8 25.5Z", White);
    }

    private static void Astronaut(Pen pen)
    {
        pen.Fill(Star(5, 2, points: 4).At(-38, -34) + Star(4, 1.6f, points: 4).At(39, -29), Snow);
        Shirt(pen, 0xff9140);
        pen.BothSides(() => pen.Box(32, -8, 11, 24, Orange, 5));
        pen.Ball(0, 2, 38, Snow);
        pen.Box(-29, -20, 58, 49, Rgb(0x3f4c80), 23, () =>
        {
            // At .84 the ears reach 34 × .84 = 28.6, just inside the visor's 29. The hair and
            // smile lie outside the scaled call, so their coordinates are the visor's own.
            pen.At(0, 0, () => Face(pen, DeepSkin), scale: .84f);
            pen.Fill("M-25 2Q-26-21 0-21T25 2Q18-10 0-9T-25 2Z", Rgb(0x3a2030));
            Smile(pen, 18, 6);
        });
        pen.Gloss("M-23-3q2-9 10-12", 3);
    }

    private static void Wizard(Pen pen)
    {
        // Shirt takes a number and not a colour, so the felt's value is repeated below; change
        // both to keep hat and robe alike.
        var felt = Rgb(0x6a4cd0);
        Shirt(pen, 0x6a4cd0);
        Face(pen, FairSkin);
        pen.Shape("M-29 13Q-18 24 0 19Q18 24 29 13Q30 38 0 53Q-30 38-29 13Z", Snow);
        Smile(pen, 27, 6);
        pen.Oval(0, 16, 5, 4.5f, Rgb(0xffa888));
        pen.Shape("M-25-12Q-14-40 4-46Q20-49 29-37Q20-39 16-35L26-12Z", felt, () => pen.Fill(Star(8, 4).At(0, -26), Gold));
        pen.Shape("M-41-5Q-30-18 0-18T41-5Q38 1 28-2Q0-9-28-2Q-38 1-41-5Z", felt);
    }

    private static void Robot(Pen pen)
    {
        var metal = Rgb(0xb5c6e6);
        var light = Rgb(0x7ff0e0);
        Shirt(pen, 0x8ca0cc);
        // The aerial's foot at y = -22 lies below the head's top edge at -24, so the head drawn
        // later hides the joint.
        pen.Tube("M0-22V-36", metal, 3);
        pen.Ball(0, -38, 6, Red);
        pen.BothSides(() => pen.Box(30, -4, 11, 22, Red, 4));
        pen.Box(-34, -24, 68, 59, metal, 16);
        pen.Box(-26, -15, 52, 40, Rgb(0x34407a), 11);
        pen.BothSides(() => pen.Fill(Rect(7, -6, 10, 14, 5), light));
        pen.Line("M-8 14Q0 21 8 14", light, 3);
    }
}
