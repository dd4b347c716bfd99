namespace Zorvan.Services.Content;

/// <summary>What the levels are like, as two tables. After a change, raise <see cref="LevelFiles.Stamp"/>.</summary>
internal static class LevelTuning
{
    public const int LastLevel = 300;

    // Seconds between a rival's attempts, and before the attempt at its last difference of a round.
    public const int BaseTick = 5;
    public const int LastTick = 7;

    // A rival this far ahead of the player eases off, unless the player has found nothing for FuryTimeout seconds.
    public const int BestSlowLineDelta = 2;
    public const int NormalSlowLineDelta = 1;
    public const int FuryTimeout = 25;

    // Shares of a rival's basic chance: while it eases off, and at its last difference.
    public const double SlowShare = 0.55;
    public const double LastShare = 0.8;

    // Seconds on one pair beyond which the statistics count it as too hard.
    public const int LoseTimer = 180;

    private const int BreatherInterval = 5;

    private static readonly LevelShape[] Shapes =
    [
        new(FromLevel: 1, Rounds: 1, Pairs: 1, Differences: 5, Subtlest: 5),
        new(FromLevel: 3, Rounds: 2, Pairs: 1, Differences: 5, Subtlest: 5),
        new(FromLevel: 6, Rounds: 2, Pairs: 1, Differences: 5, Subtlest: 6),
        new(FromLevel: 10, Rounds: 3, Pairs: 1, Differences: 5, Subtlest: 7),
        new(FromLevel: 18, Rounds: 3, Pairs: 1, Differences: 6, Subtlest: 8),
        new(FromLevel: 35, Rounds: 2, Pairs: 2, Differences: 6, Subtlest: 8),
        new(FromLevel: 60, Rounds: 3, Pairs: 2, Differences: 6, Subtlest: 9),
        new(FromLevel: 100, Rounds: 3, Pairs: 2, Differences: 7, Subtlest: 10),
    ];

    // The chance that an attempt of the best rival, and of the others, finds something. Levels in between are interpolated.
    private static readonly RivalPace[] Paces =
    [
        new(Level: 1, Best: 0.15, Normal: 0.12),
        new(Level: 5, Best: 0.22, Normal: 0.18),
        new(Level: 20, Best: 0.45, Normal: 0.38),
        new(Level: 100, Best: 0.63, Normal: 0.535),
        new(Level: LastLevel, Best: 0.635, Normal: 0.54),
    ];

    // The game's points: for each difference found, and for the first to finish a picture, the last picture of a round more.
    private const int MostPerDifference = 10;
    private const int PictureFinished = 10;
    private const int LastPictureFinished = 20;

    /// <summary>The most rounds of a level, which is the most stars that one won level earns.</summary>
    public static int MostRounds => Shapes.Max(shape => shape.Rounds);

    /// <summary>The highest score that one level can make.</summary>
    public static int MostScore => Shapes.Max(shape =>
        shape.Rounds * (shape.Pairs * shape.Differences * MostPerDifference + (shape.Pairs - 1) * PictureFinished + LastPictureFinished));

    /// <summary>Every fifth level is a breather, in the shape of the row before its own.</summary>
    public static LevelShape ShapeOf(int level)
    {
        var row = Array.FindLastIndex(Shapes, shape => shape.FromLevel <= level);
        return Shapes[level % BreatherInterval == BreatherInterval - 1 && row > 1 ? row - 1 : row];
    }

    public static RivalPace PaceOf(int level)
    {
        var next = Math.Max(1, Array.FindIndex(Paces, pace => pace.Level >= level));
        var (from, to) = (Paces[next - 1], Paces[next]);
        var share = (double)(level - from.Level) / (to.Level - from.Level);
        return new RivalPace(level, double.Lerp(from.Best, to.Best, share), double.Lerp(from.Normal, to.Normal, share));
    }
}

/// <summary>The size of a level. A bundle's differences run from "1", easy, to "10", subtle; the level uses none above Subtlest.</summary>
internal sealed record LevelShape(int FromLevel, int Rounds, int Pairs, int Differences, int Subtlest)
{
    /// <summary>Spread evenly from the easiest to the subtlest, so that every pair has a way in.</summary>
    public IEnumerable<string> DifferenceNames =>
        Enumerable.Range(0, Differences).Select(i => $"{1 + i * (Subtlest - 1) / (Differences - 1)}");
}

internal sealed record RivalPace(int Level, double Best, double Normal);
