using Zorvan.Art.Level;
using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Field;

public enum CurtainType
{
    Yellow,
    Green,
}

/// <summary>One picture of the pair, with its curtain and the colourless copy that shows when the picture fades.</summary>
public sealed class FieldHalf : Node
{
    private static readonly Sprite YellowCurtain = Sprites.Surface((canvas, rect) => BoardArt.Curtain(canvas, rect, Tone.Gold), bleed: 0);
    private static readonly Sprite GreenCurtain = Sprites.Surface((canvas, rect) => BoardArt.Curtain(canvas, rect, Tone.Green), bleed: 0);

    private readonly Image _drained = new() { Active = false };
    private readonly ImageLayer _layer;
    private BitmapSprite? _texture;
    private (RoundImage Image, Task<BitmapSprite> Texture)? _next;

    public FieldHalf(ImageLayer layer)
    {
        _layer = layer;
        this.Holding(_drained.Fill(), Picture.Fill(), Curtain.Fill());
    }

    /// <summary>The parent of the marks.</summary>
    public Image Picture { get; } = new() { CatchesPresses = true };

    public Image Curtain { get; } = new(GreenCurtain) { CatchesPresses = true };

    /// <summary>Composes the picture that comes next in the background, so that showing it does not stall a frame.</summary>
    public void Prepare(RoundImage image)
    {
        DiscardNext();
        _next = (image, Background.Run(() => Compose(image)));
    }

    /// <summary>Replaces the picture and clears its marks.</summary>
    public void Show(RoundImage image)
    {
        Picture.DestroyChildren();
        Picture.ClipsChildren = false;
        ReleaseTexture();
        var texture = _texture = TakePrepared(image) ?? Compose(image);
        Picture.Sprite = Mounted(texture.Paint);
        _drained.Sprite = Mounted((canvas, rect) =>
        {
            texture.Paint(canvas, rect);
            BoardArt.Drain(canvas);
        });
    }

    public void HangCurtain(CurtainType type) => Curtain.Sprite = type == CurtainType.Green ? GreenCurtain : YellowCurtain;

    public Tween FadePicture(float alpha, float seconds) =>
        Picture.FadeTo(alpha, seconds).OnUpdate(() => _drained.Active = Picture.Alpha < 1);

    /// <summary>A world point in shares of the picture's size, from its bottom left corner.</summary>
    public Vector2 Normalize(Vector2 point) => (Picture.ToLocal(point) - Picture.Rect.Min) / Picture.RectSize;

    protected override void OnDestroy()
    {
        ReleaseTexture();
        DiscardNext();
    }

    private static async Task DisposeWhenDone(Task<BitmapSprite> texture) => (await texture).Dispose();

    private static Sprite Mounted(Action<SKCanvas, SKRect> paint) =>
        new(100, 100, (canvas, rect) => BoardArt.Mounted(canvas, rect, () => paint(canvas, rect))) { Elastic = true, Opaque = true };

    private BitmapSprite Compose(RoundImage image) =>
        ImageBundleUtils.GenerateTexture2D(image.MainSlot, image.GetDifferencesByLayer(_layer));

    /// <summary>A picture that is not ready yet is composed again rather than waited for: its work may not even have begun.</summary>
    private BitmapSprite? TakePrepared(RoundImage image)
    {
        if (_next is not { Texture.IsCompletedSuccessfully: true } next || next.Image != image) return null;

        _next = null;
        return next.Texture.Result;
    }

    private void DiscardNext()
    {
        if (_next is { } next) DisposeWhenDone(next.Texture).Forget();
        _next = null;
    }

    private void ReleaseTexture()
    {
        if (_texture is null) return;

        Runtime.CurrentOrNull?.Renderer.Sprites.Drop(Picture.Sprite!);
        Runtime.CurrentOrNull?.Renderer.Sprites.Drop(_drained.Sprite!);
        _texture.Dispose();
        (_texture, Picture.Sprite, _drained.Sprite) = (null, null, null);
    }
}
