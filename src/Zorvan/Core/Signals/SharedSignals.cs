namespace Zorvan.Core.Signals;

/// <summary>Carries the player's new amount.</summary>
public sealed class HardCurrencyUpdateSignal : Signal<int>;

/// <summary>The player tried to buy something with too little hard currency.</summary>
public sealed class HardCurrencyLackSignal : Signal;

public sealed class NetworkLackSignal : Signal;

public sealed class StarChestUpdateSignal : Signal;

/// <summary>Lives or moves have been bought or earned.</summary>
public sealed class ItemBoughtSignal : Signal;

public sealed class TryTakeWelcomeBonusSignal : Signal;

public sealed class SetNewPetNameSignal : Signal<string>;
