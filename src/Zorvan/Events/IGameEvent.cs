using Zorvan.Backend.Profile;
using Zorvan.Events.Rewards;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;

namespace Zorvan.Events;

/// <summary>A timed feature that the backend schedules. Times are Unix seconds; a bound that is 0 or missing admits everyone.</summary>
public interface IGameEvent
{
    /// <summary>The event is running. Never saved.</summary>
    bool Active { get; set; }

    /// <summary>It has been activated at least once.</summary>
    bool WasStarted { get; set; }

    /// <summary>It has ended, and is never activated again.</summary>
    bool WasFinished { get; set; }

    /// <summary>When the saved copy that it was restored from was written; 0 without one.</summary>
    long Timestamp { get; }

    int Id { get; }
    string Type { get; }
    int MinLevel { get; }
    int MaxLevel { get; }
    PayerType? PayerType { get; }
    string? MinVersion { get; }
    string? MaxVersion { get; }
    long StartTime { get; }
    long ProcessingTime { get; }
    long RewardingTime { get; }
    long FinishTime { get; }

    /// <summary>Called once, after the saved state has been applied.</summary>
    void Initialize();

    TimeSpan GetRemainingTime();

    /// <summary>Whether an event that has never run may be activated now.</summary>
    bool CanBeStarted();

    bool MustBeFinished();

    /// <summary>The first of the four level hooks, each of which returns true when the event has changed and must be saved.</summary>
    bool ProcessGameInit();

    bool ProcessGameStart(Game game);
    bool ProcessLevelComplete(Game game);
    bool ProcessLevelLose(Game game);

    /// <summary>The reward that the player can take now, if any.</summary>
    EventReward? GetEventReward();

    /// <summary>Moves on past the current reward.</summary>
    void OnEventRewardTake();

    bool MustBeFinishedAfterReward();

    /// <summary>Puts the kind's own progress back to its initial values.</summary>
    void ResetEventState();

    void Finish();
    void ToDictionary(IDictionary<string, object?> state);
    void FromDictionary(IDictionary<string, object?> state);

    /// <summary>
    /// Every value of the saved state, each with its rule for merging two devices' copies. The same merge serves the load, the
    /// catch-up of copies that the backend lacks, and every save that finds a later copy there.
    /// </summary>
    IReadOnlyList<SavedField> SavedFields { get; }

    /// <summary>The name of the reward that <see cref="GetEventReward"/> gives now, which is paid once by that name; none without one.</summary>
    string? GetEventRewardName();

    /// <summary>Whether the prize of that name has been paid, on this device or on one whose copy was merged in.</summary>
    bool HasPaid(string prizeName);

    /// <summary>Records that the prize of that name has been paid. No merge, reload or restart makes it due again.</summary>
    void MarkPaid(string prizeName);
}

/// <summary>An event that does nothing until the player starts it, usually by opening its window.</summary>
public interface IRunnableEvent
{
    bool Runned { get; set; }
}
