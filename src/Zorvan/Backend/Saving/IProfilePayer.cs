namespace Zorvan.Backend.Saving;

/// <summary>Progress that is saved apart from the profile, and pays rewards into it.</summary>
public interface IProfilePayer
{
    /// <summary>
    /// Waits for this device's saves of it to reach the backend, and sends again those that failed. False while the backend still
    /// lacks one: a profile published then would show another device a reward that nothing there says was taken.
    /// </summary>
    Task<bool> ReachBackendAsync();

    /// <summary>Some of this device's saves of it have not reached the backend: they may hold rewards paid into the profile in play.</summary>
    bool HoldsUnsent { get; }
}
