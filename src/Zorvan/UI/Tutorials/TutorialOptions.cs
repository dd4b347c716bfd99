namespace Zorvan.UI.Tutorials;

/// <summary>What one step of a tutorial shows. Elements are named by their <see cref="Node.Tag"/>.</summary>
public sealed class TutorialOptions
{
    /// <summary>The side of the element that the arrow stands on.</summary>
    public enum PointerOrientation
    {
        Top,
        Right,
        Bottom,
        Left,
    }

    public bool Blackout { get; init; }
    public NarratorData? Narrator { get; init; }
    public ElementPointerData? ElementPointer { get; init; }
    public PulledElementData[] PulledElements { get; init; } = [];

    /// <param name="Position">In shares of the screen, from its bottom left corner.</param>
    /// <param name="ConfirmText">Without it there is no button.</param>
    /// <param name="BubbleImage">Names of booster icons, separated by commas.</param>
    public sealed record NarratorData(string Speech, Vector2 Position, string? ConfirmText = null, string? BubbleImage = null);

    public sealed record ElementPointerData(PointerOrientation Orientation, string Element);

    /// <summary>An element that is lifted above the overlay, and if <paramref name="Interactive"/> keeps taking presses.</summary>
    public sealed record PulledElementData(string Element, bool Interactive = false);
}
