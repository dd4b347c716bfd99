namespace Zorvan.Backend.Facebook;

/// <summary>Starts the SDK. The rest of start-up waits for the signal, so that is fired whatever happens.</summary>
public sealed class InitializeFacebookCommand(FacebookSdk sdk, FacebookInitializeCompleteSignal complete) : ICommand
{
    public void Execute() => InitializeAsync().Forget();

    private async Task InitializeAsync()
    {
        try
        {
            if (sdk.IsInitialized) sdk.ActivateApp();
            else await StartSdkAsync();
        }
        finally
        {
            complete.Fire();
        }
    }

    private async Task StartSdkAsync()
    {
        await sdk.InitAsync();
        if (!sdk.IsInitialized)
        {
            Log.Error("Failed to Initialize the Facebook SDK");
            return;
        }

        sdk.ActivateApp();
        if (sdk.CurrentAccessToken is { IsExpired: true }) await sdk.RefreshCurrentAccessTokenAsync();
    }
}
