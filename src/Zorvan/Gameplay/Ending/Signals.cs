namespace Zorvan.Gameplay.Ending;

/// <summary>Ends play; the next iteration at rest decides the result.</summary>
public sealed class RequestGameFinishSignal : Signal;

/// <summary>The player quits.</summary>
public sealed class FinishGameInstantlySignal : Signal;

public sealed class CompleteLevelSignal : Signal;

public sealed class LoseLevelSignal : Signal;

/// <summary>The win has been booked.</summary>
public sealed class LevelCompletedSignal : Signal<LevelResult>;

/// <summary>The loss has been booked.</summary>
public sealed class LevelLoseSignal : Signal;
