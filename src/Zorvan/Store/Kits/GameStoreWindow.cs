using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;

namespace Zorvan.Store.Kits;

/// <summary>The whole catalogue of kits and coin packs: first a short selection, then on request a shelf that scrolls.</summary>
public sealed class GameStoreWindow : BaseStoreWindow
{
    private const int ShortViewPacks = 5;

    // The full shelf turns a page of equal cards at a time, so that no card that the edge cuts leaves a hole in the row.
    private const int FullViewCardsAPage = 4;
    private const float Spacing = 10;
    private const float ShelfWidth = 1162;
    private const float ShelfHeight = GameStoreWindowBaseItemView.CardHeight + 24;

    private readonly Row _shortView = new Row(Spacing).Sized(ShelfWidth, ShelfHeight);
    private readonly StoreShelf _fullView = new StoreShelf(ShelfWidth, ShelfHeight, Popup.SidePadding - 16, Spacing).Hidden();
    private readonly List<GameStoreWindowProductItemView> _productViews = [];

    public GameStoreWindow() => Add(new Popup(T.GetString("Store"), ShelfWidth + 2 * Popup.SidePadding) { _shortView, _fullView });

    /// <summary>The items of the view that is showing.</summary>
    public IEnumerable<GameStoreWindowProductItemView> ProductViews => _productViews.Where(view => view.Parent == Shelf);

    private Node Shelf => _shortView.Active ? _shortView : _fullView.Content;

    public void InitializeByMediator(IReadOnlyList<StoreProduct> products, Func<StoreProduct, bool> wasBought)
    {
        var kits = products.Where(product => product.ProductType == StoreProductType.Kit).ToList();
        var packs = products.Where(product => product.ProductType == StoreProductType.Currency).ToList();
        var pageCard = _fullView.CardWidth(FullViewCardsAPage);
        foreach (var product in kits.Concat(packs)) AddItem(_fullView.Content, product, pageCard);

        if ((kits.Find(kit => !wasBought(kit)) ?? kits.LastOrDefault()) is { } featured) AddItem(_shortView, featured);
        foreach (var pack in packs.Take(ShortViewPacks)) AddItem(_shortView, pack);
        if (_shortView.Children.Count > 0) _shortView.AddChild(new GameStoreWindowShowMoreItemView()).ButtonClicked += ShowFullView;
        PlayShowAnimation();
    }

    private void AddItem(Node shelf, StoreProduct product, float? width = null)
    {
        var item = shelf.AddChild(product.ProductType == StoreProductType.Kit
            ? new GameStoreWindowKitItemView(width ?? GameStoreWindowKitItemView.KitWidth)
            : new GameStoreWindowProductItemView(width ?? GameStoreWindowProductItemView.PackWidth));
        item.Initialize(product);
        item.BuyButtonClicked += () => RequestPurchase(product);
        _productViews.Add(item);
    }

    private void ShowFullView()
    {
        (_shortView.Active, _fullView.Active, _fullView.Scroll.Offset) = (false, true, 0);
        PlayShowAnimation();
    }

    private void PlayShowAnimation()
    {
        foreach (var (index, item) in Shelf.OfType<GameStoreWindowBaseItemView>().Index()) item.Show(index * 0.1f);
    }
}

/// <summary>
/// The full shelf. It reaches out to the panel's inner edges, where the cards fade away while it moves; at rest a card that the edge
/// would cut through its price steps aside, and the arrow beside it turns the shelf by whole cards. It can be dragged or wheeled too.
/// </summary>
public sealed class StoreShelf : Node
{
    private const float FadeWidth = 30;

    private static readonly Sprite EdgeFade = Sprites.Surface(
        static (canvas, rect) =>
        {
            var fade = FadeWidth / rect.Width;
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0),
                [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0, fade, 1 - fade, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(rect, paint);
        },
        bleed: 0);

    private const float Inset = 6;

    private readonly float _margin;
    private readonly float _spacing;

    /// <summary>Cards faded out at rest because the edge cuts them, and those fading back.</summary>
    private readonly HashSet<Node> _stepAside = [];

    private bool _turning;

    /// <param name="overhang">How far the shelf reaches past its own width on each side, up to the panel's inner edge.</param>
    public StoreShelf(float width, float height, float overhang, float spacing)
    {
        Size = new Vector2(width, height);
        (_margin, _spacing) = (overhang + Inset, spacing);
        Content = new Row(spacing) { Padding = new Insets(_margin, Inset, _margin, Inset) };
        Scroll = new ScrollView(Content, horizontal: true).Fill();
        Add(new SoftMask(EdgeFade) { Scroll }.Fill(new Insets(-overhang, 0, -overhang, 0)));
        Back = AddChild(new GlyphButton(Tone.Orange, Glyphs.Previous, () => Turn(-1), 64).At(-width / 2 - overhang, 0));
        Forward = AddChild(new GlyphButton(Tone.Orange, Glyphs.Next, () => Turn(1), 64).At(width / 2 + overhang, 0));
    }

    public Node Content { get; }
    public ScrollView Scroll { get; }
    public GlyphButton Back { get; }
    public GlyphButton Forward { get; }

    /// <summary>How wide cards are that fill the view exactly, so many at a time.</summary>
    public float CardWidth(int cardsInView) => (Width - 2 * Inset - (cardsInView - 1) * _spacing) / cardsInView;

    protected override void LateUpdate()
    {
        // The range is known only once the cards are laid out.
        ShowArrows();

        var resting = !Scroll.IsDragging && Scroll.Velocity == 0 && !_turning;
        foreach (var card in Content.Children)
        {
            var cut = !Whole(card);

            // Not before the card has popped up, whose alpha is its own until then.
            if (resting && cut && card.Alpha >= 0.999f) _stepAside.Add(card);
            if (!_stepAside.Contains(card)) continue;

            // An unseen card must not sell itself to a press on the empty place where it waits.
            var shown = !(resting && cut);
            card.Alpha = Math.Clamp(card.Alpha + (shown ? 1 : -1) * Time.UnscaledDelta * 6, 0, 1);
            card.Interactable = shown;
            if (shown && card.Alpha >= 1) _stepAside.Remove(card);
        }
    }

    private bool Whole(Node card)
    {
        var middle = Scroll.ToLocal(card.WorldPosition).X;
        var edge = Scroll.Width / 2 - FadeWidth + 0.5f;
        return middle - card.Width / 2 >= -edge && middle + card.Width / 2 <= edge;
    }

    /// <summary>Brings the first card that is cut by the edge ahead fully into view at the other side.</summary>
    private void Turn(int direction)
    {
        var (left, right) = (-Scroll.Width / 2 + _margin, Scroll.Width / 2 - _margin);
        var cards = Content.Children.Where(card => card.Active).Select(card =>
        {
            var middle = Scroll.ToLocal(card.WorldPosition).X;
            return (Left: middle - card.Width / 2, Right: middle + card.Width / 2);
        }).ToList();
        float? step = direction > 0
            ? cards.Where(card => card.Right > right + 1).Select(card => card.Left - left).Cast<float?>().FirstOrDefault()
            : cards.Where(card => card.Left < left - 1).Select(card => card.Right - right).Cast<float?>().LastOrDefault();
        if (step is not { } by) return;

        var target = Math.Clamp(Scroll.Offset + by, 0, Scroll.Range);
        (Scroll.Velocity, _turning) = (0, true);
        this.TweenValue(() => Scroll.Offset, offset => Scroll.Offset = offset, target, 0.35f, Ease.OutCubic).OnComplete(() => _turning = false);
    }

    private void ShowArrows()
    {
        Back.Active = Scroll.Offset > 0.5f;
        Forward.Active = Scroll.Offset < Scroll.Range - 0.5f;
    }
}
