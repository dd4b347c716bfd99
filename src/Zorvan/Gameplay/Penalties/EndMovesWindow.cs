namespace Zorvan.Gameplay.Penalties;

public sealed class EndMovesWindowOptions : WindowOptions
{
    public EndMovesWindowOptions() => Fixed = true;

    public int Price { get; init; }
}

public sealed class EndMovesWindow : BaseWindow;
