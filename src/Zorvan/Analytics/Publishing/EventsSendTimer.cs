using Zorvan.Core.Routines;

namespace Zorvan.Analytics.Publishing;

/// <summary>
/// Decides when the queue is published: at once when it is long, otherwise after a wait, and after a failure only after a wait.
/// </summary>
public sealed class EventsSendTimer(IRoutineRunner routineRunner)
{
    private bool _ignoreCount;
    private DateTimeOffset _nextEventSendingTime = DateTimeOffset.MinValue;
    private Routine? _timer;

    public int SendIntervalSeconds { get; private set; } = 60;
    public int MinEventsCountToSend { get; private set; } = 10;

    public void SetSendIntervalSeconds(int seconds) => SendIntervalSeconds = seconds;

    public void SetMinCountToSend(int count) => MinEventsCountToSend = count;

    /// <param name="ignoreCount">From now until a wait has ended, the length of the queue does not publish it.</param>
    public void StartTimer(int currEventsCount, bool ignoreCount, Action onTimerEnd)
    {
        // Every scene switch stops the runner's routines. Such a wait counts as ended.
        if (_timer is { IsRunning: false }) EndWait();
        if (currEventsCount <= 0) return;

        _ignoreCount |= ignoreCount;
        if (!_ignoreCount && currEventsCount >= MinEventsCountToSend)
        {
            onTimerEnd();
            _timer?.Stop();
            _timer = null;
        }
        else if (_timer is null && _nextEventSendingTime < Time.UtcNow)
        {
            _nextEventSendingTime = Time.UtcNow.AddSeconds(SendIntervalSeconds);
            _timer = routineRunner.StartRoutine(WaitForInterval(onTimerEnd));
        }
    }

    private IEnumerable<Wait> WaitForInterval(Action onTimerEnd)
    {
        yield return Wait.Seconds(SendIntervalSeconds);
        onTimerEnd();
        EndWait();
    }

    private void EndWait()
    {
        _timer = null;
        _ignoreCount = false;
    }
}
