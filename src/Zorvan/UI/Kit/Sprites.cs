using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Zorvan.Art.Drawing;

namespace Zorvan.UI.Kit;

/// <summary>The kit's art as sprites. The same arguments always give the same sprite, so that it is baked only once.</summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<(string, object?), Sprite> Made = new();

    public static Sprite Coin => Icon(Icons.Coin);
    public static Sprite Heart => Icon(Icons.Heart);
    public static Sprite InfinityHeart => Icon(Icons.InfinityHeart);
    public static Sprite Star => Icon(Icons.Star);
    public static Sprite Bulb => Icon(Icons.Bulb);
    public static Sprite Medal => Icon(Icons.Medal);
    public static Sprite Chest => Icon(Icons.Chest);
    public static Sprite Gift => Icon(Icons.Gift);
    public static Sprite Piece => Icon(Icons.Piece);
    public static Sprite Clock => Icon(Icons.Clock);
    public static Sprite Tick => Icon(Icons.Tick);
    public static Sprite Info => Icon(Icons.Info);
    public static Sprite Question => Icon(Icons.Question);

    /// <summary>Points down.</summary>
    public static Sprite Arrow => Icon(Icons.Arrow);

    /// <summary>The pictures that rich text can name.</summary>
    public static SpriteAtlas Inline { get; } = new(new Dictionary<string, Sprite>
    {
        ["coin"] = Coin,
        ["medal"] = Medal,
        ["star"] = Star,
        ["heart"] = Heart,
        ["infinity_heart"] = InfinityHeart,
        ["bulb"] = Bulb,
        ["confirmed"] = Tick,
    });

    public static Sprite Sparkle { get; } = new(40, 40, Effects.Sparkle);
    public static Sprite GroundShadow { get; } = Surface((canvas, rect) => Effects.GroundShadow(canvas, rect));
    public static Sprite Pill { get; } = Surface((canvas, rect) => Surfaces.Pill(canvas, rect));
    public static Sprite ProgressTrack { get; } = Surface(Surfaces.ProgressTrack);

    /// <summary>The ground of a whole screen.</summary>
    public static Sprite Wallpaper { get; } =
        new(1366, 768, (canvas, rect) => Backdrops.Wallpaper(canvas, rect)) { Elastic = true, Opaque = true };

    /// <summary>Any drawing made for the icons' box, such as those of <see cref="Icons"/>.</summary>
    public static Sprite Icon(Action<Pen> icon) =>
        Once(icon, () =>
            new Sprite(100, 100, (canvas, rect) => Icons.Draw(canvas, icon, rect)) { Elastic = true, Bleed = 4, BleedShare = 0.1f });

    /// <summary>One of the <see cref="Glyphs"/>, for a button of the tone.</summary>
    public static Sprite Glyph(Action<Pen, SKColor> glyph, Tone tone) =>
        Once((glyph, tone), () => Surface((canvas, rect) => Glyphs.Draw(canvas, glyph, rect, tone.Edge), bleed: 6));

    public static Sprite Key(Tone tone, KeyState state = KeyState.Normal, float? corner = null) =>
        Once((tone, state, corner), () => Surface((canvas, rect) => Surfaces.Key(canvas, rect, tone, state, corner)));

    public static Sprite Slab(Tone tone, float radius = Surfaces.CardRadius, float lip = 4) =>
        Once((tone, radius, lip), () => Surface((canvas, rect) => Surfaces.Slab(canvas, rect, radius, tone, lip)));

    public static Sprite Well(float radius = 22, SKColor? color = null) =>
        Once((radius, color), () => Surface((canvas, rect) => Surfaces.Well(canvas, rect, radius, color), bleed: 3));

    public static Sprite Panel(Tone tone) =>
        Once(tone, () => Surface((canvas, rect) => Surfaces.Panel(canvas, rect, tone), Surfaces.PanelOverhang));

    public static Sprite Ribbon(Tone tone) => Once(tone, () => Surface((canvas, rect) => Surfaces.Ribbon(canvas, rect, tone), bleed: 72));

    public static Sprite Stage(Tone tone) => Once(tone, () => Surface((canvas, rect) => Surfaces.Stage(canvas, rect, tone), bleed: 3));

    /// <summary>A card in a list; the player's own is golden.</summary>
    public static Sprite Card(bool own = false) => Once(own, () => Surface((canvas, rect) => Surfaces.ListRow(canvas, rect, own)));

    public static Sprite Badge(Tone tone) => Once(tone, () => Surface((canvas, rect) => Surfaces.Badge(canvas, rect, tone)));

    /// <summary>The flat seal of a state, not to be mistaken for a button; see <see cref="Surfaces.StatusBadge"/>.</summary>
    public static Sprite StatusBadge(Tone tone) =>
        Once(tone, () => Surface((canvas, rect) => Surfaces.StatusBadge(canvas, rect, tone), bleed: 5));

    public static Sprite Bubble(BubbleTail tail = BubbleTail.Bottom, Tone? tone = null, float tailAt = 0.5f) =>
        Once((tail, tone, tailAt), () =>
            Surface((canvas, rect) => Surfaces.Bubble(canvas, rect, tail, tone, tailAt), Surfaces.BubbleOverhang));

    public static Sprite EventDisc(Tone tone) => Once(tone, () => Surface((canvas, rect) => Surfaces.EventDisc(canvas, rect, tone)));

    public static Sprite TextField(bool focused) =>
        Once(focused, () => Surface((canvas, rect) => Surfaces.TextField(canvas, rect, focused)));

    public static Sprite TickSlot(bool found, SKColor? empty = null) =>
        Once((found, empty), () => Surface((canvas, rect) => Surfaces.TickSlot(canvas, rect, found, empty), bleed: 3));

    public static Sprite Glow(SKColor color) => Once(color, () => Surface((canvas, rect) => Effects.Glow(canvas, rect, color), bleed: 0));

    public static Sprite Rays(SKColor color) => Once(color, () => Surface((canvas, rect) => Effects.Rays(canvas, rect, color), bleed: 0));

    public static Sprite Confetti(ConfettiShape shape, Tone tone) =>
        Once((shape, tone), () => new Sprite(20, 20, (canvas, rect) => Effects.Confetti(canvas, rect, shape, tone)) { Bleed = 1 });

    /// <summary>A new sprite that is painted for whatever rectangle it is given. Keep it in a static field.</summary>
    public static Sprite Surface(Action<SKCanvas, SKRect> paint, float bleed = Surfaces.Overhang) =>
        new(100, 100, paint) { Elastic = true, Bleed = bleed };

    /// <summary>Remembers the sprite that the calling member makes for its arguments, of which there must be few.</summary>
    public static Sprite Once(object? arguments, Func<Sprite> make, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, (arguments, make.Method.DeclaringType)), static (_, make) => make(), make);
}
