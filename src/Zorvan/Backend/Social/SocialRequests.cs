/*
 * Wraps the manager's event pairs in awaitable calls. Each method subscribes a success and a
 * failure handler, makes the request, waits for whichever answers first and then unsubscribes
 * both. There is no timeout, so a task stays pending until the platform answers.
 */
namespace Zorvan.Backend.Social;

/// <summary>The facade's requests as tasks. Each listens to its two events only until one of them is raised.</summary>
internal static class SocialRequests
{
    /// <summary>Gives the reason of a failure, or null.</summary>
    public static async Task<string?> InitializeAsync(this SocialAPIManager social)
    {
        var failure = new TaskCompletionSource<string?>();
        void OnSuccess() => failure.TrySetResult(null);
        // `TrySetResult` ignores a second answer, where `SetResult` would throw into the code that
        // raised the event.
        void OnFailure(string reason) => failure.TrySetResult(reason);

        social.SocialAPIInitialized += OnSuccess;
        social.SocialAPIInitializationFailed += OnFailure;
        // Must follow the subscriptions: `Initialize` raises its event before it returns, and a
        // handler added later would miss it and leave the task waiting.
        social.Initialize();
        var result = await failure.Task;
        social.SocialAPIInitialized -= OnSuccess;
        social.SocialAPIInitializationFailed -= OnFailure;
        return result;
    }

    public static async Task<bool> LoginAsync(this SocialAPIManager social)
    {
        var loggedIn = new TaskCompletionSource<bool>();
        void OnSuccess() => loggedIn.TrySetResult(true);
        // The reason is dropped here, so callers learn only that the login failed.
        void OnFailure(string reason) => loggedIn.TrySetResult(false);

        social.LoginSuccess += OnSuccess;
        social.LoginFailed += OnFailure;
        social.Login();
        var result = await loggedIn.Task;
        social.LoginSuccess -= OnSuccess;
        social.LoginFailed -= OnFailure;
        return result;
    }

    /// <summary>A failure is logged and gives null.</summary>
    public static async Task<SocialProfile?> LoadUserProfileAsync(this SocialAPIManager social)
    {
        var loaded = new TaskCompletionSource<SocialProfile?>();
        void OnSuccess(SocialProfile profile) => loaded.TrySetResult(profile);
        void OnFailure(string reason)
        {
            Log.Error("Unable to load social player profile: {0}", reason);
            loaded.TrySetResult(null);
        }

        social.UserProfileLoaded += OnSuccess;
        social.UserProfileLoadingFailed += OnFailure;
        // The bridge used outside a browser answers inside this call, so the task is already
        // complete when it is awaited.
        social.LoadUserProfile();
        var result = await loaded.Task;
        social.UserProfileLoaded -= OnSuccess;
        social.UserProfileLoadingFailed -= OnFailure;
        return result;
    }
}
