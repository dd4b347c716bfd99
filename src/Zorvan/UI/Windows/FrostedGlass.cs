using Zorvan.UI.Characters;
using Zorvan.UI.Fitting;

namespace Zorvan.UI.Windows;

/// <summary>
/// The screen behind a window, out of focus and darkened. It is a still picture, so that neither a blur nor the screen itself
/// has to be drawn while the window is open.
/// </summary>
/// <param name="hidesDogs">
/// For a window, into which the dog goes. A sheet over a window leaves the window's dog where he is.
/// </param>
/// <param name="dimsBars">
/// For a sheet, which has no backdrop to veil the bars round a narrowed viewport: the still cannot go on there, so they dim
/// with its tint instead.
/// </param>
internal sealed class FrostedGlass : Image
{
    private const int StillWidth = 512;
    private const float Blur = 1.3f;

    private readonly bool _hidesDogs;
    private SKImage? _still;
    private Vector2? _takenAt;

    public FrostedGlass(bool hidesDogs = true, bool dimsBars = false)
    {
        _hidesDogs = hidesDogs;
        if (dimsBars) Add(new ScreenLayer(onlyInBars: true) { new ColorFill(Theme.Backdrop).Fill() });
    }

    public void Refresh() => _takenAt = null;

    protected override void OnEnable() => Runtime.Current.Renderer.Drawing += Retake;

    protected override void OnDisable()
    {
        Runtime.Current.Renderer.Drawing -= Retake;
        Forget();
    }

    private void Retake()
    {
        if (_takenAt == RectSize) return;

        Forget();
        var still = _still = TakeStill();
        _takenAt = RectSize;
        Sprite = new Sprite(Width, Height, (canvas, rect) => canvas.DrawImage(still, rect, new SKSamplingOptions(SKFilterMode.Linear)))
        {
            Elastic = true,
            Opaque = true,
        };
    }

    private SKImage TakeStill()
    {
        // There is only one dog, and he has gone into the window.
        var dogs = _hidesDogs ? Scene!.Descendants().OfType<Dog>().Select(dog => (Dog: dog, dog.Alpha)).ToList() : [];
        dogs.ForEach(each => each.Dog.Alpha = 0);
        using var sharp = Runtime.Current.Renderer.SnapshotBeneath(Parent!, StillWidth);
        dogs.ForEach(each => each.Dog.Alpha = each.Alpha);

        using var surface = SKSurface.Create(sharp.Info);
        // Clamped at the edges, which would otherwise blur in the dark round the picture: a dark line at the edge of a narrowed
        // viewport, beside bars that are only veiled.
        using var blur = SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.Clear(Palette.Dusk);
        surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        surface.Canvas.DrawColor(Theme.Backdrop, SKBlendMode.SrcOver);
        return surface.Snapshot();
    }

    private void Forget()
    {
        if (Sprite is not null) Runtime.Current.Renderer.Sprites.Drop(Sprite);
        _still?.Dispose();
        (Sprite, _still, _takenAt) = (null, null, null);
    }
}
