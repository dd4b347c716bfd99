/*
 * Builds the coin shop: a grid of pack cards with either the offer card or the shopkeeper scene
 * beside it. InitializeByMediator creates and fills the cards, and each one passes through List,
 * which ties its buy button to RequestPurchase and records it by product ID. GetProductViewById
 * reads that record later, so that a purchase can be traced back to its card. The window is meant
 * to be filled once: a second call would add the packs again and give the offer card another buy
 * handler.
 */
using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Characters;

namespace Zorvan.Store.Coins;

/// <summary>The store of coins. The running offer stands beside the packs; when there is none, the dog minds the shop.</summary>
public sealed class AltGameStoreWindow : BaseStoreWindow
{
    private const string BestPackId = "coins_alt_6";
    private const string PopularPackId = "coins_alt_3";
    private const int Columns = 3;
    private const float SideWidth = 300;
    private const float ShelfWidth = Columns * (AltGameStoreWindowProductView.CardWidth + Theme.Gap);
    /// <summary>
    /// Two rows of cards and the gap between them, 2 * 256 + Theme.Gap. The shopkeeper and the
    /// offer card share this height, so either one lines up with the packs.
    /// </summary>
    private const float ShelfHeight = 2 * AltGameStoreWindowProductView.CardHeight + Theme.Gap;

    private readonly Dictionary<string, AltGameStoreWindowProductView> _viewsById = [];
    private readonly Grid _packs = new(Columns, Theme.Gap);
    private readonly AltGameStoreWindowOfferView _offerView = new AltGameStoreWindowOfferView(SideWidth, ShelfHeight).Hidden();

    private readonly Stage _shopkeeper = new(SideWidth, ShelfHeight, Tone.Orange)
    {
        new Dog(DogMood.Calm, 310).Pin(Anchor.Bottom, -8, 20),
        new Image(Sprites.Bubble(), SideWidth - 36, 116)
        {
            new Label(TextStyle.Strong.Sized(23), T.GetString("Coins buy bulbs, moves and lives!")).Fill(14),
        }.Pin(Anchor.Top, 0, -22),
    };

    public AltGameStoreWindow() => Add(new Popup(T.GetString("Store"), SideWidth + ShelfWidth + 2 * Popup.SidePadding)
    {
        new Row(Theme.Gap) { _shopkeeper, _offerView, _packs },
    });

    /// <param name="offerProduct">Null when no offer runs.</param>
    public void InitializeByMediator(IEnumerable<StoreProduct> products, StoreProduct? offerProduct, string sale)
    {
        foreach (var product in products)
            List(product, _packs.AddChild(new AltGameStoreWindowProductView())).Initialize(product, TagOf(product));
        (_offerView.Active, _shopkeeper.Active) = (offerProduct is not null, offerProduct is null);
        // Listed after the packs, so if the offer sells a product that is also a pack, the ID
        // leads to the offer card.
        if (offerProduct is not null) List(offerProduct, _offerView).Initialize(offerProduct, sale);
    }

    public AltGameStoreWindowProductView? GetProductViewById(string id) => _viewsById.GetValueOrDefault(id);

    private static StoreProductTag TagOf(StoreProduct product) => product.ID switch
    {
        BestPackId => StoreProductTag.Best,
        PopularPackId => StoreProductTag.Popular,
        _ => StoreProductTag.Empty,
    };

    /// <summary>
    /// Returns the view in its own type, which lets the caller reach the offer card's Initialize
    /// that takes the sale text.
    /// </summary>
    private TView List<TView>(StoreProduct product, TView view) where TView : AltGameStoreWindowProductView
    {
        view.BuyButtonClicked += () => RequestPurchase(product);
        _viewsById[product.ID] = view;
        return view;
    }
}
