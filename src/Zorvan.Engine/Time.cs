namespace Zorvan.Engine;

/// <summary>The clocks of the current run, in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The length of this frame in real time.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since the start: it follows <see cref="Scale"/> and stands still in the background.</summary>
    public static double Game => Clock.Game;

    /// <summary>Real time since the start, which nothing stops.</summary>
    public static double Real => Runtime.Current.Host.RealTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    public static long Frame => Clock.Frame;

    /// <summary>The device's wall clock, which its owner can set to anything.</summary>
    public static DateTimeOffset UtcNow => Runtime.Current.Host.Clock.GetUtcNow();

    public static DateTimeOffset LocalNow => Runtime.Current.Host.Clock.GetLocalNow();

    private static FrameClock Clock => Runtime.Current.Clock;
}

internal sealed class FrameClock(IHost host)
{
    /// <summary>A stall or a stay in the background must not make animations and timers leap.</summary>
    private const float LongestFrame = 1 / 3f;

    private double _lastFrameAt = host.RealTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Game { get; private set; }
    public long Frame { get; private set; }

    public void Advance()
    {
        var now = host.RealTime;
        UnscaledDelta = (float)(now - _lastFrameAt);
        _lastFrameAt = now;
        Delta = Math.Min(UnscaledDelta, LongestFrame) * Scale;
        Game += Delta;
        Frame++;
    }
}
