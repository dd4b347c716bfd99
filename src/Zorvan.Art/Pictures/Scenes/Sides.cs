namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// Places across a layout as shares of its width, counted from the left edge, or from the right one for a layout turned the other
/// way round, so that its hero can stand on either side.
/// </summary>
internal readonly record struct Sides(float Width, bool FromLeft)
{
    public float Across(float share) => FromLeft ? Width * share : Width * (1 - share);

    /// <summary>The nearer to the left edge of the two places.</summary>
    public float Left(float one, float other) => Math.Min(Across(one), Across(other));

    /// <summary>The nearer to the right edge of the two places.</summary>
    public float Right(float one, float other) => Math.Max(Across(one), Across(other));
}
