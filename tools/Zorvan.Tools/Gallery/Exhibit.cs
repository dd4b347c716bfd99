using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Gallery;

/// <summary>The pictures of one feature. Every class with this interface is found by itself.</summary>
internal interface IGalleryFeature
{
    IEnumerable<Exhibit> Exhibits { get; }
}

/// <summary>One picture of the gallery, taken in a game of its own.</summary>
/// <param name="Name">Of the file, without its extension.</param>
/// <param name="Arrange">Brings the game to what is to be seen.</param>
internal sealed record Exhibit(string Name, Action<GameSession> Arrange)
{
    /// <summary>A player some way into the game, with no live events.</summary>
    public static SessionOptions Usual { get; } = new() { Level = 12, LiveEvents = false, FrameSeconds = 1 / 30f };

    /// <summary>The gallery puts in its own locale and size.</summary>
    public SessionOptions Session { get; init; } = Usual;

    /// <summary>When false, <see cref="Arrange"/> is handed a game that has not stepped a frame.</summary>
    public bool StartsInLobby { get; init; } = true;

    /// <summary>The time between arranging and the picture.</summary>
    public float SettleSeconds { get; init; } = 2;

    /// <summary>The window that must be on show in the picture, if it is of one.</summary>
    public Type? Window { get; private init; }

    /// <summary>A window that is simply pushed. Its options are made in the running game, where texts can be translated.</summary>
    public static Exhibit Pushed<TWindow>(Func<GameSession, WindowOptions>? options = null) where TWindow : BaseWindow =>
        Opened<TWindow>(game => game.Resolve<PushWindowSignal>().Fire<TWindow>(options?.Invoke(game)));

    /// <summary>A window that is reached by playing. A further picture of the same window takes a <paramref name="variant"/>.</summary>
    public static Exhibit Opened<TWindow>(Action<GameSession> open, string? variant = null) where TWindow : BaseWindow =>
        new(variant is null ? typeof(TWindow).Name : $"{typeof(TWindow).Name}.{variant}", game =>
        {
            open(game);
            game.WaitFor<TWindow>();
        })
        {
            Window = typeof(TWindow),
        };

    /// <summary>Goes on from what has been arranged, for instance by pressing something in the window.</summary>
    public Exhibit Then(Action<GameSession> more) => this with { Arrange = Arrange + more };
}
