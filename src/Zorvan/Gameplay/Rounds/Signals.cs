namespace Zorvan.Gameplay.Rounds;

public sealed class MainIterationSignal : Signal;

public sealed class RequestGameIterationSignal : Signal;

public sealed class LosingStateUpdateSignal : Signal<LosingState>;

/// <summary>The player and the rivals, after a place has changed.</summary>
public sealed class LeaderBoardUpdateSignal : Signal<PlayerProfile, PlayerProfile[]>;

public sealed class LoadNextImageSignal : Signal;

/// <summary>A pair is complete; carries what to call once it is covered.</summary>
public sealed class RoundImageSwitchPrepareSignal : Signal<Action>;

/// <summary>The next pair and what to call once it is shown.</summary>
public sealed class RoundImageSwitchSignal : Signal<RoundImage, Action>;

public sealed class RoundImageSwitchedSignal : Signal;

public sealed class LoadNextRoundSignal : Signal;

/// <summary>The round's winner and what to call after the field's animation.</summary>
public sealed class RoundFinishingSignal : Signal<PlayerProfile?, Action>;

/// <summary>Carries what to call once the round's scores have been presented.</summary>
public sealed class RoundSwitchPrepareSignal : Signal<Action>;

/// <summary>The player, the remaining rivals, the new round's first pair and what to call once it is shown.</summary>
public sealed class RoundSwitchSignal : Signal<PlayerProfile, PlayerProfile[], RoundImage, Action>;

public sealed class RoundSwitchedSignal : Signal;

public sealed class StarsUpdateSignal : Signal<int>;
