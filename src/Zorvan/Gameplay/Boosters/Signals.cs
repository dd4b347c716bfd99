using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Boosters;

public sealed class ApplyBoosterSignal : Signal<BoosterType>;

public sealed class ApplyAdsBoosterSignal : Signal<BoosterType>;

/// <summary>The difference's bounds, the picture to show it on, whether an advert paid for it and what to call once it is shown.</summary>
public sealed class BulbBoosterApplySignal : Signal<Rect, int, bool, Action>;

public sealed class BoosterAppliedSignal : Signal<BoosterType>;

public sealed class BulbAnimationShowSignal : Signal;

/// <summary>Whether the bulb button should ask for attention.</summary>
public sealed class HintStateUpdateSignal : Signal<bool>;

public sealed class ResetHintSignal : Signal;

/// <summary>The difference's bounds and what to call once its hint is shown.</summary>
public sealed class TutorialHintShowSignal : Signal<Rect, Action>;
