using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Kitchen;

/// <summary>
/// The near things that frame a kitchen, each cut by the picture's edge: every layout has one of its own, so that no two rooms are
/// seen past the same corner. Each is drawn from the edge inwards, and stands in the picture as a piece of the place, so that the room
/// it fills counts as filled.
/// </summary>
internal static class KitchenCorners
{
    private static readonly SKColor Hessian = Rgb(0xe2c48f);

    /// <summary>Two fat sacks slumped together in a near corner of the larder, the open one showing its potatoes.</summary>
    public static void SackCorner(this Stage stage, bool onLeft, float scale = 1) => InCorner(stage, SackCorner, onLeft, scale);

    /// <summary>
    /// The post of the open back door down one side of the picture, its peg hung with a coat and a string of onions, and the doormat
    /// across the threshold.
    /// </summary>
    public static void DoorPost(this Stage stage, bool onLeft) => InCorner(stage, DoorPost, onLeft, 1);

    /// <summary>The wing and arm of the fireside armchair in a near corner, a knitted blanket thrown over it and the wool on the arm.</summary>
    public static void ArmchairWing(this Stage stage, bool onLeft, float scale = 1) => InCorner(stage, ArmchairWing, onLeft, scale);

    /// <summary>The butter churn in a near corner of the dairy end, its dasher standing up out of the lid, and a pail of cream by it.</summary>
    public static void ChurnCorner(this Stage stage, bool onLeft, float scale = 1) => InCorner(stage, ChurnCorner, onLeft, scale);

    private static void InCorner(Stage stage, Prop corner, bool onLeft, float scale) =>
        stage.Put(corner, onLeft ? 0 : stage.Width, Scene.Height + 4, scale, mirrored: !onLeft);

    [Prop(Fixed = true)]
    public static void SackCorner(Pen pen, Look look)
    {
        var stamp = look.NewDice().OneOf(Red, Blue, Teal);
        pen.Gradient(Rect(-10, -34, 230, 38), Ink.Faded(0), Ink.Faded(.24f));
        // The tied sack behind, leant on the frame.
        pen.Shape("M-20-196Q30-214 78-196L70-176Q112-120 104-40Q100 0 40 4H-20Z", Hessian.Darker(.06f), () =>
        {
            pen.Gradient(Rect(-20, -214, 130, 218), Hessian.Lighter(.1f), Hessian.Darker(.2f));
            pen.Line("M6-160Q40-150 86-164M0-110Q44-98 100-112M-4-60Q44-48 102-62", Hessian.Darker(.22f), 1.4f);
            pen.Dot(48, -96, 22, stamp.Lighter(.15f));
            pen.Line("M48-80v-30M48-100l-8-8M48-100l8-8M48-90l-8-8M48-90l8-8", Cream, 2.2f);
        });
        pen.Tube("M-4-190Q30-200 70-188", Rope, 5);
        // The open sack in front, its mouth rolled down over the potatoes.
        pen.Shape("M60-118Q120-132 182-116Q206-60 190-6Q130 12 66 0Q42-60 60-118Z", Hessian, () =>
        {
            pen.Gradient(Rect(40, -132, 170, 140), Hessian.Lighter(.16f), Hessian.Darker(.18f));
            pen.Line("M72-70Q124-58 188-72M70-30Q126-20 194-32", Hessian.Darker(.2f), 1.4f);
        });
        foreach (var (x, y) in ((float, float)[])[(84, -124), (108, -132), (134, -128), (160, -124), (98, -116), (148, -114), (122, -118)])
            pen.Oval(x, y, 14, 10, Rgb(0xc9925a), () => pen.Dot(x - 4, y - 3, 2, Rgb(0xe8b87c)));
        pen.Tube("M58-116Q120-104 184-116", Hessian.Lighter(.2f), 9);
    }

    /// <summary>The door post, drawn from the top of the picture down to its foot on the origin.</summary>
    [Prop(Fixed = true)]
    public static void DoorPost(Pen pen, Look look) => pen.At(0, -Scene.Height - 4, () =>
    {
        var dice = look.NewDice();
        var (paint, coat) = (dice.OneOf(Teal, Blue, Red).Lighter(.1f), dice.OneOf(Red, Blue, Violet, Teal));
        const float bottom = Scene.Height + 10;
        pen.Fill(Rect(40, -10, 22, bottom + 10), Ink.Faded(.18f));
        pen.Box(-30, -10, 74, bottom + 10, paint, 3, () =>
        {
            pen.Gradient(Rect(-30, -10, 74, bottom), paint.Lighter(.12f), paint.Darker(.12f));
            pen.Line($"M22 -4V{bottom}", paint.Darker(.3f), 1.6f);
            pen.Line($"M30 -4V{bottom}", paint.Lighter(.3f), 1.4f);
        });
        // The peg, and the coat hung on it by its loop.
        pen.Tube("M40 214h18", Wood.Darker(.2f), 7);
        pen.Shape("M56 214Q86 212 96 236L106 356Q84 366 56 360L44 250Q44 222 56 214Z", coat, () =>
        {
            pen.Gradient(Rect(40, 210, 70, 160), coat.Lighter(.15f), coat.Darker(.2f));
            pen.Line("M70 234L74 356M56 266q14 6 30 0", coat.Darker(.3f), 1.6f);
            foreach (var y in (float[])[262, 292, 322]) pen.Dot(78, y, 3, Gold);
        });
        pen.Shape("M52 212q10-14 20 0", coat.Darker(.15f));
        // A string of onions on the same peg.
        pen.Tube("M48 216V300", Rope, 2.4f);
        for (var i = 0; i < 5; i++)
            pen.Shape(Path("M0-12Q15 2 7 8H-7Q-15 2 0-12Z").At(48 + (i % 2 * 14 - 7), 240 + i * 13, 20 - i % 2 * 40), Straw.Darker(.05f));
    });

    [Prop(Fixed = true)]
    public static void ArmchairWing(Pen pen, Look look)
    {
        var dice = look.NewDice();
        var (cover, blanket, wool) = (dice.OneOf(Red, Teal, Blue, Violet).Lighter(.1f), dice.OneOf(Gold, Pink, Orange, Lime), dice.OneOf(Blue, Red, Violet));
        pen.Gradient(Rect(-10, -40, 220, 44), Ink.Faded(0), Ink.Faded(.24f));
        // The wing rising behind the arm.
        pen.Shape("M-20-300Q60-318 104-270Q116-200 112-120H-20Z", cover.Darker(.08f), () =>
        {
            pen.Gradient(Rect(-20, -318, 140, 200), cover.Lighter(.12f), cover.Darker(.2f));
            pen.Line("M-10-280Q56-294 94-258", cover.Lighter(.35f), 2);
        });
        // The rolled arm and the seat's front below it.
        pen.Shape("M-20-150Q80-170 168-146Q196-138 194-108Q192-84 166-80L160 10H-20Z", cover, () =>
        {
            pen.Gradient(Rect(-20, -170, 220, 180), cover.Lighter(.18f), cover.Darker(.24f));
            pen.Line("M-14-118Q80-130 168-112", cover.Darker(.25f), 1.6f);
            pen.Tube("M-20-36H160", cover.Darker(.18f), 4);
        });
        pen.Oval(170, -112, 24, 28, cover.Lighter(.08f), () => pen.Line(Oval(170, -112, 13, 16), cover.Darker(.25f), 1.4f));
        // The blanket thrown over the arm, with its fringe.
        pen.Shape("M-20-162Q50-178 108-156L120-40Q60-28-20-36Z", blanket, () =>
        {
            for (var y = -150f; y < -40; y += 18) pen.Line($"M-20 {y}Q50 {y - 10} 112 {y + 6}", blanket.Darker(.2f), 1.6f);
            for (var x = 0f; x < 110; x += 22) pen.Line($"M{x} -166V-36", blanket.Lighter(.25f), 1.2f);
        });
        for (var x = -10f; x < 120; x += 9) pen.Line($"M{x} -34l2 14", blanket.Darker(.15f), 2);
        // The ball of wool on the blanket, back by the wing, the needles through it.
        pen.Ball(60, -178, 17, wool, () => pen.Line("M46-184q14 10 28-4M48-170q12 4 26-8M52-190q10 6 20-2", wool.Darker(.25f), 1.4f));
        pen.Tube("M42-206L86-160M50-210L80-156", Steel.Darker(.1f), 2.4f);
    }

    [Prop(Fixed = true)]
    public static void ChurnCorner(Pen pen, Look look)
    {
        var dice = look.NewDice();
        var (staves, pail) = (dice.OneOf(Timbers), dice.OneOf(Teal, Blue, Red).Lighter(.1f));
        pen.Gradient(Rect(-10, -36, 240, 40), Ink.Faded(0), Ink.Faded(.24f));
        // The dasher's handle, standing up out of the lid.
        pen.Tube("M40-330V-236", Wood.Lighter(.1f), 9);
        pen.Ball(40, -334, 8, Wood.Lighter(.2f));
        // The churn, a tall tub of staves narrowing to its lid, cut by the frame.
        pen.Shape("M-20-232Q40-246 96-230L112-6Q40 10-20 4Z", staves, () =>
        {
            pen.Gradient(Rect(-20, -246, 140, 256), staves.Lighter(.2f), staves.Darker(.22f));
            for (var x = 6f; x < 110; x += 24) pen.Line($"M{x} -236L{x + x * .14f} 4", staves.Darker(.3f), 1.4f);
            foreach (var y in (float[])[-200, -110, -30]) pen.Tube($"M-20 {y + 2}Q44 {y - 10} {100 + (y + 230) * .06f} {y}", Iron, 7);
        });
        pen.Shape("M-20-240Q40-256 100-238L96-226Q40-242-20-228Z", staves.Darker(.1f), () => pen.Line("M-10-236Q40-250 92-234", staves.Lighter(.3f), 1.6f));
        // The pail of cream in front of it, with a ladle.
        pen.Shape("M110-96H206L196 2Q158 12 120 2Z", pail, () =>
        {
            pen.Gradient(Rect(110, -96, 96, 104), pail.Lighter(.2f), pail.Darker(.2f));
            pen.Line("M114-70H202M118-20H198", pail.Darker(.25f), 2);
        });
        pen.Oval(158, -96, 48, 9, Cream, () => pen.Oval(158, -94, 40, 6, White));
        pen.Tube("M150-96L196-150", Steel, 4);
        pen.Tube("M112-94Q158-170 204-94", Iron, 3);
    }
}
