/*
 * Remembers whether the player has started the event, and turns that start into endless lives. The
 * flag is saved beside the base fields; the command answers the start signal by stretching the
 * player's endless lives to the event's finish and saving the profile.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Saving;

namespace Zorvan.Events.UnlimitedMadness;

/// <summary>Unlimited lives, from the moment the player starts it until it finishes.</summary>
public sealed class UnlimitedMadnessEvent(IEventsManager manager, GameEventPrototype prototype, IRealTime realTime)
    : BaseGameEvent(manager, prototype, realTime), IRunnableEvent
{
    public const string EventType = "unlimited_madness";

    private const string RunnedKey = "Runned";

    private static readonly SavedField[] Fields = [.. BaseFields, SavedField.Flag(RunnedKey)];

    public bool Runned { get; set; }

    public override IReadOnlyList<SavedField> SavedFields => Fields;

    public override void ToDictionary(IDictionary<string, object?> state)
    {
        // Add throws on a key that is already there, so the base must not use this key and the
        // dictionary must come without it.
        base.ToDictionary(state);
        state.Add(RunnedKey, Runned);
    }

    public override void FromDictionary(IDictionary<string, object?> state)
    {
        base.FromDictionary(state);
        Runned = state.ReadFlag(RunnedKey);
    }
}

public sealed class UnlimitedMadnessEventStartedCommand(Player player, IRealTime realTime, SavePlayerProfileSignal saveProfile)
    : ICommand<IGameEvent>
{
    public void Execute(IGameEvent started)
    {
        // Endless lives that already last to this finish or beyond are kept, since setting them
        // again could cut them short.
        if (started is not UnlimitedMadnessEvent || player.InfinityLivesEndTime >= started.FinishTime) return;

        // A duration, not a moment: a finish of 5000 with the clock at 1400 gives 3600. The cast
        // drops any fraction.
        player.InfinityLivesTime = (int)(started.FinishTime - realTime.Now());
        saveProfile.Fire();
    }
}
