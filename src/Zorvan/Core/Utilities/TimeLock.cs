namespace Zorvan.Core.Utilities;

/// <summary>Lets an action through at most once in a span of game time.</summary>
public sealed class TimeLock(float waitTime)
{
    private double _lastTime;

    public bool Signal()
    {
        if (Time.Game - _lastTime <= waitTime) return false;

        _lastTime = Time.Game;
        return true;
    }
}
