namespace Zorvan.Engine.Drawing;

/// <summary>Pictures of parts of the tree, drawn off the screen as sharp as on it.</summary>
internal sealed class Snapshots(Camera camera, DrawContext context)
{
    /// <summary>A picture of a node's rectangle with all below it. The node may be inactive.</summary>
    public SKImage Of(Node node)
    {
        var density = camera.CanvasScale;
        for (var above = node.Parent; above is not null; above = above.Parent) density *= above.Detail;
        var (rect, scale) = (node.Rect, density * node.Detail);
        var toPixels = Matrix3x2.CreateTranslation(-rect.Left, -rect.Top) * Matrix3x2.CreateScale(scale, -scale);
        Matrix3x2.Invert(node.LocalToParent, out var fromParent);

        return Capture(rect.Size * scale, node, new DrawState(fromParent * toPixels, 1, SKColors.White, density, 0), stopAt: null);
    }

    /// <summary>A picture, of a given width in pixels, of all that a node's scene draws before it.</summary>
    public SKImage Beneath(Node node, int width)
    {
        var scene = node.Scene!;
        var scale = width / scene.Width;
        var toPixels = Matrix3x2.CreateScale(scale, -scale) with { Translation = scene.RectSize * scale / 2 };
        return Capture(scene.RectSize * scale, scene, new DrawState(toPixels, 1, SKColors.White, camera.CanvasScale, 0), stopAt: node);
    }

    private SKImage Capture(Vector2 pixels, Node root, DrawState parent, Node? stopAt)
    {
        pixels = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var (sink, state) = (context.Sink, context.State);
        context.Sink = new SkiaSink { Canvas = surface.Canvas };
        surface.Canvas.Clear();
        context.Walker.Walk(Pass.Capture(stopAt), root, parent);
        (context.Sink, context.State) = (sink, state);
        return surface.Snapshot();
    }
}
