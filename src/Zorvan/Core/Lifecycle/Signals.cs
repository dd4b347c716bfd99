namespace Zorvan.Core.Lifecycle;

/// <summary>Fired once, when the project's services have been initialised.</summary>
public sealed class ApplicationStartSignal : Signal;

public sealed class ApplicationPauseSignal : Signal;

/// <summary>Carries the whole seconds spent away, by the device's clock.</summary>
public sealed class ApplicationUnpauseSignal : Signal<long>;

public sealed class ApplicationGotFocusSignal : Signal;

public sealed class ApplicationLostFocusSignal : Signal;

/// <summary>A scene's container has been initialised; an overlay still covers the screen.</summary>
public sealed class SceneStartSignal : Signal;

/// <summary>The overlay is gone and the player sees the scene.</summary>
public sealed class SceneAppearSignal : Signal;

/// <summary>Fired every frame, by each scene for itself.</summary>
public sealed class GameTickSignal : Signal;
