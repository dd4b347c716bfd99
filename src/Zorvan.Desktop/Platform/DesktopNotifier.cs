namespace Zorvan.Desktop.Platform;

/// <summary>
/// Keeps reminders until they fall due. They are shown if the game is minimised then, and dropped if it is being played.
/// They end with the process, so once it is closing none is taken.
/// </summary>
internal sealed class DesktopNotifier(TimeProvider clock, Action<LocalNotification> show, string dataFolder) : INotifier
{
    /// <summary>Waits stand still while the machine sleeps, so the wall clock is asked again now and then.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private readonly List<(int Id, DateTimeOffset Due, LocalNotification Notification)> _waiting = [];
    private readonly NotificationIds _ids = new(dataFolder);
    private bool _closed;

    public TimeSpan TimeToNextCheck => _waiting is [var first, ..]
        ? TimeSpan.FromTicks(Math.Clamp((first.Due - clock.GetUtcNow()).Ticks, 0, LongestWait.Ticks))
        : LongestWait;

    public int Schedule(LocalNotification notification)
    {
        if (_closed) return INotifier.NoId;

        var (id, due) = (_ids.Next(), clock.GetUtcNow() + notification.Delay);
        _waiting.Insert(_waiting.FindLastIndex(other => other.Due <= due) + 1, (id, due, notification));
        return id;
    }

    public void Cancel(int id) => _waiting.RemoveAll(entry => entry.Id == id);

    public void CancelAll() => _waiting.Clear();

    public void Close() => _closed = true;

    public void Deliver(bool inBackground)
    {
        while (_waiting is [var first, ..] && first.Due <= clock.GetUtcNow())
        {
            _waiting.RemoveAt(0);
            if (inBackground) show(first.Notification);
        }
    }
}
