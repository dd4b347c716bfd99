using Zorvan.Store.Catalogue;
using Zorvan.Store.Coins;
using Zorvan.Store.Purchasing;

namespace Zorvan.Store.Shopfront;

/// <summary>A window that lists products. It is large, so it fades where a pop-up springs.</summary>
public abstract class BaseStoreWindow : Window<GameStoreWindowOptions>
{
    /// <summary>Carries the product's id.</summary>
    public event Action<string>? PurchaseRequested;

    public override void Show(Action? onComplete)
    {
        this.FadeTo(1, 0.3f).From(0.1f).OnComplete(onComplete);
        PlayShowSound();
    }

    public override void Hide(Action? onComplete) => FadeOut(0.2f, onComplete);

    protected void RequestPurchase(StoreProduct product) => PurchaseRequested?.Invoke(product.ID);
}

/// <summary>Passes a store window's buy requests on, and slows the rivals down while it is open.</summary>
public abstract class BaseStoreWindowMediator<TWindow>(
    PurchaseManager purchaseManager,
    ViewState viewState,
    StoreAlerts alerts,
    BuyStoreProductSignal buyProduct,
    StoreProductBoughtSuccessSignal bought) : Mediator<TWindow> where TWindow : BaseStoreWindow
{
    private const double SecondsBetweenRequests = 3;

    private double _lastRequestTime = double.NegativeInfinity;

    protected PurchaseManager PurchaseManager => purchaseManager;

    protected sealed override void OnRegister()
    {
        Listen(bought, OnProductBought);
        View.PurchaseRequested += OnPurchaseRequested;
        FillWindow();
        viewState.SetWindowOpened(this, true);
    }

    protected sealed override void OnRemove() => viewState.SetWindowOpened(this, false);

    protected abstract void FillWindow();

    /// <summary>Sends what was bought flying from its place in the window, and then closes it.</summary>
    protected abstract void Celebrate(StoreProduct product);

    protected virtual void OnProductBought(StoreProduct product)
    {
        if (View.Options.WithSuccessAnimation) Celebrate(product);
        else View.Close();
    }

    protected virtual void AskToLogIn() => alerts.ShowLoginPrompt();

    private void OnPurchaseRequested(string productId)
    {
        if (!purchaseManager.Initialized) Refuse();
        else if (Time.Real - _lastRequestTime > SecondsBetweenRequests)
        {
            _lastRequestTime = Time.Real;
            buyProduct.Fire(productId);
        }
    }

    private void Refuse()
    {
        if (alerts.IsPortalGuest)
        {
            AskToLogIn();
            return;
        }

        View.Close();
        alerts.ShowConnectionAlert();
    }
}
