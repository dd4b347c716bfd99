namespace Zorvan.Backend.Profile;

public sealed class LoadPlayerProfileSignal : Signal;

public sealed class PlayerProfileLoadedSignal : Signal;

public sealed class PlayerProfileLoadingFailedSignal : Signal;

public sealed class SavePlayerProfileSignal : Signal;

/// <summary>Asks for a reload that prefers the backend's copy; the callback learns whether it worked.</summary>
public sealed class ReloadPlayerInfoSignal : Signal<Action<bool>?>;

public sealed class ReloadPlayerInfoStartedSignal : Signal;

public sealed class ReloadPlayerInfoCompletedSignal : Signal;

public sealed class ReloadPlayerInfoFailedSignal : Signal;

public sealed class UpdateUserProfileSignal : Signal<UpdateUserProfileOptions>;

public sealed class PlayerLevelUpdateSignal : Signal<int>;

public sealed class PlayerHealthUpdateSignal : Signal<float>;

public sealed class PlayerHealthLackSignal : Signal;

public sealed class PlayerEnergyUpdateSignal : Signal<float>;

public sealed class PlayerExperienceUpdateSignal : Signal<int>;

/// <summary>Carries the booster's new count.</summary>
public sealed class PlayerBoostersUpdateSignal : Signal<BoosterType, int>;

public sealed class PlayerPuzzleProgressUpdateSignal : Signal;

public sealed class PlayerCheaterUpdateSignal : Signal<bool>;

public sealed class PlayerPayerTypeUpdateSignal : Signal<PayerType>;

/// <summary>Pays every event prize that the profile is owed from a copy that the player gave up for it.</summary>
public sealed class PayCarriedEventPrizesSignal : Signal;

/// <summary>Pays one event prize, by its name, that the profile is owed from a copy that the player gave up for it.</summary>
public sealed class TakeCarriedEventPrizeSignal : Signal<string>;
