namespace Zorvan.Backend.Social;

/// <summary>Asks to have the player logged in to the social platform. Fire it only when the facade is present.</summary>
public sealed class VerifyLoginSignal : Signal;

public sealed class LoginVerifiedSignal : Signal;

public sealed class SocialAPIInitializedSignal : Signal;

public sealed class SocialAPIInitializationFailedSignal : Signal;
