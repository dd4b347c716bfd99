namespace Zorvan.Backend.Facebook;

/// <summary>The start of the SDK has ended, whether or not it worked.</summary>
public sealed class FacebookInitializeCompleteSignal : Signal;

public sealed class LogInUsingFacebookSignal : Signal;

public sealed class LogOutFacebookSignal : Signal;

public sealed class FacebookLogingStartedSignal : Signal;

public sealed class FacebookLoggedInSignal : Signal;

public sealed class FacebookLogingFailedSignal : Signal;

/// <summary>A logout was asked for. The SDK stays logged in until the profile has been unlinked.</summary>
public sealed class FacebookLoggedOutSignal : Signal;
