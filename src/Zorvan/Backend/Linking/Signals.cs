using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Linking;

/// <summary>Gives the backend client the Facebook identity, with true to use it at once; the callback learns whether there was one.</summary>
public sealed class RegisterSharedApiDataSignal : Signal<bool, Action<bool>?>;

public sealed class UnRegisterSharedApiDataSignal : Signal<Action<bool>?>;

/// <summary>The choice that the player made after a login.</summary>
public sealed class ShareProfileResultSignal : Signal<ShareProfileType>;

public sealed class ShareProfileFailedSignal : Signal;
