/*
 * Shows the spinner when a purchase, a login, a level fetch or a reload of the player's data
 * starts, and hides it on the outcomes listened for here. Other code can do the same through the
 * show and hide signals.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Fetching;
using Zorvan.Store.Purchasing;

namespace Zorvan.UI.Overlays;

/// <summary>
/// The spinner blocks presses until it is hidden, so a start added here needs a hide for every way
/// it can end.
/// </summary>
public sealed class SpinnerViewMediator(
    StoreProductBoughtStartSignal purchaseStarted,
    StoreProductBoughtSuccessSignal purchaseSucceeded,
    StoreProductBoughtFailureSignal purchaseFailed,
    FacebookLogingStartedSignal loginStarted,
    FacebookLogingFailedSignal loginFailed,
    LevelFetchingStartedSignal fetchStarted,
    LevelFetchingFinishedSignal fetchFinished,
    LevelFetchingFailedSignal fetchFailed,
    ShowSpinnerSignal show,
    HideSpinnerSignal hide,
    ReloadPlayerInfoStartedSignal reloadStarted,
    ReloadPlayerInfoCompletedSignal reloadCompleted,
    ReloadPlayerInfoFailedSignal reloadFailed) : Mediator<SpinnerView>
{
    // A listener that throws ends the fire, and one that came before the spinner's would leave every press blocked.
    private const int HearsOutcomesFirst = 1000;

    protected override void OnRegister()
    {
        Listen(purchaseStarted, View.Show);
        Listen(purchaseSucceeded, _ => View.Hide(), HearsOutcomesFirst);
        Listen(purchaseFailed, _ => View.Hide(), HearsOutcomesFirst);
        Listen(loginStarted, View.Show);
        // Only a failed login hides the spinner by itself; after a successful one it stays until
        // another of these hides comes.
        Listen(loginFailed, View.Hide);
        Listen(fetchStarted, View.Show);
        Listen(fetchFinished, (_, _) => View.Hide());
        Listen(fetchFailed, _ => View.Hide());
        Listen(show, View.Show);
        Listen(hide, View.Hide);
        Listen(reloadStarted, View.Show);
        Listen(reloadCompleted, View.Hide);
        Listen(reloadFailed, View.Hide);
    }
}
