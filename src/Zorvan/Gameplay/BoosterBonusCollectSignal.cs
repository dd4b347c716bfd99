using Zorvan.Backend.Profile;
using Zorvan.UI.Flyers;

namespace Zorvan.Gameplay;

/// <summary>Hands a flying booster to its button on the game screen. The lobby's signal of this name carries only the flyer.</summary>
public sealed class BoosterBonusCollectSignal : Signal<BoosterType, BaseFlyBonusView>;
