namespace Zorvan.Core.SceneSwitching;

/// <summary>Carries the scene's name, a step to run between the two scenes, and extra bindings for the new scene's container.</summary>
public sealed class SwitchSceneSignal : Signal<string, Action?, Action<Container>?>;

public sealed class ReloadSceneSignal : Signal;

public sealed class TransitionOverlayShowSignal : Signal;

public sealed class TransitionOverlayHideSignal : Signal;

/// <summary>The first main scene has been loaded. Carries the step that takes the preloader away.</summary>
public sealed class PreloadingCompleteSignal : Signal<Action>;
