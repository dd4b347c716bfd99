namespace Zorvan.Core.Clock;

/// <summary>The clock of all calendar logic, in whole Unix seconds. Setting the device's clock does not move it for long.</summary>
public interface IRealTime
{
    /// <summary>A tester's shift of <see cref="Now"/>; not stored.</summary>
    int Offset { get; set; }

    /// <summary>The device's own time.</summary>
    int LocalTime();

    int Now();

    /// <summary>Takes a time that a server has vouched for.</summary>
    void SetNetworkTime(int time);

    void Sync();

    /// <summary>Asks the time server; true when its answer was applied.</summary>
    Task<bool> SyncAsync();
}

public static class RealTimeExtensions
{
    /// <summary>Seconds after which an answer is too old to vouch for the time: it may have lain unread in the background.</summary>
    public const int LongestTrustedWait = 60;

    /// <summary>
    /// Takes a server's time from an answer to a request made at <paramref name="askedAt"/> (<see cref="IRealTime.LocalTime"/>),
    /// unless the time is not a Unix time that the clock can hold or the answer came too late. Gives whether it was taken.
    /// </summary>
    public static bool TrySetNetworkTime(this IRealTime clock, long time, int askedAt)
    {
        if (time is < 1 or > int.MaxValue || clock.LocalTime() - askedAt > LongestTrustedWait) return false;

        clock.SetNetworkTime((int)time);
        return true;
    }
}
