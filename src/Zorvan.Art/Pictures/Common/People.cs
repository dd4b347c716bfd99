/*
 * Draws people as layers of shapes, back to front, on one skeleton that adults and children share.
 * The public figures only pick an Outfit and pass it to Folk, which rolls skin, hair and clothes,
 * draws the body, and calls the outfit's hat and held thing as delegates. Those delegates know
 * nothing of the body: a hat is drawn round an origin at the brow (0, -62) and a held thing round
 * an origin at the hand (20, -35). Folk also leaves a text of the figure's visible traits in
 * look.Likeness. Negative y is up.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>What marks a person's trade or pastime. The hat is drawn round the brow and the held thing round the hand.</summary>
/// <remarks>
/// A troupe that wears one uniform gives each of its members a <paramref name="Hair"/> of their own, so that no two of them read as
/// the same person with another thing in their hands.
/// </remarks>
internal sealed record Outfit(Prop? Hat = null, Prop? Held = null, bool Apron = false, bool Scarf = false, bool Legs = true, SKColor? Hair = null);

/// <summary>People, and the hats and belongings that several themes give them.</summary>
internal static class People
{
    /// <summary>
    /// Folk draws both ages in the same units, so these two sizes in the Prop attributes are what
    /// sets a child apart: .9 against 1.15 is about 78% of an adult.
    /// </summary>
    public const float Adult = 1.15f;
    public const float Young = .9f;

    private static readonly SKColor[] Skins = [Rgb(0xffcfa6), Rgb(0xf5bd8e), Rgb(0xe0a070), Rgb(0xb4774e)];
    public static readonly SKColor[] Hairs = [Rgb(0x6a3d2a), Rgb(0xe9b04c), Rgb(0x3d3350), Rgb(0xc65a2e)];

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Person(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null));

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Shopper(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Beret : null, ShoppingBag));

    [Prop(Size = Young, Facing = true, Character = true)]
    public static void Child(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, IceCream));

    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithBalloon(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: ToyBalloon));

    /// <summary>A child whose balloon rides above the grown-ups beside it, for the crowds where it would otherwise hide a face.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithHighBalloon(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: BalloonOnALongString));

    public static void Folk(Pen pen, Look look, Outfit outfit)
    {
        // The rolls come in a fixed order: skin, hair, dress, and then long hair only for a dress.
        // Adding or moving one shifts the results of those after it.
        var dice = look.NewDice();
        var (skin, hair, wearsDress) = (dice.OneOf(Skins), dice.OneOf(Hairs), dice.Chance());
        // Hair is rolled even when the outfit brings its own, so an override changes the hair
        // alone and leaves the dress and long hair rolls as they were.
        if (outfit.Hair is { } own) hair = own;
        var clothes = look.Colour("clothes", Bright);
        // A scarf means warm clothing: it turns bare legs blue here and bare arms to the clothes'
        // colour below. Without Legs the figure also loses its ground shadow, because Legs draws
        // it.
        if (outfit.Legs) Legs(pen, wearsDress && !outfit.Scarf ? skin : Rgb(0x41609c));
        var longHair = wearsDress && dice.Chance();
        // Back hair goes down before the clothes and head so that they cover its inner edge; it
        // falls to -38 when long, and otherwise is a tail at one side.
        if (wearsDress) pen.Shape(longHair ? "M-11-58Q-17-42-10-38H8Q15-44 11-58Z" : "M-9-62q-13 0-10 19q8-3 8-12Z", hair);
        // The right arm ends at (20, -35), the point where the held thing and the hand are drawn,
        // so the three must move together.
        pen.Tube("M-8-41L-13-27M8-41L15-32L20-35", outfit.Scarf ? clothes : skin, 3.8f);
        var patterned = look.HasOnce(wearsDress ? "spotted dress" : "striped top");
        Clothes(pen, clothes, wearsDress, patterned);
        if (outfit.Apron) pen.Shape("M-5-42H5l1 8h3l1 17q-10 3-20 0l1-17h3Z", White, () => pen.Fill(Rect(-4, -28, 8, 6, 2), clothes));
        SKColor? scarf = outfit.Scarf ? look.Colour("scarf", Bright) : null;
        if (scarf is { } wrapped) pen.Tube("M-7-44q7 4 14 0M-4-42l-2 11", wrapped, 4.4f);
        pen.Ball(0, -55, 11.5f, skin);
        pen.Shape("M-11.5-52Q-15-68 0-68Q14-68 11.5-56Q2-58-2-62Q-5-55-11.5-52Z", hair);
        pen.Face(2.6f, -54, .88f);
        // The hat must be drawn before Likeness is set, since the result of ColoursOf becomes part
        // of that text. With no hat the action draws nothing.
        var hat = look.ColoursOf(() => pen.At(0, -62, () => outfit.Hat?.Invoke(pen, look)));
        // The held thing is left out, so two figures that differ only in what they carry get the
        // same text. Long hair counts only with a dress, and a missing scarf adds an empty entry.
        look.Likeness = string.Join(' ', skin, hair, wearsDress ? $"dress {longHair}" : "top", clothes, patterned, outfit.Apron, scarf,
            outfit.Hat?.Method.Name, string.Join(',', hat));
        pen.At(20, -35, () => outfit.Held?.Invoke(pen, look));
        // The hand comes last so that it closes over the string, handle or cone it holds.
        pen.Ball(20, -35, 2.6f, skin);
    }

    public static void SunHat(Pen pen, Look look)
    {
        pen.Shape("M-10-1q0-12 10-12t10 12Z", Rope, () => pen.Fill(Rect(-11, -6, 22, 3.4f), Red));
        pen.Oval(0, -1, 18, 3, Rope);
    }

    public static void Cap(Pen pen, Look look)
    {
        var colour = look.Colour("cap", Bright);
        pen.Shape("M-12 1q0-13 12-13t11 12Z", colour);
        pen.Tube("M6 0h12", colour.Darker(.2f), 2.6f);
    }

    public static void PeakedCap(Pen pen, Look look)
    {
        pen.Shape("M-11-1l-2-9q13-7 26 0l-2 9Z", look.Colour("cap", [White, Navy, Red]));
        pen.Tube("M-10-1H15", Iron, 2.5f);
        pen.Dot(3, -7, 1.8f, Gold);
    }

    public static void Beret(Pen pen, Look look)
    {
        var colour = look.Colour("beret", Bold);
        pen.Tube("M-2-9l1-4", colour, 1.6f);
        pen.Shape("M-15 1Q-18-10 0-10Q15-10 12-1Q0-4-15 1Z", colour);
    }

    public static void ToyBalloon(Pen pen, Look look)
    {
        pen.Line("M0 0q7-16 4-34", Ink, .8f);
        Balloon(pen, look);
    }

    /// <summary>
    /// The string ends at (4, -72). The balloon's knot lies at -34 in its own drawing, so moving it
    /// by -38 brings it to -72, where the string stops.
    /// </summary>
    private static void BalloonOnALongString(Pen pen, Look look)
    {
        pen.Line("M0 0q9-36 4-72", Ink, .8f);
        pen.At(0, -38, () => Balloon(pen, look));
    }

    private static void Balloon(Pen pen, Look look)
    {
        pen.Shape("M4-34l-3 3h6l-3-3C24-42 20-64 4-64S-16-42 4-34Z", look.Colour("balloon", Bright));
        pen.Line("M-4-52q1-6 6-7", White.Faded(.7f), 2);
    }

    /// <summary>
    /// The bag is painted last and its top edge is at 8, which hides the loaf's lower end at 10 and
    /// the handle's ends at 9.
    /// </summary>
    private static void ShoppingBag(Pen pen, Look look)
    {
        pen.Tube("M3 10l6-13", Straw, 4);
        pen.Line("M-6 9Q0-8 6 9", Cocoa, 1.4f);
        pen.Shape("M-9 8H9l2 19h-22Z", look.Colour("bag", Bright), () => pen.Dot(0, 18, 3.6f, Cream));
    }

    private static void IceCream(Pen pen, Look look)
    {
        pen.Shape("M-4-9L1 5L6-9Z", Rope);
        pen.Ball(1, -12, 5.6f, Pink);
    }

    private static void Legs(Pen pen, SKColor colour)
    {
        pen.Shadow(12);
        pen.Tube("M-4-22L-5.5-3M4-22L5.5-3", colour, 5.2f);
        pen.Oval(-4.5f, -2, 5, 2.6f, Iron);
        pen.Oval(7.5f, -2, 5, 2.6f, Iron);
    }

    private static void Clothes(Pen pen, SKColor colour, bool isDress, bool isPatterned)
    {
        pen.Shape(isDress ? "M-7-45H7L14-17Q0-13-14-17Z" : "M-8-45H8Q11-32 10-20H-10Q-11-32-8-45Z", colour, () =>
        {
            // A plain dress gets a line along its hem, and a plain top gets three strokes only .1
            // long, which show as buttons.
            if (isPatterned && isDress) pen.Spots(-14, -40, 28, 24, 6, Cream);
            else if (isPatterned) pen.Bands(-39, -22, 3, Cream, 12);
            else pen.Line(isDress ? "M-14-21Q0-17 14-21" : "M1-38v.1M1-32v.1M1-26v.1", Cream, 2.2f);
        });
        // Sleeves follow the tops of the arms and are 4.6 wide against the arm's 3.8, so they
        // cover them; this needs Folk to draw the arms first.
        pen.Tube("M-7.5-42l-2.5 6M7.5-42l3.5 4.5", colour, 4.6f);
    }
}
