using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;

namespace Zorvan.Store.Kits;

/// <summary>The whole catalogue of kits and coin packs: first a short selection, then on request a shelf that scrolls.</summary>
public sealed class GameStoreWindow : BaseStoreWindow
{
    private const int ShortViewPacks = 5;
    private const float Spacing = 10;
    private const float ShelfWidth = 1162;
    private const float ShelfHeight = GameStoreWindowBaseItemView.CardHeight + 24;

    private readonly Row _shortView = new Row(Spacing).Sized(ShelfWidth, ShelfHeight);
    private readonly ScrollView _fullView =
        new ScrollView(new Row(Spacing) { Padding = 6 }, horizontal: true).Sized(ShelfWidth, ShelfHeight).Hidden();
    private readonly List<GameStoreWindowProductItemView> _productViews = [];

    public GameStoreWindow() => Add(new Popup(T.GetString("Store"), ShelfWidth + 2 * Popup.SidePadding) { _shortView, _fullView });

    /// <summary>The items of the view that is showing.</summary>
    public IEnumerable<GameStoreWindowProductItemView> ProductViews => _productViews.Where(view => view.Parent == Shelf);

    private Node Shelf => _shortView.Active ? _shortView : _fullView.Content;

    public void InitializeByMediator(IReadOnlyList<StoreProduct> products, Func<StoreProduct, bool> wasBought)
    {
        var kits = products.Where(product => product.ProductType == StoreProductType.Kit).ToList();
        var packs = products.Where(product => product.ProductType == StoreProductType.Currency).ToList();
        foreach (var product in kits.Concat(packs)) AddItem(_fullView.Content, product);

        if ((kits.Find(kit => !wasBought(kit)) ?? kits.LastOrDefault()) is { } featured) AddItem(_shortView, featured);
        foreach (var pack in packs.Take(ShortViewPacks)) AddItem(_shortView, pack);
        if (_shortView.Children.Count > 0) _shortView.AddChild(new GameStoreWindowShowMoreItemView()).ButtonClicked += ShowFullView;
        PlayShowAnimation();
    }

    private void AddItem(Node shelf, StoreProduct product)
    {
        var item = shelf.AddChild(
            product.ProductType == StoreProductType.Kit ? new GameStoreWindowKitItemView() : new GameStoreWindowProductItemView());
        item.Initialize(product);
        item.BuyButtonClicked += () => RequestPurchase(product);
        _productViews.Add(item);
    }

    private void ShowFullView()
    {
        (_shortView.Active, _fullView.Active, _fullView.Offset) = (false, true, 0);
        PlayShowAnimation();
    }

    private void PlayShowAnimation()
    {
        foreach (var (index, item) in Shelf.OfType<GameStoreWindowBaseItemView>().Index()) item.Show(index * 0.1f);
    }
}
