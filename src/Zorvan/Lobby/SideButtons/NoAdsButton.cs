using Zorvan.Ads;
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Store.Purchasing;

namespace Zorvan.Lobby.SideButtons;

/// <summary>Sells freedom from advertisements, on the social platforms that have such a product.</summary>
public sealed class NoAdsButton : View
{
    public NoAdsButton() =>
        Button = AddChild(new PictureButton(64, 64, () => OnButtonClick?.Invoke()) { new Image(Sprites.Icon(Icons.NoAds), 64) }.Hidden());

    public event Action? OnButtonClick;

    public PictureButton Button { get; }
}

public sealed class NoAdsButtonMediator(
    Player player,
    StoreProductBoughtSuccessSignal productBought,
    BuyNoAdsSignal buyNoAds,
    SocialAPIManager? social = null) : Mediator<NoAdsButton>
{
    protected override void OnRegister()
    {
        if (social?.ApiType is not (MSConstants.OK or MSConstants.VK or MSConstants.FBIG or MSConstants.YG)) return;

        // Last, because the purchase of the product itself turns the advertisements off on this same signal.
        Listen(productBought, _ => UpdateState(), priority: -1);
        View.OnButtonClick += buyNoAds.Fire;
        UpdateState();
    }

    private void UpdateState() =>
        View.Button.Active = player is { ShowInterstitialAds: true, PayerType: PayerType.NonPayer or PayerType.ProbablyNonPayer };
}
