namespace Zorvan.Art.Pictures.Scenes;

/// <summary>A recorded drawing and its place in the scene. Recording once lets any part of a scene be repainted cheaply.</summary>
internal class Layer(SKPicture drawing) : IDisposable
{
    private static readonly SKRect Anywhere = new(-2000, -2000, 2000, 2000);

    public SKPoint Position { get; set; }

    public SKRect Bounds => drawing.CullRect with { Location = drawing.CullRect.Location + Position };

    public static SKPicture Record(Action<SKCanvas> draw)
    {
        // The R-tree skips what lies outside a repainted part, and shrinks the cull rectangle to what was drawn.
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Anywhere, useRTree: true));
        return recorder.EndRecording();
    }

    public void Draw(SKCanvas canvas) => canvas.DrawPicture(drawing, Position);

    public void Dispose() => drawing.Dispose();
}
