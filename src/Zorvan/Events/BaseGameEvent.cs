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
    public const string PaidPrizesKey = "paid_prizes";
    public const string CountedLevelKey = "counted_level";

    /// <summary>A count that only a later win may change follows the copy that counted the later level.</summary>
    protected static readonly SavedField CountedLevelField = SavedField.Larger(CountedLevelKey);

    /// <summary>The fields that every kind saves first. A kind's own come after them, in <see cref="SavedFields"/>.</summary>
    protected static readonly SavedField[] BaseFields =
    [
        SavedField.Flag(EventState.WasStartedKey),
        SavedField.Flag(EventState.WasFinishedKey),
        SavedField.Larger(EventState.TimestampKey),
        SavedField.Names(PaidPrizesKey),
        CountedLevelField,
    ];

    private readonly SortedSet<string> _paidPrizes = new(StringComparer.Ordinal);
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

    public virtual IReadOnlyList<SavedField> SavedFields => BaseFields;

    public IReadOnlyCollection<string> PaidPrizes => _paidPrizes;

    /// <summary>
    /// The highest main-chain level whose win this run of the event has counted. A profile that lacks that win, because its save
    /// failed where the event's reached the backend, plays the level again, and the event must not count it twice.
    /// </summary>
    public int CountedLevel { get; private set; }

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

    public virtual string? GetEventRewardName() => null;

    public bool HasPaid(string prizeName) => _paidPrizes.Contains(prizeName);

    public void MarkPaid(string prizeName) => _paidPrizes.Add(prizeName);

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
        state.Add(PaidPrizesKey, _paidPrizes.ToArray());
        state.Add(CountedLevelKey, CountedLevel);
    }

    public virtual void FromDictionary(IDictionary<string, object?> state)
    {
        WasStarted = state.ReadFlag(EventState.WasStartedKey, WasStarted);
        WasFinished = state.ReadFlag(EventState.WasFinishedKey, WasFinished);
        if (state.ContainsKey(EventState.TimestampKey)) _lastSaveTime = Timestamp = state.ReadTimestamp();
        if (state.TryGetValue(PaidPrizesKey, out var paid))
        {
            _paidPrizes.Clear();
            _paidPrizes.UnionWith(SavedValues.NamesIn(paid));
        }

        CountedLevel = state.ReadInt(CountedLevelKey, CountedLevel);
    }

    /// <summary>The name of one of this run's prizes, which no other run or kind shares.</summary>
    protected string PrizeName(string prize) => $"{Type}:{Id}:{prize}";

    /// <summary>Forgets a paid prize: only for a reset of the event's progress, which no merge keeps.</summary>
    protected void ForgetPaid(string prizeName) => _paidPrizes.Remove(prizeName);

    /// <summary>False for a main-chain level whose win this run has counted already.</summary>
    protected bool IsNew(Game game) => game.LevelType != LevelType.MainChain || game.LevelData.Id <= 0 || game.LevelData.Id > CountedLevel;

    /// <summary>Remembers that the win of this level has been counted.</summary>
    protected void Count(Game game)
    {
        if (game.LevelType == LevelType.MainChain) CountedLevel = Math.Max(CountedLevel, game.LevelData.Id);
    }
}
