namespace Zorvan.Engine.Drawing;

/// <summary>
/// The one paint that every drawing call sets up anew, and the colour filters that tint, kept per colour: a frame asks for the
/// same few tints over and over.
/// </summary>
internal sealed class PaintCache : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    /// <summary>The paint for a sprite: its alpha, and a tint that modulates its colours.</summary>
    public SKPaint Paint(float alpha, SKColor tint, bool additive)
    {
        _paint.IsAntialias = false;
        _paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));
        _paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.ColorFilter = tint == SKColors.White ? null : FilterOf(tint);
        return _paint;
    }

    /// <summary>The paint for a fill of one colour, tinted and faded as the node is.</summary>
    public SKPaint PaintOf(SKColor color, in DrawState state)
    {
        var paint = Paint(1, SKColors.White, additive: false);
        var tinted = Multiply(color, state.Tint);
        paint.Color = tinted.WithAlpha((byte)(tinted.Alpha * Math.Min(state.Alpha, 1)));
        return paint;
    }

    public static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    public void Dispose()
    {
        ForgetTints();
        _paint.Dispose();
    }

    private SKColorFilter FilterOf(SKColor tint)
    {
        if (_tints.TryGetValue(tint, out var filter)) return filter;

        if (_tints.Count == MostTints) ForgetTints();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }
}
