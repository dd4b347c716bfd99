/*
 * Forwards show requests to one module and turns the module's events into the callbacks of the
 * pending request and into the facade's own events. Init subscribes and then starts the module,
 * whose initialized event opens the gate that ReadyModule checks. Each kind of advertisement has
 * one pending slot, which Show fills just before it calls the module and Succeed or Fail empties
 * when the outcome arrives. A request made while the gate is closed fails at once and leaves the
 * slot as it was.
 */
namespace Zorvan.Ads;

/// <summary>The facade over an advertising module. Until it is given one, no advertisement can be shown and every request fails.</summary>
public sealed class AdvertisementManager
{
    private const string NotInitialized = "AdvertisementManager not initialized";

    /// <summary>
    /// A slot for each kind lets a rewarded and an interstitial request be pending together without
    /// one taking the other's callbacks.
    /// </summary>
    private Request? _rewarded;
    private Request? _interstitial;

    public event Action? AdvertisementInitialized;
    public event Action<string>? AdvertisementInitializationFailed;
    public event Action? InterstitialPreloaded;
    public event Action<string>? InterstitialPreloadFailed;
    public event Action? InterstitialShowed;
    public event Action<string>? InterstitialShowFailed;
    public event Action? RewardedPreloaded;
    public event Action<string>? RewardedPreloadFailed;
    public event Action? RewardedShowed;
    public event Action<string>? RewardedShowFailed;

    public bool Initialized { get; private set; }
    public IAdvertisementModule? AdvertisementModule { get; private set; }

    /// <summary>
    /// Null until the module reports success, and again if it later reports a failure, so Show and
    /// both CanShow methods rest on the same test.
    /// </summary>
    private IAdvertisementModule? ReadyModule => Initialized ? AdvertisementModule : null;

    public void Init(IAdvertisementModule module)
    {
        AdvertisementModule = module;
        module.AdvertisementInitialized += OnInitialized;
        module.AdvertisementInitializationFailed += OnInitializationFailed;
        module.InterstitialPreloaded += () => InterstitialPreloaded?.Invoke();
        module.InterstitialPreloadFailed += reason => InterstitialPreloadFailed?.Invoke(reason);
        module.InterstitialShowed += () => Succeed(ref _interstitial, InterstitialShowed);
        module.InterstitialShowFailed += reason => Fail(ref _interstitial, InterstitialShowFailed, reason);
        module.RewardedPreloaded += () => RewardedPreloaded?.Invoke();
        module.RewardedPreloadFailed += reason => RewardedPreloadFailed?.Invoke(reason);
        module.RewardedShowed += () => Succeed(ref _rewarded, RewardedShowed);
        module.RewardedShowFailed += reason => Fail(ref _rewarded, RewardedShowFailed, reason);
        // Comes last because a module may raise events from inside Init, as
        // AdvertisementModuleStub does. With later subscriptions the initialized event would be
        // missed and the gate would stay closed.
        module.Init();
    }

    public bool CanShowRewarded() => ReadyModule?.CanShowRewarded() ?? false;

    public bool CanShowInterstitial() => ReadyModule?.CanShowInterstitial() ?? false;

    /// <summary>The callbacks replace those of an earlier request of this kind that has not ended.</summary>
    public void ShowRewarded(Action? onShowSuccess, Action<string>? onShowFail) =>
        Show(ref _rewarded, new Request(onShowSuccess, onShowFail), module => module.ShowRewarded());

    /// <inheritdoc cref="ShowRewarded"/>
    public void ShowInterstitial(Action? onShowSuccess, Action<string>? onShowFail) =>
        Show(ref _interstitial, new Request(onShowSuccess, onShowFail), module => module.ShowInterstitial());

    private static void Succeed(ref Request? pending, Action? showed)
    {
        // The request's own callback runs before the general event. An outcome that finds the slot
        // empty raises the event alone.
        Take(ref pending)?.OnSuccess?.Invoke();
        showed?.Invoke();
    }

    private static void Fail(ref Request? pending, Action<string>? showFailed, string reason)
    {
        Take(ref pending)?.OnFail?.Invoke(reason);
        showFailed?.Invoke(reason);
    }

    /// <summary>A request is forgotten before its callback runs, since the callback may make the next one.</summary>
    private static Request? Take(ref Request? pending) => Interlocked.Exchange(ref pending, null);

    private void Show(ref Request? pending, Request request, Action<IAdvertisementModule> show)
    {
        if (ReadyModule is not { } module)
        {
            // Only the caller hears of this failure; the show-failed event isn't raised.
            request.OnFail?.Invoke(NotInitialized);
            return;
        }

        // Stored before the call because the module may report the outcome inside it. Stored
        // afterwards, the callback would be missed and the slot would hold a request that had
        // already ended.
        pending = request;
        show(module);
    }

    private void OnInitialized()
    {
        Initialized = true;
        AdvertisementInitialized?.Invoke();
    }

    private void OnInitializationFailed(string reason)
    {
        Initialized = false;
        AdvertisementInitializationFailed?.Invoke(reason);
    }

    private sealed record Request(Action? OnSuccess, Action<string>? OnFail);
}
