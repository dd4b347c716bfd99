/*
 * Reloads the profile and then the live events, and reports the outcome through a callback and
 * signals. Success means more than the absence of an exception: the load must also have seen the
 * backend's copy. `Player.IgnoreTimestamp` carries that in both directions, as it asks the
 * repository to prefer the backend and is cleared by it when no usable answer came.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Events;

namespace Zorvan.Backend.Saving;

/// <summary>Loads the profile and the live events again, preferring the backend's copies.</summary>
public sealed class ReloadPlayerInfoCommand(
    Player player,
    IPlayerRepository repository,
    IEventsManager events,
    FacebookService facebook,
    ReloadPlayerInfoStartedSignal started,
    ReloadPlayerInfoCompletedSignal completed,
    ReloadPlayerInfoFailedSignal failed) : ICommand<Action<bool>?>
{
    public void Execute(Action<bool>? onComplete) => RunAsync(onComplete).Forget();

    private async Task RunAsync(Action<bool>? onComplete)
    {
        started.Fire();
        if (await TryReloadAsync())
        {
            onComplete?.Invoke(true);
            completed.Fire();
        }
        else
        {
            failed.Fire();
            onComplete?.Invoke(false);
        }
    }

    private async Task<bool> TryReloadAsync()
    {
        try
        {
            facebook.WasSynched = true;
            player.IgnoreTimestamp = true;
            await repository.LoadPlayerAsync(player);
            // Read before the finally block clears the flag. False means the profile now in play
            // came without the backend's copy, so the reload counts as failed although the events
            // are still initialised.
            var tookBackendCopy = player.IgnoreTimestamp;
            events.ResetEventsState();
            await events.InitializeAsync();
            return tookBackendCopy;
        }
        catch (Exception e)
        {
            Log.Error("Unable to reload user datas: {0}", e.Message);
            return false;
        }
        finally
        {
            player.IgnoreTimestamp = false;
            facebook.SynsNow = false;
        }
    }
}
