using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Events;

/// <summary>The wheel of prizes, drawn for the box of <see cref="Icons"/>. Its sectors go clockwise from the top.</summary>
public static class WheelArt
{
    public const int Sectors = 6;
    public const float SectorAngle = 360f / Sectors;

    /// <summary>From one lamp of the rim to the next.</summary>
    public const float LampAngle = 15;

    private const float FaceRadius = 44;
    private const float LampRadius = 47;

    /// <summary>Wood, silver, gold and amethyst: each grander than the one before.</summary>
    private static readonly Look[] Looks =
    [
        new(Wood, Rgb(0x7fd05a), Rgb(0xfff0c8), (pen, at) => pen.Ball(0, -at, 2.3f, Iron.Lighter(.35f))),
        new(Rgb(0xb9c8e6), Rgb(0x4aa8f0), Rgb(0xdff3ff), (pen, at) => pen.Shape(Gem.At(0, -at), Rgb(0x35c8f0))),
        new(Gold, Rgb(0xff9a3a), Rgb(0xffefb0), (pen, at) => pen.Shape(Heart(3.2f).At(0, -at), Red)),
        new(Rgb(0x7a48d0), Rgb(0xb27cf4), Rgb(0xffdcf2), (pen, at) => pen.Shape(Star(4, 2.1f).At(0, -at), Gold)),
    ];

    public static int SkinCount => Looks.Length;

    private static Figure Gem => Path("M0-3.4L2.8 0L0 3.4L-2.8 0Z");

    /// <param name="skin">From 1 to <see cref="SkinCount"/>.</param>
    public static void Disc(Pen pen, int skin)
    {
        var look = Looks[skin - 1];
        pen.Ball(0, 0, 50, look.Rim);
        for (var sector = 0; sector < Sectors; sector++)
            pen.At(0, 0, () => Sector(pen, sector == 0 ? Rgb(0xee4048) : sector % 2 == 0 ? look.Dark : look.Pale), sector * SectorAngle);
        pen.Clip(Circle(0, 0, FaceRadius), () => pen.Fill(Circle(0, 0, 50).Except(Circle(0, 0, FaceRadius - 1.2f)), Ink.Faded(.4f), 1));
        for (var sector = 0; sector < Sectors; sector++) pen.At(0, 0, () => Spoke(pen, look), (sector + .5f) * SectorAngle);
        pen.Line(Circle(0, 0, FaceRadius), look.Rim.Darker(.7f), .7f);
        for (var lamp = 0; lamp < 360 / LampAngle; lamp++) pen.At(0, 0, () => Ornament(pen, look, lamp), lamp * LampAngle);
    }

    /// <summary>The shine of one lamp in each sector, to lie over the <see cref="Disc"/>.</summary>
    public static void Lights(Pen pen)
    {
        for (var angle = LampAngle; angle < 360; angle += LampAngle * 4)
        {
            var lamp = Polar(LampRadius, angle);
            pen.Glow(lamp.X, lamp.Y, 5, Rgb(0xfff4a0));
            pen.Fill(Circle(lamp.X, lamp.Y, 1.5f), White);
        }
    }

    /// <summary>The whole wheel with a pointer, for where it is small.</summary>
    public static void Emblem(Pen pen, int skin)
    {
        Disc(pen, skin);
        pen.Shape("M0-30L10-8H-10Z", Gold);
        pen.Ball(0, 0, 13, Gold);
    }

    /// <summary>The golden collar of the button on the axle, drawn out to a point that marks the winning sector.</summary>
    public static void Arrow(Pen pen)
    {
        var collar = Union(Circle(0, 0, 36), Path("M-15-30L-2-48Q0-50.5 2-48L15-30Z"));
        pen.DropShadow(collar, 2.5f, 2, .45f);
        pen.Shape(collar, Gold);
        pen.Ball(0, 0, 30, Tone.Green.Base, () => pen.Fill(Oval(0, -14, 24, 15), Tone.Green.Light.Faded(.6f), 3));
        pen.Gloss(Arc(25, -58, -24), 2.2f);
    }

    /// <summary>The trestle that the wheel turns on. Its axle is the middle of the box, and its foot lies just below the box.</summary>
    public static void Stand(Pen pen)
    {
        pen.BothSides(() => pen.Shape("M8 20H20L36 54H22Z", Wood.Darker(.15f)));
        pen.Box(-42, 52, 84, 6, Wood, 2.4f, () => pen.Line("M-34 55h22m8 0h14m7 0h16", Wood.Darker(.3f), .4f));
        pen.BothSides(() => pen.Ball(38, 55, 1.2f, Gold));
    }

    /// <summary>A rosette for the jackpot to lie on.</summary>
    public static void Rosette(Pen pen)
    {
        pen.Shape(Star(50, 43, 16, .4f), Gold);
        pen.Ball(0, 0, 39, Red, () => pen.Glow(0, -6, 36, Orange));
    }

    private static void Sector(Pen pen, SKColor colour)
    {
        var wedge = Wedge(FaceRadius, -SectorAngle / 2, SectorAngle / 2);
        pen.Gradient(wedge, colour.Lighter(.08f), colour.Darker(.12f));
        pen.Clip(wedge, () => pen.Glow(0, -34, 15, Cream.Faded(.55f)));
    }

    private static void Spoke(Pen pen, Look look)
    {
        pen.Line($"M0 0V{-FaceRadius}", look.Rim.Darker(.6f), 1.7f);
        pen.Line($"M0 0V{-FaceRadius}", look.Rim.Lighter(.35f), .9f);
    }

    /// <summary>A stud at the end of each spoke, and lamps between them.</summary>
    private static void Ornament(Pen pen, Look look, int lamp)
    {
        if (lamp % 4 == 2) look.Stud(pen, LampRadius);
        else pen.Dot(0, -LampRadius, 1.5f, Rgb(0xffe9a8));
    }

    private sealed record Look(SKColor Rim, SKColor Dark, SKColor Pale, Action<Pen, float> Stud);
}
