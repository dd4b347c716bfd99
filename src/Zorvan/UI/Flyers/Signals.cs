namespace Zorvan.UI.Flyers;

/// <summary>Hands the currency panel an amount that has been granted already, and the flyer that brings it.</summary>
public sealed class HardCurrencyBonusCollectSignal : Signal<int, BaseFlyBonusView>;

public sealed class HealthBonusCollectSignal : Signal<BaseFlyBonusView>;

public sealed class EnergyBonusCollectSignal : Signal<BaseFlyBonusView>;

public sealed class BoosterBonusCollectSignal : Signal<BaseFlyBonusView>;
