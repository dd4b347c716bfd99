using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Store;

/// <summary>Coins in the arrangements that the products' pictures are built from.</summary>
internal static class Money
{
    private static readonly SKColor Face = Rgb(0xffd23a);
    private static readonly SKColor Edge = Rgb(0xffab24);
    private static readonly SKColor Stamp = Rgb(0xf7a420);
    private static readonly SKColor Shine = Rgb(0xfff7ae);

    /// <summary>A coin that faces the viewer.</summary>
    public static void Coin(this Pen pen, float x, float y, float radius, float turn = 0) => pen.At(x, y, turn: turn, draw: () =>
    {
        Fine(pen).Ball(0, 0, radius, Face);
        pen.Dot(0, 0, radius * .7f, Stamp);
        pen.Fill(Star(radius * .62f, radius * .3f), Shine);
    });

    /// <summary>Coins lying on one another, the lowest at <paramref name="y"/>.</summary>
    public static void Stack(this Pen pen, float x, float y, int count, float radius = 14)
    {
        var thickness = radius * .38f;
        for (var coin = 0; coin < count; coin++)
        {
            var (across, top) = (x + MathF.Sin(coin * 2.4f + x) * radius * .09f, y - (coin + 1) * thickness);
            Fine(pen).Shape($"M{across - radius} {top}v{thickness}a{radius} {radius * .4f} 0 0 0 {radius * 2} 0v{-thickness}Z", Edge);
            Fine(pen).Oval(across, top, radius, radius * .4f, Face);
            pen.Fill(Oval(across, top, radius * .64f, radius * .22f), Stamp);
        }
    }

    /// <summary>A mound of coins, as many across at its foot as it has rows.</summary>
    public static void Heap(this Pen pen, float x, float y, int rows, float radius = 8)
    {
        var pitch = radius * 1.5f;
        for (var row = rows - 1; row >= 0; row--)
            for (var coin = 0; coin < rows - row; coin++)
            {
                var jitter = MathF.Sin(row * 5.1f + coin * 2.7f);
                var across = (coin - (rows - row - 1) / 2f) * pitch;
                pen.Coin(x + across + jitter, y - row * radius * .9f + jitter * 1.6f, radius, jitter * 40);
            }
    }

    public static void Glint(this Pen pen, float x, float y, float size = 7) =>
        pen.Fill(Star(size, size * .28f, points: 4).At(x, y), White);

    /// <summary>With the icons' heavy outline, many small coins together would look more brown than golden.</summary>
    private static Pen Fine(Pen pen) => new(pen.Canvas, 2) { Weight = pen.Weight * .62f, Outline = Rgb(0xa8541a), Shade = pen.Shade };
}
