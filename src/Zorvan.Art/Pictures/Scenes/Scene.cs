namespace Zorvan.Art.Pictures.Scenes;

/// <summary>A composed picture: layers from back to front, <see cref="Height"/> units tall.</summary>
internal sealed class Scene(IReadOnlyList<Layer> layers, float width, bool mirrored) : IDisposable
{
    public const int Height = 612;
    public const int UprightWidth = 520;
    public const int WideWidth = 950;

    public float Width => width;

    public IEnumerable<Item> Items => layers.OfType<Item>();

    /// <summary>Takes the layers' coordinates to the picture's.</summary>
    public SKMatrix View { get; } = mirrored ? SKMatrix.CreateScale(-1, 1, width / 2, 0) : SKMatrix.Identity;

    public static Scene Compose(Action<Stage> layout, Mood mood, float width, Dice dice, bool mirrored = false)
    {
        var stage = new Stage(width, mood, dice);
        layout(stage);
        return new Scene(stage.Finish(), width, mirrored);
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, layers);

    /// <summary>Draws the scene with one item exchanged for another, or for nothing.</summary>
    public void Draw(SKCanvas canvas, Item original, Item? replacement) =>
        Draw(canvas, layers.Select(layer => layer == original ? replacement : layer));

    public void DrawAlone(SKCanvas canvas, Item? item) => Draw(canvas, [item]);

    /// <summary>Draws only the given items, in the scene's order.</summary>
    public void DrawAlone(SKCanvas canvas, IReadOnlyCollection<Item> items) => Draw(canvas, layers.Where(layer => layer is Item item && items.Contains(item)));

    public void Dispose()
    {
        foreach (var layer in layers) layer.Dispose();
    }

    private void Draw(SKCanvas canvas, IEnumerable<Layer?> shown)
    {
        canvas.Save();
        canvas.Concat(View);
        foreach (var layer in shown) layer?.Draw(canvas);
        canvas.Restore();
    }
}
