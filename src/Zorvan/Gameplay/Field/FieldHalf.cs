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
    private BitmapSprite? _texture;

    public FieldHalf() => this.Holding(_drained.Fill(), Picture.Fill(), Curtain.Fill());

    /// <summary>The parent of the marks.</summary>
    public Image Picture { get; } = new() { CatchesPresses = true };

    public Image Curtain { get; } = new(GreenCurtain) { CatchesPresses = true };

    /// <summary>Replaces the picture and clears its marks.</summary>
    public void Show(RoundImage image, ImageLayer layer)
    {
        Picture.DestroyChildren();
        Picture.ClipsChildren = false;
        ReleaseTexture();
        var texture = _texture = ImageBundleUtils.GenerateTexture2D(image.MainSlot, image.GetDifferencesByLayer(layer));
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

    protected override void OnDestroy() => ReleaseTexture();

    private static Sprite Mounted(Action<SKCanvas, SKRect> paint) =>
        new(100, 100, (canvas, rect) => BoardArt.Mounted(canvas, rect, () => paint(canvas, rect))) { Elastic = true, Opaque = true };

    private void ReleaseTexture()
    {
        if (_texture is null) return;

        Runtime.CurrentOrNull?.Renderer.Sprites.Drop(Picture.Sprite!);
        Runtime.CurrentOrNull?.Renderer.Sprites.Drop(_drained.Sprite!);
        _texture.Dispose();
        (_texture, Picture.Sprite, _drained.Sprite) = (null, null, null);
    }
}
