namespace Zorvan.Backend.Profile;

/// <summary>How the device's profile stands towards the profile of a Facebook account.</summary>
public enum ShareProfileType
{
    None = 0,
    Discard = 1,

    /// <summary>Use the Facebook profile.</summary>
    Shared = 2,

    /// <summary>Use the local profile.</summary>
    Current = 3,
}
