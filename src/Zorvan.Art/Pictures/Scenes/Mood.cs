using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>The time of day: sky and water from top to bottom, the light on things, and the sun's height as a share of the sky.</summary>
internal sealed record Mood(SKColor[] Sky, SKColor[] Water, SKColor Ambient, float SunHeight)
{
    public static readonly Mood Noon = new(Ramp(0x3d9fea, 0x8fd5f7, 0xe6f8f6), Ramp(0x8fdde6, 0x2bb4d2, 0x1680bb), White, .78f);
    public static readonly Mood Morning = new(Ramp(0x56b4d8, 0xb4e4e2, 0xfff0c8), Ramp(0xb5e8d8, 0x35bdb8, 0x15889f), Rgb(0xfffcf2), .6f);
    public static readonly Mood Sunset = new(Ramp(0x7a86d8, 0xf9b2ae, 0xffe2a6), Ramp(0xf7bcc0, 0x62a0e4, 0x2d6ab6), Rgb(0xfff3ec), .36f);
    public static readonly Mood Twilight = new(Ramp(0x39409a, 0x8a72c8, 0xf7b6b4), Ramp(0xc9a6d0, 0x5682c4, 0x31599c), Rgb(0xf0eaff), .74f)
    {
        HasStars = true,
    };

    /// <summary>
    /// Late in the evening: a deep blue sky over the last of the sunset, and the land and everything on it dimmed to a cool blue, though
    /// light enough still to tell every colour apart. What lamps light, a layout paints as pools of light of its own.
    /// </summary>
    public static readonly Mood Night = new(Ramp(0x1d2467, 0x4a4a9e, 0xc98fa8), Ramp(0x8c7cb8, 0x3d5a9c, 0x1f3a78), Rgb(0x9a96d2), .8f)
    {
        HasStars = true,
    };

    public static readonly Mood[] Daylight = [Noon, Morning, Sunset];
    public static readonly Mood[] DayAndDusk = [Noon, Morning, Sunset, Twilight];

    public bool HasStars { get; private init; }

    /// <summary>The colour into which distant things fade.</summary>
    public SKColor Air => Sky[1].Mix(Sky[2], .5f);

    public Pen PenFor(SKCanvas canvas, float scale, float haze) => new(canvas, scale) { Ambient = Ambient, Haze = haze, Air = Air };

    private static SKColor[] Ramp(uint top, uint middle, uint bottom) => [Rgb(top), Rgb(middle), Rgb(bottom)];
}
