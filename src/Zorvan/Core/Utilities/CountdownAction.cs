namespace Zorvan.Core.Utilities;

/// <summary>Joins parallel animations: each signals its end, and the last one runs the handler.</summary>
public sealed class CountdownAction(int count, Action? handler)
{
    public int InitialCount { get; } = count;
    public Action? Handler => handler;
    public int CurrentCount { get; private set; } = count;

    public void Signal()
    {
        if (--CurrentCount <= 0) handler?.Invoke();
    }
}
