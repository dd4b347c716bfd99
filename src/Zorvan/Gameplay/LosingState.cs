namespace Zorvan.Gameplay;

/// <summary>How the player stands once a rival is near the end of the round.</summary>
public enum LosingState
{
    No,
    Lagging,
    TotallyLosing,
}
