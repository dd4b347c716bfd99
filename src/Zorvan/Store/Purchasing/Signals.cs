using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>Carries the product's id.</summary>
public sealed class BuyStoreProductSignal : Signal<string>;

public sealed class BuyPiggyBankSignal : Signal;

public sealed class BuyLivesSignal : Signal;

public sealed class StoreProductBoughtStartSignal : Signal;

/// <summary>The purchase has been granted and the profile saved.</summary>
public sealed class StoreProductBoughtSuccessSignal : Signal<StoreProduct>;

public sealed class StoreProductBoughtFailureSignal : Signal<StoreProduct>;
