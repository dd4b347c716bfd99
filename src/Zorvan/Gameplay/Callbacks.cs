namespace Zorvan.Gameplay;

internal static class Callbacks
{
    /// <summary>For the completions that the rules hand to views: one that is called again must not move the level on twice.</summary>
    public static Action Once(Action action)
    {
        var called = false;
        return () =>
        {
            if (called) return;

            called = true;
            action();
        };
    }
}
