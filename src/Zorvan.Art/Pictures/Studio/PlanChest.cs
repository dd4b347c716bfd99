using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Studio;

/// <summary>
/// The studio's own near frame: the end of the plan chest right in front, its top covered by a cutting mat spattered with paint,
/// the shallow drawers of paper showing on its end.
/// </summary>
internal static class PlanChest
{
    /// <summary>
    /// Stands the plan chest in a near corner with its end <paramref name="reach"/> into the picture, so that the frame cuts the rest,
    /// and stands the props on its mat. Its end shows only from the side of it where the vanishing point lies.
    /// </summary>
    public static Item PlanChestInFront(this Stage stage, bool onRight, float reach, float scale, params Prop[] props)
    {
        const float end = 118, y = 568;
        var x = onRight ? stage.Width - reach + end * 1.3f : reach - end * 1.3f;
        var endShows = onRight == stage.VanishingX < (onRight ? stage.Width - reach : reach);
        var chest = stage.Put(endShows ? NearPlanChest : NearPlanChestEndOn, x, y, 1.3f, mirrored: !onRight);
        stage.Stock(chest, scale, props);
        return chest;
    }

    /// <summary>The plan chest's end and top, its end facing the vanishing point on the left.</summary>
    [Prop(Fixed = true, Top = -20, TopWidth = 190, TopDepth = 15)]
    public static void NearPlanChest(Pen pen, Look look) => Chest(pen, look, lean: -14);

    /// <summary>A <see cref="NearPlanChest"/> whose end faces away from the vanishing point, so that only its top and front show.</summary>
    [Prop(Fixed = true, Top = -20, TopWidth = 190, TopDepth = 15)]
    public static void NearPlanChestEndOn(Pen pen, Look look) => Chest(pen, look, lean: 10);

    /// <summary>A chest whose top runs back to a corner <paramref name="lean"/> to the right of its near corner.</summary>
    private static void Chest(Pen pen, Look look, float lean)
    {
        // The top's near edge comes inside the picture, so the chest's front shows under the mat: cut by the frame at the top's edge,
        // the mat alone read as a green pit in the floor rather than a chest standing on it.
        const float near = -112, edge = 22;
        // The chest's paint shows only on its end, so it is dealt with the picture and never made a difference.
        var (body, mat) = (look.NewDice().OneOf(Rgb(0x8fb6c9), Rgb(0x9fc79a), Cream.Darker(.08f)), Rgb(0x4f9a7a));
        var back = near + lean;
        if (lean < 0)
            pen.Shape($"M{back} -4L{near} {edge}V180H{back}Z", body.Darker(.28f), () =>
            {
                // The ends of the shallow drawers, each with its brass pull.
                for (var y = edge + 6; y < 180; y += 16)
                {
                    pen.Line($"M{back} {y - 10}L{near} {y}", body.Darker(.45f), 1.2f);
                    pen.Dot((back + near) / 2, y - 13, 1.8f, Gold);
                }
            });
        pen.Box(near, edge, 300, 180 - edge, body.Darker(.12f), 3, () =>
        {
            for (var y = edge + 14; y < 180; y += 16) pen.Line($"M{near} {y}H220", body.Darker(.3f), 1.2f);
        });
        // The wooden top with its lip, and the green cutting mat laid on it.
        pen.Shape($"M{back} -8H220V{edge}H{near}Z", Wood.Lighter(.25f), () =>
        {
            pen.Shape($"M{back + 12} -2H220V{edge - 6}H{near + 10}Z", mat, () =>
            {
                for (var x = -80f; x < 220; x += 22) pen.Line($"M{x} -2L{x - 4} {edge - 6}", mat.Lighter(.3f), .8f);
                for (var y = 8f; y < edge - 6; y += 10) pen.Line($"M{near} {y}H220", mat.Lighter(.3f), .8f);
                // Old spatters of paint on the mat.
                var spatters = look.NewDice();
                for (var i = 0; i < 6; i++)
                    pen.Fill(Oval(spatters.Between(-70, 200), spatters.Between(3, edge - 9), spatters.Between(2, 4.5f), spatters.Between(1.4f, 3)),
                        spatters.OneOf(Bright).Lighter(.1f));
            });
            pen.Gradient(Rect(-120, -8, 340, 14), Ink.Faded(.16f), Ink.Faded(0));
            pen.Line($"M{near} {edge - 1}H220", Wood.Lighter(.5f), 2);
        });
    }
}
