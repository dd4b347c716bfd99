namespace Zorvan.Art.Drawing;

/// <summary>Common outlines, meant for <c>using static</c>. y points down; angles are degrees, clockwise from straight up.</summary>
public static class Figures
{
    /// <summary>Makes an interpolated string a figure where the compiler would otherwise make it a culture-dependent string.</summary>
    public static Figure Path(Figure data) => data;

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A rectangle given by its top left corner and size.</summary>
    public static Figure Rect(float x, float y, float width, float height, float radius = 0) =>
        Rect(SKRect.Create(x, y, width, height), radius);

    public static Figure Rect(SKRect rect, float radius = 0)
    {
        var corner = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        return Build(path => path.AddRoundRect(rect, corner, corner));
    }

    /// <summary>A round-topped doorway standing on the point given.</summary>
    public static Figure Arch(float x, float bottom, float width, float height) =>
        $"M{x - width / 2} {bottom}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0v{height - width / 2}Z";

    /// <summary>A star round the origin; <paramref name="softness"/> is the share of each side given to the rounded point.</summary>
    public static Figure Star(float outer, float inner, int points = 5, float softness = .24f)
    {
        SKPoint Corner(int index) => Polar(index % 2 == 0 ? outer : inner, index * 180f / points);
        SKPoint Towards(int from, int to) => Between(Corner(from), Corner(to), from % 2 == 0 ? softness : softness / 3);

        return Build(path =>
        {
            path.MoveTo(Towards(0, -1));
            for (var corner = 0; corner < points * 2; corner++)
            {
                path.QuadTo(Corner(corner), Towards(corner, corner + 1));
                path.LineTo(Towards(corner + 1, corner));
            }
            path.Close();
        });
    }

    /// <summary>A heart round the origin, about twice <paramref name="radius"/> across.</summary>
    public static Figure Heart(float radius) => Path("M0 9C-16-1-8-14 0-5C8-14 16-1 0 9Z").At(0, 0, scale: radius / 9);

    /// <summary>An oval with round lobes bulging from its edge: foliage, wool, a flower head.</summary>
    public static Figure Puff(float x, float y, float radiusX, float radiusY, int lobes, float turn = 0) => Build(path =>
    {
        SKPoint Notch(int index)
        {
            var direction = Polar(1, turn + index * 360f / lobes);
            return new SKPoint(x + direction.X * radiusX, y + direction.Y * radiusY);
        }

        path.MoveTo(Notch(0));
        for (var lobe = 1; lobe <= lobes; lobe++)
        {
            var radius = SKPoint.Distance(Notch(lobe - 1), Notch(lobe)) * (lobes > 6 ? .57f : .5f);
            path.ArcTo(new SKPoint(radius, radius), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, Notch(lobe));
        }
        path.Close();
    });

    /// <summary>A slice of a circle round the origin.</summary>
    public static Figure Wedge(float radius, float from, float to) =>
        $"M0 0L{Polar(radius, from)}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Polar(radius, to)}Z";

    /// <summary>An open part of a circle round the origin.</summary>
    public static Figure Arc(float radius, float from, float to) =>
        $"M{Polar(radius, from)}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Polar(radius, to)}";

    /// <summary>A round-capped line as a closed shape, so that the pen can shade it.</summary>
    public static Figure Thick(Figure line, float width) => new(() =>
    {
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var path = line.ToPath();
        using var outline = paint.GetFillPath(path, 8);
        return outline.Op(outline, SKPathOp.Union) ?? new SKPath(outline);
    });

    /// <summary>The figures melted into one silhouette.</summary>
    public static Figure Union(params IEnumerable<Figure> figures)
    {
        var parts = figures.ToArray();
        return new Figure(() =>
        {
            var whole = parts[0].ToPath();
            foreach (var figure in parts.Skip(1))
            {
                using var part = figure.ToPath();
                if (whole.Op(part, SKPathOp.Union) is not { } grown) continue;

                whole.Dispose();
                whole = grown;
            }
            return whole;
        });
    }

    /// <summary>The figures as one, each keeping its own edge.</summary>
    public static Figure Join(params IEnumerable<Figure> figures)
    {
        var parts = figures.ToArray();
        return Build(whole =>
        {
            foreach (var figure in parts)
            {
                using var part = figure.ToPath();
                whole.AddPath(part);
            }
        });
    }

    /// <summary>Relative path commands over and over, for scallops and zigzags: <c>$"M0 0{Repeat("q4 6 8 0", 14)}"</c>.</summary>
    public static string Repeat(string commands, int count) => string.Concat(Enumerable.Repeat(commands, Math.Max(count, 0)));

    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * MathF.Sin(float.DegreesToRadians(degrees)), -radius * MathF.Cos(float.DegreesToRadians(degrees)));

    public static SKPoint Between(SKPoint from, SKPoint to, float share) =>
        new(Numbers.Lerp(from.X, to.X, share), Numbers.Lerp(from.Y, to.Y, share));

    private static Figure Build(Action<SKPathBuilder> trace) => new(() =>
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    });
}
