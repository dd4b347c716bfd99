namespace Zorvan.Gameplay.Penalties;

public sealed class PenaltyWindowOptions : WindowOptions
{
    public PenaltyWindowOptions() => Fixed = true;

    /// <summary>In seconds.</summary>
    public int Timeout { get; init; }

    /// <summary>The warnings that are left after this one.</summary>
    public int Attempts { get; init; }

    /// <summary>Ends the penalty. It is run exactly once.</summary>
    public Action? OnSubmit { get; init; }
}

public sealed class PenaltyWindow : BaseWindow;
