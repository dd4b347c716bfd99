using Zorvan.Core.Clock;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Rivals;

namespace Zorvan.Events.CascadingWheel;

/// <summary>The rival whom the wheel shows as its last winner, kept on the device for five hours.</summary>
public sealed class WheelRival(RivalsLoader rivals, StoredSettings stored, IRealTime realTime)
{
    private const string TimeKey = "WheelRivalTime";
    private const string NameKey = "WheelRivalName";
    private const string AvatarKey = "WheelRivalAvatar";
    private const int KeptSeconds = 5 * 3600;
    private const int LongestFullName = 9;

    public PlayerInfo? Enemy { get; private set; }

    public void Refresh()
    {
        if (realTime.Now() - stored.GetInt(TimeKey) <= KeptSeconds && stored.GetString(NameKey) is { Length: > 0 } name)
            Enemy = new PlayerInfo { Name = name, Avatar = stored.GetString(AvatarKey) };
        else LoadRival().Forget();
    }

    /// <summary>Makes the next <see cref="Refresh"/> ask the backend.</summary>
    public void Expire() => stored.SetInt(TimeKey, 0);

    public void Replace()
    {
        Store(new PlayerInfo(), time: 0);
        Refresh();
    }

    private async Task LoadRival()
    {
        if (await rivals.LoadRivalsAsync(1) is not [var loaded, ..]) return;

        // A copy, because a level that waits for the same load gets the same object.
        var name = loaded.Name.Length > LongestFullName ? loaded.Name.Trim().Split(' ')[0] : loaded.Name;
        Enemy = new PlayerInfo { Name = name, Avatar = loaded.Avatar };
        Store(Enemy, realTime.Now());
    }

    private void Store(PlayerInfo winner, int time)
    {
        stored.SetString(NameKey, winner.Name);
        stored.SetString(AvatarKey, winner.Avatar ?? "");
        stored.SetInt(TimeKey, time);
    }
}
