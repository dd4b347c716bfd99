namespace Zorvan.Ads;

/// <summary>Asks for a rewarded (true) or an interstitial advertisement, with callbacks for its success and its failure.</summary>
public sealed class ShowAdsSignal : Signal<bool, Action?, Action<string>?>;

public sealed class BuyNoAdsSignal : Signal;
