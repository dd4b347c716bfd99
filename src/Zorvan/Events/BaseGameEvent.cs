using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Rewards;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;
using Zorvan.UI.Rewards;

namespace Zorvan.Events;

/// <summary>What all kinds of event share: the manifest's row, the saved flags, and hooks that do nothing.</summary>
public abstract class BaseGameEvent(IEventsManager manager, GameEventPrototype prototype, IRealTime realTime) : IGameEvent
{
    private long _lastSaveTime;

    public bool WasStarted { get; set; }
    public bool WasFinished { get; set; }
    public bool Active { get; set; }
    public long Timestamp { get; private set; }

    public int Id => prototype.Id;
    public string Type => prototype.Type ?? "";
    public int MinLevel => prototype.MinLevel;
    public int MaxLevel => prototype.MaxLevel;
    public PayerType? PayerType => prototype.PayerType;
    public string? MinVersion => prototype.MinVersion;
    public string? MaxVersion => prototype.MaxVersion;
    public long StartTime => prototype.StartTime.ToUnixTimeSeconds();
    public long ProcessingTime => prototype.ProcessingTime?.ToUnixTimeSeconds() ?? 0;
    public long RewardingTime => prototype.RewardingTime?.ToUnixTimeSeconds() ?? 0;
    public long FinishTime => prototype.FinishTime.ToUnixTimeSeconds();

    protected int Now => realTime.Now();

    public TimeSpan GetRemainingTime() => manager.GetEventTimeRemaining(this);

    public virtual void Initialize()
    {
    }

    public virtual bool CanBeStarted() => true;

    public virtual bool MustBeFinished() => false;

    public virtual bool ProcessGameInit() => false;

    public virtual bool ProcessGameStart(Game game) => false;

    public virtual bool ProcessLevelComplete(Game game) => false;

    public virtual bool ProcessLevelLose(Game game) => false;

    public virtual EventReward? GetEventReward() => null;

    public virtual void OnEventRewardTake()
    {
    }

    public virtual bool MustBeFinishedAfterReward() => false;

    public virtual void ResetEventState()
    {
    }

    /// <summary>The look of the gift box in the event's reward window.</summary>
    public virtual string GetGiftSkin() => RewardWindowGiftSkin.VioletBlue;

    public virtual void Finish() => (WasFinished, Active) = (true, false);

    public virtual void ToDictionary(IDictionary<string, object?> state)
    {
        // Ties go to the backend, so a save within the same second as the one before must still count as the later one.
        _lastSaveTime = Math.Max(Now, _lastSaveTime + 1);
        state.Add(EventState.WasStartedKey, WasStarted);
        state.Add(EventState.WasFinishedKey, WasFinished);
        state.Add(EventState.TimestampKey, _lastSaveTime);
    }

    public virtual void KeepProgress(IDictionary<string, object?> state, IDictionary<string, object?> other) =>
        state.KeepFlags(other, EventState.WasStartedKey, EventState.WasFinishedKey);

    public virtual void FromDictionary(IDictionary<string, object?> state)
    {
        WasStarted = state.ReadFlag(EventState.WasStartedKey, WasStarted);
        WasFinished = state.ReadFlag(EventState.WasFinishedKey, WasFinished);
        if (state.ContainsKey(EventState.TimestampKey)) _lastSaveTime = Timestamp = state.ReadTimestamp();
    }
}
