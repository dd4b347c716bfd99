namespace Zorvan.Engine.Drawing;

/// <summary>The baked copies of sprites. Those not drawn lately are dropped once the cache outgrows a few screenfuls.</summary>
public sealed class SpriteCache : IDisposable
{
    private const int BudgetInScreens = 10;
    private const int LargestSide = 8192;
    private const int EaselFrames = 120;

    private readonly Dictionary<Sprite, List<BakedSprite>> _baked = [];

    // The surfaces of recent bakes, by size, to bake on again: a countdown bakes its text anew every second at one size, and a
    // new surface with its canvas makes more garbage than the rest of the bake. A surface shares its pixels with the picture
    // taken of it until it is drawn on again.
    private readonly Dictionary<(int Width, int Height, SKAlphaType Alpha), Easel> _easels = [];
    private readonly Camera _camera;
    private long _frame;

    internal SpriteCache(Camera camera) => _camera = camera;

    public long Bytes { get; private set; }

    /// <summary>How many surfaces are kept to bake on.</summary>
    internal int Easels => _easels.Count;

    /// <summary>Bakes a sprite at its own size ahead of its first use.</summary>
    public void Warm(Sprite sprite) => Get(sprite, sprite.Size, _camera.CanvasScale);

    /// <summary>Frees the copies of a sprite that will not be shown again.</summary>
    public void Drop(Sprite sprite)
    {
        if (_baked.Remove(sprite, out var copies)) copies.ForEach(Free);
    }

    public void Dispose()
    {
        DropOlderThan(long.MaxValue);
        PutAwayEaselsOlderThan(long.MaxValue);
    }

    /// <param name="slack">By what share of its size a copy may be off and still do.</param>
    internal BakedSprite Get(Sprite sprite, Vector2 size, float density, float slack = 0)
    {
        density = Math.Min(density, LargestSide / Math.Max(size.X, size.Y));
        var pixels = new SKSizeI(Math.Max(1, (int)MathF.Round(size.X * density)), Math.Max(1, (int)MathF.Round(size.Y * density)));
        if (!_baked.TryGetValue(sprite, out var copies)) _baked[sprite] = copies = [];

        var baked = Find(copies, pixels, slack);
        if (baked is null)
        {
            copies.Add(baked = Bake(sprite, size, pixels));
            Bytes += baked.Bytes;
        }

        baked.UsedInFrame = _frame;
        return baked;
    }

    internal void EndFrame()
    {
        var budget = (long)(_camera.ScreenSize.X * _camera.ScreenSize.Y) * 4 * BudgetInScreens;
        if (Bytes > budget && _frame % 30 == 0) DropOlderThan(_frame - 120);
        if (_frame % 30 == 0) PutAwayEaselsOlderThan(_frame - EaselFrames);
        _frame++;
    }

    /// <summary>Frees whatever the last frame did not draw.</summary>
    internal void DropUnused()
    {
        DropOlderThan(_frame - 1);
        PutAwayEaselsOlderThan(long.MaxValue);
    }

    private BakedSprite? Find(List<BakedSprite> copies, SKSizeI pixels, float slack)
    {
        BakedSprite? nearest = null;
        var least = int.MaxValue;
        foreach (var copy in copies)
        {
            var distance = Math.Abs(copy.Pixels.Width - pixels.Width) + Math.Abs(copy.Pixels.Height - pixels.Height);
            if (distance < least) (nearest, least) = (copy, distance);
        }

        return least <= slack * (pixels.Width + pixels.Height) || _camera.Resizing ? nearest : null;
    }

    private BakedSprite Bake(Sprite sprite, Vector2 size, SKSizeI pixels)
    {
        var scale = new Vector2(pixels.Width, pixels.Height) / size;
        var pixelsPerUnit = sprite.Elastic ? scale.X : pixels.Width / sprite.Size.X;
        var bleed = (int)MathF.Ceiling(sprite.Bleed * pixelsPerUnit + sprite.BleedShare * Math.Min(pixels.Width, pixels.Height));
        var alpha = sprite.Opaque && bleed == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var key = (pixels.Width + 2 * bleed, pixels.Height + 2 * bleed, alpha);

        // Taken out while in use, since a recipe may bake another sprite of the same size.
        if (!_easels.Remove(key, out var easel))
            easel = new Easel(SKSurface.Create(new SKImageInfo(key.Item1, key.Item2, SKColorType.Bgra8888, alpha)));

        var canvas = easel.Canvas;
        var saved = canvas.Save();
        canvas.Clear();
        canvas.Translate(bleed, bleed);
        canvas.Scale(scale.X, scale.Y);
        Log.Guard(static work => work.Sprite.Paint(work.Canvas, SKRect.Create(work.Size.X, work.Size.Y)),
            (Sprite: sprite, Canvas: canvas, Size: size));
        canvas.RestoreToCount(saved);
        var baked = new BakedSprite(easel.Surface.Snapshot(), pixels, bleed);
        easel.UsedInFrame = _frame;
        if (!_easels.TryAdd(key, easel)) easel.Surface.Dispose();
        return baked;
    }

    private void PutAwayEaselsOlderThan(long frame)
    {
        foreach (var (key, easel) in _easels)
        {
            if (easel.UsedInFrame >= frame) continue;

            easel.Surface.Dispose();
            _easels.Remove(key);
        }
    }

    private void DropOlderThan(long frame)
    {
        foreach (var (sprite, copies) in _baked)
        {
            for (var i = copies.Count - 1; i >= 0; i--)
            {
                if (copies[i].UsedInFrame >= frame) continue;

                Free(copies[i]);
                copies.RemoveAt(i);
            }

            if (copies.Count == 0) _baked.Remove(sprite);
        }
    }

    private void Free(BakedSprite baked)
    {
        Bytes -= baked.Bytes;
        baked.Image.Dispose();
    }
}

internal sealed class Easel(SKSurface surface)
{
    public SKSurface Surface => surface;

    // Asked of the surface each time, the canvas would come with new wrappers.
    public SKCanvas Canvas { get; } = surface.Canvas;
    public long UsedInFrame { get; set; }
}

/// <summary>A sprite's pixels: <paramref name="Pixels"/> for its rectangle, and <paramref name="Bleed"/> more on every side.</summary>
internal sealed record BakedSprite(SKImage Image, SKSizeI Pixels, int Bleed)
{
    public long UsedInFrame { get; set; }
    public long Bytes => 4L * (Pixels.Width + 2 * Bleed) * (Pixels.Height + 2 * Bleed);

    /// <summary>Where the whole image goes when the sprite's rectangle is to lie on <paramref name="bounds"/>.</summary>
    public SKRect Around(SKRect bounds) =>
        SKRect.Inflate(bounds, Bleed * bounds.Width / Pixels.Width, Bleed * bounds.Height / Pixels.Height);
}
