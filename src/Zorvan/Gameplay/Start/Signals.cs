/*
 * Marks the steps of entering a level; only the scene switch carries data.
 */
namespace Zorvan.Gameplay.Start;

public sealed class SwitchToGameSignal : Signal<GameSceneOptions>;

public sealed class InitGameSignal : Signal;

public sealed class GameInitedSignal : Signal;

public sealed class StartGameSignal : Signal;

public sealed class GameStartedSignal : Signal;
