namespace Zorvan.Art.Pictures.Scenes;

/// <summary>A kind of place, with the moods that suit it and its ways of arranging a picture.</summary>
internal sealed record Theme(string Name, Mood[] Moods, params Action<Stage>[] Layouts);
