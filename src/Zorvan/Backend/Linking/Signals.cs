using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Linking;

/// <summary>
/// Gives the backend client the Facebook identity, with true to use it at once; the callback learns whether there was one.
/// </summary>
public sealed class RegisterSharedApiDataSignal : Signal<bool, Action<bool>?>;

public sealed class UnRegisterSharedApiDataSignal : Signal<Action<bool>?>;

/// <summary>The choice that the player made after a login.</summary>
public sealed class ShareProfileResultSignal : Signal<ShareProfileType>;

public sealed class ShareProfileFailedSignal : Signal;

/// <summary>Asks the lobby to let the player choose between the Facebook profile and the local one.</summary>
public sealed class ShowChooseAccStorageWindowSignal : Signal<SelectSharedProfileWindowOptions>;
