/*
 * Tests partial repainting by drawing the same frame onto a bitmap that survives from check to
 * check and onto a fresh one, then comparing their bytes. The constructor checks once, so the kept
 * bitmap holds a compared picture before any game steps. Watch and WatchUntil step a game and
 * check after each step; a test that steps the host itself calls Check directly. The bitmap keeps
 * the screen size found at construction.
 */
using Zorvan.Engine.Headless;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Engine;

/// <summary>Draws every frame twice: over the last frame with only its damage repainted, and whole, and compares them.</summary>
internal sealed class DamageWitness : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly SKBitmap _kept;
    private readonly SKCanvas _canvas;
    private double _damaged;

    public DamageWitness(HeadlessHost host)
    {
        _host = host;
        _kept = new SKBitmap(new SKImageInfo(host.Display.PixelSize.Width, host.Display.PixelSize.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        _canvas = new SKCanvas(_kept);
        Check();
    }

    public int Checked { get; private set; }
    public int Partial { get; private set; }

    /// <summary>Of the frames drawn in part, the share of the screen that they repainted, on average.</summary>
    public double DamagedShare => Partial == 0 ? 0 : _damaged / Partial;

    public void Watch(GameSession game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Check();
        }
    }

    public void WatchUntil(GameSession game, Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds costs no frame.
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 3600, "the game did not get there");
            game.Step();
            Check();
        }
    }

    public void Check()
    {
        var damage = _host.Runtime.Draw(_canvas, holdsLastFrame: true);
        // The damage is read out before the second draw, so the counts and the message describe
        // the first.
        var rects = string.Join(", ", damage.Rects);
        var (whole, area) = (damage.Whole, damage.Area);
        using var expected = new SKBitmap(_kept.Info);
        using (var whole2 = new SKCanvas(expected)) _host.Runtime.Draw(whole2);

        Checked++;
        if (!whole)
        {
            Partial++;
            _damaged += area / (double)(_kept.Width * _kept.Height);
        }

        if (FirstDifference(expected, _kept) is not { } pixel) return;

        Assert.Fail($"frame {Checked}: the pixel at {pixel} is {_kept.GetPixel(pixel.X, pixel.Y)}, but drawn whole it is "
                    + $"{expected.GetPixel(pixel.X, pixel.Y)}; the frame repainted {(whole ? "everything" : rects)}");
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _kept.Dispose();
    }

    private static SKPointI? FirstDifference(SKBitmap expected, SKBitmap actual)
    {
        // Equal leading bytes divided by bytes per pixel give the first differing pixel: at width
        // 400, 3213 equal bytes give 803, which is x 3, y 2.
        var same = expected.GetPixelSpan().CommonPrefixLength(actual.GetPixelSpan()) / expected.BytesPerPixel;
        return same == expected.Width * expected.Height ? null : new SKPointI(same % expected.Width, same / expected.Width);
    }
}
