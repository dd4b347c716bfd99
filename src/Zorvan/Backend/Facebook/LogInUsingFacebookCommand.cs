/*
 * Carries one login from the sign-in sheet to its outcome. Execute starts LogInAsync, which has
 * the SDK show the sheet on the active scene and waits for it to close. With a token, the mark of
 * an earlier link is removed, TakeAccountAsync copies the account onto the player, and success is
 * reported; without one, failure is.
 */
using System.Text.Json;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Facebook;

/// <summary>Logs in to Facebook and gives the player the account's id, name and picture.</summary>
public sealed class LogInUsingFacebookCommand(
    FacebookSdk sdk,
    FacebookService facebook,
    Player player,
    SceneManager scenes,
    IDevice device,
    FacebookLoginOutcome outcome,
    FacebookLogingStartedSignal started) : ICommand
{
    private bool _running;

    public void Execute()
    {
        // A running link or unlink flow holds a login back, and so does a login that has not ended
        // yet.
        if (sdk.IsInitialized && !facebook.SynsNow && !_running) LogInAsync().Forget();
    }

    private async Task LogInAsync()
    {
        _running = true;
        try
        {
            started.Fire();
            var login = await sdk.LogInAsync(accounts => scenes.ActiveScene!.AddChild(new SignInSheet(accounts, device)).Outcome);
            // The SDK stores the new token before it returns, so without an error the current
            // token is the one just obtained.
            if (login.Error is null && sdk.CurrentAccessToken is { } token)
            {
                // Comes before success is announced, so that whoever then reads NeedLogin finds an
                // unlinked login.
                facebook.ForgetLink();
                await TakeAccountAsync(token.UserId);
                outcome.Succeed();
            }
            else
            {
                Log.Info("Unable to login to facebook: {0}", login.Error ?? "unknown reason");
                Log.Info(login.RawResult);
                outcome.Fail();
            }
        }
        finally
        {
            _running = false;
        }
    }

    /// <summary>Whatever can't be fetched or read is left as it was: the login stands with the id alone.</summary>
    private async Task TakeAccountAsync(string userId)
    {
        Log.Info("User logged in as {0}", userId);
        player.FacebookId = userId;
        var answer = await sdk.GetAsync("me?fields=name,picture");
        if (answer.Error is not null)
        {
            Log.Error("Unable to fetch user data: {0}", answer.Error);
            return;
        }

        try
        {
            using var user = JsonDocument.Parse(answer.RawResult);
            // Set before the picture is read, so an answer that lacks picture data still brings
            // the name.
            player.FacebookName = user.RootElement.GetProperty("name").GetString() ?? "";
            var picture = user.RootElement.GetProperty("picture").GetProperty("data");
            if (!picture.GetProperty("is_silhouette").GetBoolean() && picture.GetProperty("url").GetString() is { Length: > 0 } url)
                player.FacebookAvatar = url;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error("Unable to parse user data: {0}", e.Message);
        }
    }
}
