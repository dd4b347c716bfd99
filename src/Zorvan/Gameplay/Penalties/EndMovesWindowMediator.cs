/*
 * Connects the out-of-moves window to the game through signals. Paying leaves the window open
 * until MovesBoughtSignal confirms the purchase, while giving up closes it at once. A watched
 * advertisement takes a third path, on which this class grants the moves and updates the player's
 * counters itself.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rounds;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Flyers;

namespace Zorvan.Gameplay.Penalties;

public sealed class EndMovesWindowMediator(
    Game game,
    Player player,
    AdvertisementManager ads,
    SocialAdsSettings adsSettings,
    BuyMovesSignal buyMoves,
    RejectMovesBuyingSignal rejectMovesBuying,
    MovesBoughtSignal movesBought,
    BoosterBonusCollectSignal boosterCollect,
    SavePlayerProfileSignal saveProfile,
    ItemBoughtSignal itemBought,
    RequestGameIterationSignal requestIteration,
    ShowAdsSignal showAds,
    SocialAPIManager? social = null) : Mediator<EndMovesWindow>
{
    protected override void OnRegister()
    {
        Listen(movesBought, OnMovesBought);
        View.BuyButtonClicked += buyMoves.Fire;
        View.RejectButtonClicked += OnRejectButtonClicked;
        View.AdsButtonClicked += () => showAds.Fire(true, AccureAdsReward, null);
        // The null test comes first because the limits are looked up by social.ApiType. Both
        // counters must be below their limits: with a limit of 2, a count of 2 hides the button.
        // This is decided once, at registration.
        View.AdsButton.Active = social is not null
            && ads.CanShowRewarded()
            && player.EndmovesAdsBoosterCount < adsSettings.EndMovesBoosterCount.GetValue(social.ApiType, player.PayerType)
            && player.EndmovesAdsBoosterCountPerLevel
                < adsSettings.EndmovesAdsBoosterCountPerLevel.GetValue(social.ApiType, player.PayerType);
    }

    private void OnMovesBought()
    {
        PurchaseFlights.Launch(FlyObjectView.Carrying(View.BoosterView), flyer => boosterCollect.Fire(BoosterType.Bulb, flyer));
        View.Close();
    }

    private void OnRejectButtonClicked()
    {
        View.Close();
        rejectMovesBuying.Fire();
    }

    private void AccureAdsReward()
    {
        // The reward arrives by callback, so the state is checked again. If the game is no longer
        // out of moves, nothing is granted or counted.
        if (!game.OutOfMoves) return;

        game.GrantMoves();
        // Both counters rise before the save signal, so its handlers see the new values.
        player.EndmovesAdsBoosterCount++;
        player.EndmovesAdsBoosterCountPerLevel++;
        saveProfile.Fire();
        itemBought.Fire();
        requestIteration.Fire();
        View.Close();
    }
}
