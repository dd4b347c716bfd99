namespace Zorvan.Gameplay;

/// <summary>What a won level earned.</summary>
public sealed record LevelResult(int Stars, int PuzzleElements);
