namespace Zorvan.UI.Helpers;

/// <summary>Marks the root of a log display, and holds its list.</summary>
public sealed class UIState : Component
{
    public ScrollView? LogScroller { get; init; }
}

/// <summary>Marks the node on which a warning about the input system belongs.</summary>
public sealed class InputSystemWarning : Component;
