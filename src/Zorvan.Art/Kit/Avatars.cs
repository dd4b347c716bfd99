/*
 * Holds the table of portraits, the entry points that paint one into a rectangle, and the helpers
 * that the portraits share. Draw turns an index into a ground colour and a drawing method, paints
 * the ground, and runs the method inside a clip with the origin at the rectangle's centre.
 * Portrait methods then call Shirt, Eyes, Snout and the rest in those coordinates. DrawNobody
 * follows the same path without the table.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

/// <summary>The portraits that players choose from. They share their eyes and cheeks, so that they read as one family.</summary>
public static partial class Avatars
{
    private static readonly SKColor Blush = Rgb(0xff9bb4);
    private static readonly SKColor Berry = Rgb(0xf0608a);
    private static readonly SKColor Snow = Rgb(0xfffaf0);
    private static readonly SKColor Soot = Rgb(0x54466a);
    private static readonly SKColor Throat = Rgb(0x8c2438);

    // Profiles store the index, so a new portrait goes at the end.
    private static readonly (uint Ground, Action<Pen> Draw)[] Portraits =
    [
        (0x7fd6f7, Fox), (0xffd66b, Girl), (0x9fe07a, Panda), (0xc9a8f7, Cat), (0xffa9a0, Captain),
        (0xffc078, Frog), (0x7fe0cf, Rabbit), (0x8fb4fa, Bear), (0xb4e878, Boy), (0x7fe0cf, Lion),
        (0xffb4d0, Owl), (0x9fe0f7, Granny), (0xffd66b, Penguin), (0x9fe07a, Pig), (0x8fb4fa, Chef),
        (0xffc078, Koala), (0x7fe0cf, Princess), (0xffe07a, Monkey), (0x7fd6f7, Pirate), (0xa8e88c, Tiger),
        (0x7a6ad8, Astronaut), (0xffa9a0, Raccoon), (0x8fd0fa, Chick), (0xffd66b, Wizard), (0x7fe0cf, Mouse),
        (0xb4e878, Cow), (0xffb48c, Robot), (0x8fb4fa, Sheep), (0xffc4d8, Elephant), (0xc9a8f7, Unicorn),
    ];

    /// <summary>
    /// Follows the table, so a new entry also changes where out-of-range indices land: 30 gives Fox
    /// with 30 entries, but would give the new portrait with 31.
    /// </summary>
    public static int Count => Portraits.Length;

    /// <summary>Fills a square with a portrait on its own ground. An index beyond <see cref="Count"/> wraps round.</summary>
    public static void Draw(SKCanvas canvas, int index, SKRect rect)
    {
        // The second step handles negative indices, since % keeps the sign in C#: -1 % 30 is -1,
        // then 29, which is Unicorn.
        var (ground, draw) = Portraits[(index % Count + Count) % Count];
        // Lines grow relatively heavier in small pictures, to stay visible: a side of 60 gives
        // 2.3, a side of 300 gives 1.5.
        var pen = Icons.NewPen(canvas, weight: 1.3f + 60 / rect.ShortSide());
        pen.Gradient(Rect(rect), Rgb(ground).Lighter(.35f), Rgb(ground));
        // The clip cuts off what hangs over the edge, such as the shirt. With the .92 scale a
        // square shows coordinates up to about 54 each way.
        pen.Clip(Rect(rect), () => pen.Within(rect, () => pen.At(0, 0, () => draw(pen), scale: .92f)));
    }

    /// <summary>Fills a square with the bust of somebody unknown.</summary>
    public static void DrawNobody(SKCanvas canvas, SKRect rect)
    {
        var pen = Icons.NewPen(canvas);
        pen.Gradient(Rect(rect), Palette.Sand, Palette.Tan);
        // The head ends at y = 12 and the shoulders start at 17, so the ground shows between them
        // as a neckline.
        pen.Clip(Rect(rect), () => pen.Within(rect, () => pen.Fill(Circle(0, -9, 21) + Oval(0, 50, 36, 33), Palette.Cream)));
    }

    /// <summary>
    /// Spans y = 32 to 80, so only its top shows. Portraits draw it before the head, which overlaps
    /// it at the chin.
    /// </summary>
    private static void Shirt(Pen pen, uint colour) => pen.Oval(0, 56, 34, 24, Rgb(colour));

    private static void Eyes(Pen pen, float apart, float y, float size = 4.6f)
    {
        // Placed one by one and not mirrored, so that the glint falls on the same side of both
        // pupils.
        Eye(pen, -apart, y, size);
        Eye(pen, apart, y, size);
    }

    private static void Eye(Pen pen, float x, float y, float size)
    {
        pen.Fill(Oval(x, y, size, size * 1.2f), Ink);
        pen.Dot(x - size * .3f, y - size * .45f, size * .4f, White);
    }

    private static void Cheeks(Pen pen, float apart, float y) =>
        pen.BothSides(() => pen.Fill(Oval(apart, y, 5.5f, 3.8f), Rgb(0xff5a6e).Faded(.4f)));

    /// <summary>
    /// The nose runs from y - 2 to y + 5, and the mouth's middle rises to y + 5 to meet its tip;
    /// the nose goes last and covers the joint.
    /// </summary>
    private static void Snout(Pen pen, float y, SKColor nose)
    {
        pen.Line($"M-7 {y + 7}q4 4 7-2q3 6 7 2", Ink, 1.8f);
        pen.Fill($"M-5 {y - 2}q5-2 10 0q0 5-5 7q-5-2-5-7Z", nose);
    }

    /// <summary>
    /// The curve dips by half of halfWidth, so a wider smile is also a deeper one: 7 gives 3.5.
    /// </summary>
    private static void Smile(Pen pen, float y, float halfWidth = 7) =>
        pen.Line($"M{-halfWidth} {y}Q0 {y + halfWidth} {halfWidth} {y}", Ink, 2);

    private static void Laugh(Pen pen, float y)
    {
        Figure mouth = $"M-7 {y}h14q-1 8-7 8t-7-8Z";
        pen.Fill(mouth, Throat);
        // The tongue's centre lies below the mouth's floor at y + 8, so the clip leaves only its
        // rounded top.
        pen.Clip(mouth, () => pen.Dot(0, y + 9, 4.5f, Blush));
    }

    /// <summary>
    /// Call this before drawing the head, which is meant to cover the inner part of the ears.
    /// </summary>
    private static void RoundEars(Pen pen, float apart, float y, float radius, SKColor fur, SKColor inside) => pen.BothSides(() =>
    {
        pen.Ball(apart, y, radius, fur);
        pen.Dot(apart, y, radius * .58f, inside);
    });

    /// <summary>A scalloped ring of curls: a mane, a fleece, a head of hair.</summary>
    private static Figure Curls(float radius, float curl, int count) =>
        Union([Circle(0, 0, radius), .. Enumerable.Range(0, count).Select(i => Circle(0, -radius, curl).At(0, 0, i * 360f / count))]);
}
