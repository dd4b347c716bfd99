using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Lobby;

namespace Zorvan.Store.Offers;

/// <summary>On entering the lobby, starts the first timed offer whose conditions hold.</summary>
public sealed class TryAddOfferCommand(
    Player player,
    IRealTime realTime,
    IOffersManager offers,
    SavePlayerProfileSignal savePlayerProfile,
    LobbySceneOptions? sceneOptions = null) : ICommand
{
    public void Execute()
    {
        // An expired offer holds its place until its last chance has been shown.
        if (player.Offer > 0 && (player.OfferTime > 0 || !player.IsExpiredOfferShowed)) return;
        if (offers.GetOffers().FirstOrDefault(Qualifies) is not { } offer) return;

        offer.StartFor(player);
        savePlayerProfile.Fire();
        offers.New = true;
    }

    private bool Qualifies(Offer offer)
    {
        var conditions = offer.Conditions;
        return conditions.PayerTypeValue == player.PayerType
               && (!conditions.ShowAfterLose || sceneOptions is { Win: false, ReloadAfterTimeOut: false })
               && (conditions.Reusable || !player.ShowingOffers.Contains(offer.Id))
               && player.Level >= conditions.MinLevel
               && (conditions.Timeout <= 0 || realTime.Now() - player.OfferEndTime >= conditions.Timeout);
    }
}
