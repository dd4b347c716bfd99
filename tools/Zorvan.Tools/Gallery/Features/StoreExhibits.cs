/*
 * Shows the stores, the offers and the purchase sheets. Most windows are pushed with plain
 * options, while the sheets appear by asking to buy a product. Offers need a step of their own,
 * because the prepared profile has seen them all and none is running.
 */
using Zorvan.Store.Coins;
using Zorvan.Store.DontGiveUp;
using Zorvan.Store.Kits;
using Zorvan.Store.Lives;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class StoreExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Pushed<AltGameStoreWindow>(_ => new GameStoreWindowOptions()),
        Exhibit.Pushed<AltGameStoreWindow>(game => WithOffer(game, new GameStoreWindowOptions()))
            with { Name = "AltGameStoreWindow.Offer" },
        Catalogue,
        Catalogue.Then(game => game.Click(game.WaitFor<GameStoreWindowShowMoreItemView>().Descendants().OfType<Button>().Single()))
            with { Name = "GameStoreWindow.Full" },
        Exhibit.Pushed<HealthStoreWindow>() with { Session = Exhibit.Usual with { Prepare = player => player.Health = 0.4f } },
        Exhibit.Pushed<OfferWindow>(game => WithOffer(game, new OfferWindowOptions { OfferId = 1 })),
        Exhibit.Pushed<OfferWindow>(_ => new OfferWindowOptions { OfferId = 6, IsLastChance = true })
            with { Name = "OfferWindow.LastChance" },
        Exhibit.Opened<DontGiveUpWindow>(game =>
        {
            game.EnterLevel();
            game.Resolve<PushWindowSignal>().Fire<DontGiveUpWindow>(new DontGiveUpWindowOptions { OfferId = 1 });
        }),
        Sheet("dont_give_up_small", ""),
        Sheet("coins_alt_4", ".Coins"),
        Sheet("kit_detective", ".Kit"),
        Sheet("offer_starter", ".Offer"),
    ];

    /// <summary>
    /// An empty state leaves the plain name PurchaseSheet; the others add their suffix, as in
    /// PurchaseSheet.Coins.
    /// </summary>
    private static Exhibit Sheet(string product, string state) =>
        new("PurchaseSheet" + state, game => game.Resolve<BuyStoreProductSignal>().Fire(product));

    private static Exhibit Catalogue => Exhibit.Pushed<GameStoreWindow>(_ => new GameStoreWindowOptions());

    /// <summary>
    /// Runs while the push signal's argument is being made, so the offer has started before the
    /// window opens. The options come back unchanged. If there were no offer 1, the exception would
    /// become the exhibit's fault.
    /// </summary>
    private static WindowOptions WithOffer(GameSession game, WindowOptions options)
    {
        game.Resolve<IOffersManager>().GetOfferById(1)!.StartFor(game.Player);
        return options;
    }
}
