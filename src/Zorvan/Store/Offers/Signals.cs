namespace Zorvan.Store.Offers;

/// <summary>The product of the current timed offer has been bought.</summary>
public sealed class OfferBoughtSignal : Signal;

/// <summary>The current timed offer has been changed by hand.</summary>
public sealed class OfferUpdateSignal : Signal;
