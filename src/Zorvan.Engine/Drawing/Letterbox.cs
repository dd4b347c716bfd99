namespace Zorvan.Engine.Drawing;

/// <summary>
/// The bars round a viewport narrower than the screen. The nodes that reach the bars are drawn there just as in the viewport, so
/// that the bars look as the viewport would if it were wider.
/// </summary>
internal sealed class Letterbox(Camera camera, DrawContext context)
{
    /// <summary>The nodes that reach the bars, in the order that this frame's walk met them, with what they inherit.</summary>
    private readonly List<(Node Node, DrawState Parent)> _reachers = [];

    public bool Narrowed => camera.Viewport.Size != Vector2.One;

    /// <summary>The viewport's pixels on the screen.</summary>
    public SKRect Viewport
    {
        get
        {
            var corner = camera.PixelCenter - camera.PixelSize / 2;
            return SKRect.Create(corner.X, corner.Y, camera.PixelSize.X, camera.PixelSize.Y);
        }
    }

    /// <summary>The pass that walks the scenes to find the damage, and puts aside the nodes that reach the bars.</summary>
    public Pass Walk()
    {
        _reachers.Clear();
        return Pass.Walk(Narrowed ? _reachers : null);
    }

    /// <summary>
    /// Walks the nodes that the scenes' walk put aside over the whole screen: their pixels in the bars and in the viewport are
    /// damaged together when they change.
    /// </summary>
    public void WalkReachers() => context.Walker.Walk(Pass.Bars, _reachers);

    /// <summary>Fills the bars: the surround, the veil over it, and then the nodes that reach them.</summary>
    /// <param name="toPixels">From the scenes' space to the screen's pixels.</param>
    public void DrawBars(Matrix3x2 toPixels)
    {
        var canvas = context.Canvas;
        if (camera.Surround is { } surround)
        {
            // The whole screen, round a viewport that need not lie in its middle.
            var (screen, centre) = (camera.ScreenSize / camera.CanvasScale, camera.PixelCenter / camera.CanvasScale);
            context.State = new DrawState(toPixels, 1, SKColors.White, camera.CanvasScale, 0);
            context.SetMatrix(toPixels);
            context.DrawSprite(surround, SKRect.Create(-centre.X, -centre.Y, screen.X, screen.Y));
            canvas.ResetMatrix();
            if (camera.SurroundVeil.Alpha > 0) canvas.DrawColor(camera.SurroundVeil, SKBlendMode.SrcOver);
        }

        if (_reachers.Count == 0) return;

        // Bar by bar, so that each is a plain rectangle to clip to and the viewport, which the scenes paint, is left alone.
        var (view, size) = (Viewport, camera.ScreenSize);
        ReadOnlySpan<SKRect> bars =
        [
            new(0, 0, view.Left, size.Y), new(view.Right, 0, size.X, size.Y),
            new(view.Left, 0, view.Right, view.Top), new(view.Left, view.Bottom, view.Right, size.Y),
        ];
        foreach (var bar in bars)
        {
            if (bar.IsEmpty || !bar.IntersectsWith(canvas.DeviceClipBounds)) continue;

            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(bar);
            context.Walker.Walk(Pass.Bars, _reachers);
            canvas.RestoreToCount(saved);
        }
    }
}
