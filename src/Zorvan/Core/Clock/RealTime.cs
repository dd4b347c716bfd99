using System.Globalization;
using System.Text.RegularExpressions;
using Zorvan.Core.Configuration;

namespace Zorvan.Core.Clock;

/// <summary>The device's time plus its last known difference to trusted time.</summary>
public sealed partial class RealTime(StoredSettings stored, Web web, ServiceSettings services) : IRealTime, IInitializable, ITickable
{
    private const string DeltaKey = "network_time_delta";
    private const float SaveInterval = 60;

    /// <summary>Less than the interval, so that a silent server never has two requests open.</summary>
    private const float RequestTimeout = 30;

    private int _networkTimeDelta = stored.GetInt(DeltaKey);
    private float _deltaTimeAccum;

    public int Offset { get; set; }

    public void Initialize() => Sync();

    public void Tick()
    {
        _deltaTimeAccum += Time.Delta;
        if (_deltaTimeAccum <= SaveInterval) return;

        _deltaTimeAccum = 0;
        Sync();
    }

    public int LocalTime() => (int)Time.UtcNow.ToUnixTimeSeconds();

    public int Now() => LocalTime() + _networkTimeDelta + Offset;

    public void SetNetworkTime(int time)
    {
        _networkTimeDelta = time - LocalTime();
        stored.SetInt(DeltaKey, _networkTimeDelta);
    }

    public async void Sync()
    {
        try
        {
            await SyncAsync();
        }
        catch (Exception e)
        {
            Log.Error("Time sync exception: {0}", e);
        }
    }

    public async Task<bool> SyncAsync()
    {
        var askedAt = LocalTime();
        var response = await web.GetAsync(services.TimeUrl, RequestTimeout);
        if (!response.IsSuccess) return false;

        // An answer cut short can still read as a bare date, whose midnight would set the clock back by up to a day, or by weeks
        // when the day itself is cut; saves stamped with it would then count as a long absence at the next start.
        if (!TimeOfDay().IsMatch(response.Text)
            || !DateTimeOffset.TryParse(response.Text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time))
        {
            Log.Error("Unable to parse server time");
            return false;
        }

        // An answer that lay unread while the game was in the background would set the clock back by the whole stay.
        if (!this.TrySetNetworkTime(time.ToUnixTimeSeconds(), askedAt)) return false;

        Log.Info("Time is synchronized with the server");
        return true;
    }

    [GeneratedRegex(@"\d:\d\d")]
    private static partial Regex TimeOfDay();
}

public static class RealTimeInstaller
{
    public static void Install(Container container) => container.Bind<RealTime>().AsInterfaces();
}
