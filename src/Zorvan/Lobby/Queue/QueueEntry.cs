namespace Zorvan.Lobby.Queue;

/// <summary>A window that is due. The queue sets flags on its options, so they must be its own.</summary>
public readonly record struct QueueEntry(Type Window, WindowOptions Options)
{
    public static QueueEntry Of<TWindow>(WindowOptions? options = null) where TWindow : BaseWindow =>
        new(typeof(TWindow), options ?? new WindowOptions());

    public static implicit operator QueueEntry((Type Window, WindowOptions Options) pair) => new(pair.Window, pair.Options);
}
