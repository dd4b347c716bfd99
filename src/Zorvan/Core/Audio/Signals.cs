namespace Zorvan.Core.Audio;

public sealed class ToggleMusicStateSignal : Signal;

public sealed class ToggleEffectsStateSignal : Signal;

/// <summary>Carries whether the music is now off.</summary>
public sealed class MusicStateUpdateSignal : Signal<bool>;

/// <summary>Carries whether the effects are now off.</summary>
public sealed class EffectsStateUpdateSignal : Signal<bool>;
