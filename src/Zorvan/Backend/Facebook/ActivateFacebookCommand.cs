/*
 * Tells the SDK that the app was activated, once it is initialised.
 */
namespace Zorvan.Backend.Facebook;

public sealed class ActivateFacebookCommand(FacebookSdk sdk) : ICommand
{
    public void Execute()
    {
        if (sdk.IsInitialized) sdk.ActivateApp();
    }
}
