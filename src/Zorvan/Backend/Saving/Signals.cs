using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Saving;

/// <summary>
/// A save was held back because another device has saved the linked profile since this one last read it; gives that copy.
/// </summary>
public sealed class BackendProfileChangedSignal : Signal<UserState>;
