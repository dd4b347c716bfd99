using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zorvan.Art.Drawing;

/// <summary>
/// An outline, written as SVG path data (<c>$"M0 0h{width}"</c>) or made by <see cref="Figures"/>. It owns nothing native, so it can be
/// kept, shared between threads and dropped freely.
/// </summary>
/// <remarks>
/// Numbers are written the same in every culture only when the interpolated string itself becomes the figure. Going through a
/// <see cref="string"/> (<c>var</c>, or both arms of a <c>?:</c>) uses the current culture: write <see cref="Figures.Path"/> there.
/// </remarks>
[InterpolatedStringHandler]
public readonly struct Figure
{
    private readonly StringBuilder? _data;
    private readonly Func<SKPath>? _build;

    public Figure(int literalLength, int formattedCount) => _data = new StringBuilder(literalLength + formattedCount * 7);

    internal Figure(Func<SKPath> build) => _build = build;

    public static implicit operator Figure(string data) => new(() => Parse(data));

    /// <summary>Both outlines as one figure; where they overlap, both edges remain.</summary>
    public static Figure operator +(Figure first, Figure second) => Figures.Join([first, second]);

    public void AppendLiteral(string text) => _data!.Append(text);

    public void AppendFormatted(string text) => _data!.Append(text);

    public void AppendFormatted(double number) => _data!.Append(CultureInfo.InvariantCulture, $"{(float)Math.Round(number, 3)}");

    public void AppendFormatted(SKPoint point)
    {
        AppendFormatted(point.X);
        AppendLiteral(" ");
        AppendFormatted(point.Y);
    }

    /// <summary>Builds a native path, which the caller disposes.</summary>
    public SKPath ToPath() => _build?.Invoke() ?? Parse(_data?.ToString() ?? "");

    /// <summary>This figure scaled, turned clockwise by degrees and then moved.</summary>
    public Figure At(float x, float y, float turn = 0, float scale = 1) =>
        Transformed(SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(turn))
            .PostConcat(SKMatrix.CreateTranslation(x, y)));

    /// <summary>This figure reflected in the line x = 0.</summary>
    public Figure Mirrored() => Transformed(SKMatrix.CreateScale(-1, 1));

    public Figure Stretched(float across, float down) => Transformed(SKMatrix.CreateScale(across, down));

    public Figure Intersect(Figure other) => Combined(other, SKPathOp.Intersect);

    public Figure Except(Figure other) => Combined(other, SKPathOp.Difference);

    private Figure Transformed(SKMatrix matrix)
    {
        var source = this;
        return new Figure(() =>
        {
            var path = source.ToPath();
            path.Transform(matrix);
            return path;
        });
    }

    private Figure Combined(Figure other, SKPathOp operation)
    {
        var source = this;
        return new Figure(() =>
        {
            using var first = source.ToPath();
            using var second = other.ToPath();
            return first.Op(second, operation) ?? new SKPath(first);
        });
    }

    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");
}
