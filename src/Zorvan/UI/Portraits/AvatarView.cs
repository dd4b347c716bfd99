using System.Runtime.CompilerServices;

namespace Zorvan.UI.Portraits;

/// <summary>Anybody's avatar, rounded and framed. Without a picture it shows an anonymous bust.</summary>
public sealed class AvatarView(float size) : NetworkImage(Nobody, size, size)
{
    private static readonly Sprite Nobody = Sprites.Surface(Avatars.DrawNobody, bleed: 0);

    /// <summary>The frame and the rounding are baked in, so that a list of avatars needs no masks.</summary>
    private static readonly ConditionalWeakTable<Sprite, Sprite> Framed = [];

    /// <summary>The built-in faces, unframed, named by their numbers from "0".</summary>
    public static SpriteAtlas Atlas { get; } = new(Enumerable.Range(0, Avatars.Count).Select(index =>
        KeyValuePair.Create($"{index}", Sprites.Surface((canvas, rect) => Avatars.Draw(canvas, index, rect), bleed: 0))));

    protected override Sprite Shown => Framed.GetValue(OverrideSprite ?? Nobody, Frame);

    public static bool IsAddress(string? avatar) => avatar?.Contains("//") ?? false;

    /// <param name="avatar">Empty for none, the address of a picture, or a name in the <see cref="Atlas"/>.</param>
    /// <param name="onLoadFail">Called when an address gives no picture.</param>
    public AvatarView Show(string? avatar, Action? onLoadFail = null)
    {
        if (IsAddress(avatar)) LoadImage(avatar, cacheOnly: false, onLoadFail);
        else LoadImage(Atlas.GetSprite(avatar));
        return this;
    }

    private static Sprite Frame(Sprite picture) => Sprites.Surface(bleed: 1, paint: (canvas, rect) =>
    {
        using var outline = new SKRoundRect(SKRect.Inflate(rect, -1, -1), Surfaces.AvatarRadius(rect));
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        picture.Paint(canvas, rect.AspectFill(new SKSize(picture.Size.X, picture.Size.Y)));
        canvas.Restore();
        Surfaces.AvatarFrame(canvas, rect);
    });
}
