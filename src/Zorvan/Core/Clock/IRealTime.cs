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
