/*
 * Mutes the music, hands the request to the facade with two local callbacks, and restores the
 * music on either outcome before the caller's callback runs.
 */
namespace Zorvan.Ads;

/// <summary>The one place that shows advertisements. The music is muted while one runs.</summary>
public sealed class ShowAdsCommand(AdvertisementManager ads, IAudioPlayer audio, StoredSettings stored)
    : ICommand<bool, Action?, Action<string>?>
{
    public void Execute(bool isRewarded, Action? onComplete, Action<string>? onFail)
    {
        var kind = isRewarded ? "Rewarded" : "Interstitial";
        // Muted before the request because the facade may answer at once; muting afterwards would
        // undo the restore and leave the music off.
        audio.MuteMusic = true;
        Log.Info("{0} advertisement requested", kind);
        if (isRewarded) ads.ShowRewarded(OnShown, OnFailed);
        else ads.ShowInterstitial(OnShown, OnFailed);

        void OnShown()
        {
            RestoreMusic();
            Log.Info("{0} advertisement shown", kind);
            onComplete?.Invoke();
        }

        void OnFailed(string reason)
        {
            RestoreMusic();
            Log.Info("{0} advertisement failed: {1}", kind, reason);
            onFail?.Invoke(reason);
        }
    }

    /// <summary>
    /// A stored value above zero keeps the music muted, so an advertisement doesn't switch on music
    /// that the settings have off.
    /// </summary>
    private void RestoreMusic() => audio.MuteMusic = stored.GetInt(AudioSwitches.MusicKey) > 0;
}
