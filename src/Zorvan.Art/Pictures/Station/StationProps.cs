using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Furniture;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Station;

internal static class StationProps
{
    /// <summary>
    /// An older villager, grey-haired, who stops on the lane to talk: beside a neighbour of any skin or hair she can't read as the
    /// same woman twice.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Neighbour(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, Hair: Rgb(0xc8c3cf)));

    [Prop(Top = 25, TopWidth = 36, Many = true)]
    public static void Suitcase(Pen pen, Look look)
    {
        pen.Shadow(18);
        pen.Tube("M-6-25v-5H6v5", Cocoa, 2);
        pen.Box(-19, -25, 38, 25, look.Colour("leather", Bright), 4, () =>
        {
            if (look.HasOnce("stickers")) pen.Fill(Circle(-9, -15, 6) + Star(8, 4).At(8, -10), Cream);
            else pen.Line("M-11-25V0M11-25V0", Cocoa, 3.4f);
        });
    }

    [Prop(Top = 30, TopWidth = 50, Many = true)]
    public static void Trunk(Pen pen, Look look)
    {
        pen.Shadow(25);
        pen.Box(-27, -30, 54, 30, look.Colour("leather", [Navy, Brick, Evergreen]), 3, () =>
        {
            pen.Line("M-27-20H27M-16-30V0M16-30V0", Wood, 3);
            pen.Fill(Circle(-27, 0, 6) + Circle(27, 0, 6) + Circle(-27, -30, 6) + Circle(27, -30, 6), Gold);
        });
        pen.Box(-4, -24, 8, 10, Gold);
    }

    public static void HatBox(Pen pen, Look look)
    {
        var card = look.Colour("card", Bright);
        pen.Shadow(13);
        pen.Box(-14, -19, 28, 19, Cream, 3, () => pen.Stripes(-14, 14, 4, card));
        pen.Box(-15.5f, -23, 31, 6, card, 2);
        pen.Bow(0, -24, card, .8f);
    }

    [Prop(Facing = true, Top = 15, TopWidth = 62)]
    public static void Trolley(Pen pen, Look look)
    {
        pen.Shadow(30);
        pen.Tube("M-32-12V-50h-7", look.Colour("frame", [Gold, Red, Teal]), 3);
        pen.Box(-34, -15, 68, 6, Wood);
        pen.BothSides(() => pen.Tyre(22, -6, 6, Cream));
    }

    [Prop(Many = true)]
    public static void MailSack(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Shape("M-5-29l-5-8h20l-5 8Q20-20 16-2Q0 2-16-2Q-20-20-5-29Z", look.Colour("canvas", [Stone, Blue, Red]));
        pen.Box(-8, -18, 16, 11, White, 1, () => pen.Line("M-8-18l8 6l8-6", Red, 1));
        pen.Tube("M-6-29H6", Rope, 2);
    }

    public static void PlatformClock(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(9);
        pen.Shape("M-8 0l5-14V-76h6V-14L8 0Z", paint);
        pen.Ball(0, -90, 17, paint);
        pen.Dial(0, -90, 13, look.Has("late"));
    }

    public static void HangingClock(Pen pen, Look look)
    {
        pen.Tube("M0 0V18", Iron, 2.6f);
        pen.At(0, 38, () => WallClock(pen, look));
    }

    /// <summary>A lamp hung on a chain from a roof, as a station hall has in a row.</summary>
    [Prop(Many = true)]
    public static void HangingLamp(Pen pen, Look look)
    {
        var metal = look.Colour("metal", [Evergreen, Iron, Teal]);
        pen.Tube("M0 0V44", Iron, 2);
        pen.Glow(0, 62, 22, Lamplight.Faded(.6f));
        pen.Shape("M-13 52L-6 42H6L13 52Z", metal);
        pen.Luminous(() => pen.Shape("M-10 52H10L7 72H-7Z", Lamplight));
        pen.Line("M0 52V72", metal, 1.6f);
        pen.Box(-9, 71, 18, 5, metal, 2);
    }

    public static void DeparturesBoard(Pen pen, Look look)
    {
        pen.Tube("M-26 0V18M26 0V18", Iron, 1.6f);
        pen.Box(-40, 16, 80, 46, look.Colour("frame", [Gold, Red, Cream]), 4, () => pen.Fill(Rect(-36, 20, 72, 38, 2), Navy.Darker(.4f)));
        for (var line = 0; line < 3; line++)
        {
            pen.Line($"M-30 {28 + line * 11}h10m6 0h{24 - line % 2 * 10}", Cream, 3.4f);
            pen.Dot(27, 28 + line * 11, 3.4f, line == 1 ? Gold : Lime);
        }
    }

    public static void Timetable(Pen pen, Look look)
    {
        pen.Shadow(20);
        pen.Tube("M-17 0V-30M17 0V-30", Iron, 3);
        pen.Box(-25, -64, 50, 40, look.Colour("frame", Bold), 3);
        pen.At(0, -44, () => Artwork(pen, look.Picture("poster", Artworks, ArtworkSubjects)));
    }

    /// <summary>A framed poster for a seaside line or a mountain railway, pasted on a hall's wall among others.</summary>
    [Prop(Many = true)]
    public static void WallPoster(Pen pen, Look look)
    {
        pen.Box(-25, -20, 50, 40, look.Colour("frame", Bold), 3);
        Artwork(pen, look.Picture("subject", Artworks, ArtworkSubjects));
    }

    public static void TicketMachine(Pen pen, Look look)
    {
        pen.Shadow(14);
        pen.Shape(Arch(0, 0, 30, 56), look.Colour("paint", Bright));
        pen.Box(-9, -44, 18, 13, Cream, 2, () => pen.Line("M-5-40H5M-5-35H2", Iron));
        pen.Spots(-7, -25, 15, 0, 7, White);
        pen.Line("M-8-17H8", Ink, 2.4f);
        pen.Box(-5, -17, 10, 10, White, 0);
    }

    [Prop(Fixed = true)]
    public static void Kiosk(Pen pen, Look look)
    {
        var paint = look.NewDice().OneOf(Evergreen, Red, Blue);
        pen.Shadow(38);
        pen.Box(-38, -88, 76, 88, paint);
        pen.Box(-31, -78, 62, 42, Lamplight.Lighter(.4f), 2, () =>
            pen.At(0, -14, () => Folk(pen, look, new Outfit(Legs: false)), scale: .85f));
        for (var i = 0; i < 4; i++)
            pen.Box(i * 17 - 32, -30, 14, 20, look.Colour($"magazine {i}", Bright), inside: () => pen.Dot(i * 17 - 25, -18, 4, Cream));
        pen.Box(-42, -38, 84, 5, Wood);
        pen.Shape("M-38-96Q0-122 38-96Z", paint);
        Awning(pen, 0, -98, 90, 12, look.Colour("awning", Bright), 9);
    }

    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Guard(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(PeakedCap, (_, _) => pen.Pennant(0, 3, look.Colour("flag", [Lime, Red]))));

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Traveller(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("hat") ? TravellingHat : null, (_, _) => pen.At(0, 18, () => Suitcase(pen, look), scale: .6f)));

    /// <summary>
    /// A traveller's narrow-brimmed felt hat, dented on top: the straw sun hat is the passer-by's, and a traveller stands beside one
    /// often enough that two of the same hat side by side would read as one person drawn twice.
    /// </summary>
    private static void TravellingHat(Pen pen, Look look)
    {
        // Dyed to go with the coat, so that the hat is no difference of its own too small to find.
        var felt = Cocoa;
        pen.Shape("M-10-1q-1-12 4-12q3 2 6 0q5 0 10 12Z", felt, () => pen.Fill(Rect(-11, -6, 22, 3.4f), Cream));
        pen.Oval(0, -1, 18, 3, felt);
    }

    /// <summary>One of the station's porters, in a cap and apron with a parcel: a station has several, in clothes of their own.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Porter(Pen pen, Look look) => Folk(pen, look, new Outfit(Cap, (_, _) =>
        pen.Box(-7, -6, 16, 12, Rope.Lighter(.2f), 2, () => pen.Line("M1-6V6M-7 0H9", Brick, 1.6f)), Apron: true));

    /// <summary>
    /// The station's other porter, the one who sees to its lamps: in a flat-topped railway cap with a gold band and no apron, the
    /// hand lamp he carries lit. Beside the porter with the parcel he reads as another man, not as the same one in other clothes.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void LampPorter(Pen pen, Look look) => Folk(pen, look, new Outfit(RailwayCap, (_, _) =>
    {
        pen.Tube("M-5-3Q1-15 7-3", Iron, 2);
        pen.Box(-6, -3, 14, 16, Iron, 2, () => pen.Box(-4, -1, 10, 11, Lamplight, 1.5f));
    }));

    private static void RailwayCap(Pen pen, Look look)
    {
        var cloth = look.Colour("cap", Bright);
        pen.Shape("M-11 0l1-12h21l1 12Z", cloth, () => pen.Fill(Rect(-11, -5, 24, 2.6f), Gold));
        pen.Tube("M-11 0H17", Iron, 2.4f);
    }

    /// <summary>
    /// The goods yard's hand crane on its stone plinth, its lattice jib reaching right and its hook hanging at (118, -120), under which
    /// a load hangs.
    /// </summary>
    [Prop(Fixed = true)]
    public static void YardCrane(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Evergreen, Red, Navy, Teal]);
        pen.Shadow(40);
        pen.Box(-26, -16, 52, 16, Stone, 3);
        pen.Box(-9, -150, 18, 136, paint, 3, () => pen.Line("M-4-146V-18", paint.Lighter(.35f), 2));
        pen.Tube("M0-140L118-176", Iron, 3);
        pen.Shape("M4-52L124-180L118-170L2-38Z", paint);
        pen.Shape("M4-64L118-176L114-168L2-56Z", paint.Lighter(.2f), outlined: false);
        for (var x = 20; x < 116; x += 20) pen.Line($"M{x} {-52 - x * 1.07f}l8-12", paint.Darker(.25f), 2);
        pen.Tube("M118-176V-120", Rope.Darker(.2f), 2.4f);
        pen.Tube("M118-120q6 4 0 9q-6 2-5-3", Iron, 2.4f);
        pen.Tube("M104-102L118-114L132-102", Rope.Darker(.2f), 2.2f);
        pen.Ball(-10, -44, 11, Iron, () => pen.Dot(-10, -44, 4, Steel));
        pen.Tube("M-10-44l-16 10", Steel, 3);
        pen.Ball(-26, -34, 3, Wood);
    }
}
