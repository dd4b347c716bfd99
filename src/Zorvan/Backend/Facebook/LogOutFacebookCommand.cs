/*
 * Announces the logout if the SDK is initialised; the token is not touched here.
 */
namespace Zorvan.Backend.Facebook;

public sealed class LogOutFacebookCommand(FacebookSdk sdk, FacebookLoggedOutSignal loggedOut) : ICommand
{
    public void Execute()
    {
        if (sdk.IsInitialized) loggedOut.Fire();
    }
}
