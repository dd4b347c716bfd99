using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public enum KeyState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>
/// The grounds of the interface, without their text. Each fills the rectangle it is given; its shadow falls outside, by at most
/// <see cref="Overhang"/> unless it says otherwise. One that returns a rectangle returns its face, on which content is centred.
/// </summary>
public static partial class Surfaces
{
    public const float Outline = 2.5f;
    public const float PanelRadius = 36;
    public const float CardRadius = 18;
    public const float Overhang = 20;
    public const float PanelOverhang = 60;

    /// <summary>Anything raised: shadow, outline, lip, a light-to-base face and a rim light.</summary>
    public static SKRect Slab(SKCanvas canvas, SKRect rect, float radius, Tone tone, float lip = 4, float shadow = .35f)
    {
        var pen = new Pen(canvas);
        var face = FaceOf(rect, lip);
        pen.DropShadow(Rect(rect, radius), drop: 3, blur: 3, shadow);
        pen.Fill(Rect(rect, radius), tone.Edge);
        pen.Fill(Rect(rect.Inset(Outline), radius - Outline), tone.Lip);
        pen.Gradient(Rect(face, radius - Outline), tone.Light, tone.Base);
        pen.Rim(Rect(face, radius - Outline), 2, White.Faded(.55f));
        return face;
    }

    /// <summary>Anything sunken: a flat fill, sand unless given, with an inner shadow along the top and a light line below.</summary>
    public static void Well(SKCanvas canvas, SKRect rect, float radius, SKColor? colour = null)
    {
        var pen = new Pen(canvas);
        var fill = colour ?? Palette.Sand;
        var isLight = fill.Green > 160;
        pen.Fill(Rect(rect.Lowered(1.5f), radius), White.Faded(isLight ? .9f : .16f));
        pen.Fill(Rect(rect, radius), fill);
        pen.Rim(Rect(rect, radius), Math.Min(3, rect.Height * .12f), (isLight ? Palette.Toffee : Palette.Dusk).Faded(.3f));
    }

    /// <summary>A button: the only surface with gloss. A corner of half the height makes it round.</summary>
    public static SKRect Key(SKCanvas canvas, SKRect rect, Tone tone, KeyState state = KeyState.Normal, float? corner = null)
    {
        var radius = Math.Min(corner ?? Math.Min(rect.Height * .36f, 30), rect.ShortSide() / 2);
        var (body, lip) = KeyBody(rect, state);
        var shown = state switch
        {
            KeyState.Pressed => tone with { Light = tone.Base, Base = tone.Base.Mix(tone.Lip, .45f) },
            KeyState.Disabled => Tone.Grey,
            _ => tone,
        };
        var face = Slab(canvas, body, radius, shown, lip, shadow: state == KeyState.Normal ? .35f : .12f);
        if (state == KeyState.Normal) Polish(new Pen(canvas), face, radius, glint: Math.Min(rect.Height * .085f, 7));
        return face;
    }

    /// <summary>The face that <see cref="Key"/> would return, for laying out without drawing.</summary>
    public static SKRect KeyFace(SKRect rect, KeyState state = KeyState.Normal)
    {
        var (body, lip) = KeyBody(rect, state);
        return FaceOf(body, lip);
    }

    /// <summary>The body of a pop-up: a frame, blue unless given, round a cream sheet. See <see cref="PanelOverhang"/>.</summary>
    public static SKRect Panel(SKCanvas canvas, SKRect rect, Tone? tone = null)
    {
        const float sheetRadius = PanelRadius - 13;
        var frame = tone ?? Tone.Blue;
        var pen = new Pen(canvas);
        pen.DropShadow(Rect(rect, PanelRadius), drop: 12, blur: 16, opacity: .45f);
        var sheet = Slab(canvas, rect, PanelRadius, frame, lip: 8).Inset(11);
        pen.Fill(Rect(sheet.Inset(-2), sheetRadius + 2), frame.Lip);
        pen.Gradient(Rect(sheet, sheetRadius), Cream, Tone.Paper.Base);
        pen.Rim(Rect(sheet, sheetRadius), 5, Palette.Tan.Faded(.55f));
        return sheet;
    }

    /// <summary>The cream ground of a counter in the top bar.</summary>
    public static SKRect Pill(SKCanvas canvas, SKRect rect) => Slab(canvas, rect, rect.Height / 2, Tone.Paper);

    /// <summary>A small round plate for a count or a place.</summary>
    public static SKRect Badge(SKCanvas canvas, SKRect rect, Tone tone) =>
        Slab(canvas, rect, rect.Height / 2, tone, lip: 1.5f, shadow: .2f);

    /// <summary>
    /// A round seal that tells a state (ready, waiting, out). It is flat, with neither lip nor gloss, so that it never reads as a
    /// button; the glyph goes on its middle.
    /// </summary>
    public static void StatusBadge(SKCanvas canvas, SKRect rect, Tone tone)
    {
        var pen = new Pen(canvas);
        var radius = rect.ShortSide() / 2;
        pen.DropShadow(Rect(rect, radius), drop: 2, blur: 2, opacity: .22f);
        pen.Fill(Rect(rect, radius), White);
        pen.Fill(Rect(rect.Inset(3), radius - 3), tone.Edge);
        pen.Gradient(Rect(rect.Inset(3 + Outline), radius - 3 - Outline), tone.Base.Mix(tone.Light, .25f), tone.Base);
    }

    /// <summary>A card in a list; the player's <paramref name="own"/> is golden.</summary>
    public static SKRect ListRow(SKCanvas canvas, SKRect rect, bool own = false)
    {
        var tone = own ? Tone.Gold with { Light = Rgb(0xfff4a8), Base = Rgb(0xffd650) } : Tone.Paper with { Edge = Rgb(0xc08c58) };
        return Slab(canvas, rect, CardRadius, tone, shadow: .14f);
    }

    public static void TextField(SKCanvas canvas, SKRect rect, bool focused = false)
    {
        const float radius = 16;
        Well(canvas, rect, radius, focused ? White : Palette.Sand);
        new Pen(canvas).Line(Rect(rect, radius), focused ? Tone.Blue.Base : Palette.Tan, focused ? 3 : 2);
    }

    /// <summary>The rayed well, blue unless given, that a window's picture stands in.</summary>
    public static void Stage(SKCanvas canvas, SKRect rect, Tone? tone = null, float radius = 22)
    {
        var pen = new Pen(canvas);
        var lit = tone ?? Tone.Blue;
        var reach = SKPoint.Distance(rect.Location, new SKPoint(rect.MidX, rect.MidY));
        Well(canvas, rect, radius, lit.Light.Mix(lit.Base, .2f).Mix(White, .14f));
        pen.Clip(Rect(rect, radius), () =>
        {
            pen.Glow(rect.MidX, rect.MidY, reach * .83f, White.Faded(.9f));
            Effects.Rays(canvas, SKRect.Inflate(SKRect.Create(rect.MidX, rect.MidY, 0, 0), reach * 1.1f, reach * 1.1f), White.Faded(.7f));
        });
    }

    /// <summary>The gold-rimmed disc under a live event's icon.</summary>
    public static SKRect EventDisc(SKCanvas canvas, SKRect rect, Tone tone)
    {
        var pen = new Pen(canvas);
        var radius = rect.ShortSide() / 2;
        var disc = Slab(canvas, rect, radius, Tone.Gold, lip: 2).Inset(radius * .12f);
        pen.Fill(Rect(disc.Inset(-1.2f), radius), Tone.Gold.Lip);
        pen.Gradient(Rect(disc, radius), tone.Edge, tone.Lip);
        pen.Glow(rect.MidX, rect.MidY, radius * .87f, tone.Base);
        return disc;
    }

    /// <summary>The white and cocoa border of a portrait. Its middle stays clear, so it goes over the picture.</summary>
    public static void AvatarFrame(SKCanvas canvas, SKRect rect)
    {
        const float line = 1.6f;
        var pen = new Pen(canvas);
        var radius = AvatarRadius(rect);
        var border = rect.ShortSide() * .04f + 2;
        pen.Line(Rect(rect.Inset((border + line / 2) / 2), radius - (border + line / 2) / 2), White, border - line / 2);
        pen.Line(Rect(rect.Inset(line / 2), radius - line / 2), Palette.Cocoa, line);
    }

    /// <summary>The corner radius to clip a picture to under an <see cref="AvatarFrame"/>.</summary>
    public static float AvatarRadius(SKRect rect) => rect.ShortSide() * .3f;

    private static SKRect FaceOf(SKRect body, float lip) => body.Inset(Outline).Trimmed(bottom: lip);

    private static (SKRect Body, float Lip) KeyBody(SKRect rect, KeyState state)
    {
        var lip = Math.Min(rect.Height * .1f, 8);
        return state == KeyState.Pressed ? (rect.Trimmed(top: lip * .75f), lip * .25f) : (rect, lip);
    }

    private static void Polish(Pen pen, SKRect face, float radius, float glint)
    {
        var inner = face.Inset(3);
        var sheen = Rect(inner.Trimmed(bottom: face.Height * .46f), radius * .45f);
        pen.Clip(Rect(inner, radius - Outline - 3), () => pen.Gradient(sheen, White.Faded(.3f), White.Faded(.1f)));
        pen.Fill(Oval(0, 0, glint, glint * .55f).At(face.Left + radius * .42f + 2, face.Top + radius * .38f + 2, -40), White.Faded(.9f));
    }
}
