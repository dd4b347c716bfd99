namespace Zorvan.Art.Pictures.Scenes;

/// <summary>A kind of place, with the moods that suit it and its ways of arranging a picture.</summary>
internal sealed record Theme(string Name, Mood[] Moods, params Action<Stage>[] Layouts)
{
    /// <summary>The layouts that keep to moods of their own, as a night show is never seen at noon.</summary>
    public IReadOnlyList<(Action<Stage> Layout, Mood[] Moods)> OwnMoods { get; init; } = [];

    /// <summary>The moods that suit the layout: its own, or else the theme's.</summary>
    public Mood[] MoodsOf(Action<Stage> layout) =>
        OwnMoods.FirstOrDefault(own => own.Layout.Method == layout.Method).Moods ?? Moods;
}
