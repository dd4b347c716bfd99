namespace Zorvan.Events.Saving;

/// <summary>Keeps the player's progress in the live events.</summary>
public interface IEventsRepository
{
    /// <summary>Applies their saved states to newly built events, and gives those that can be used, in the same order.</summary>
    /// <param name="force">The profile is being reloaded, so only the backend's copies count.</param>
    /// <param name="backendNeeded">
    /// The profile is a copy that another device saved, and may hold what it was paid from states that only the backend has.
    /// </param>
    Task<List<IGameEvent>> LoadEventsAsync(IReadOnlyList<IGameEvent> events, bool force, bool backendNeeded = false);

    /// <summary>
    /// True once the state has reached the backend; for a linked profile, once it is on the device, for it reaches the backend with
    /// the profile's next save.
    /// </summary>
    Task<bool> SaveEventAsync(IGameEvent gameEvent);

    /// <summary>
    /// The profile in play has just been replaced by the backend's, and with it what the device's unsent saves paid into it: they
    /// are not sent, for the backend's profile never held their payments.
    /// </summary>
    void ForgetUnsent();
}
