using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Fetching;

public sealed class FetchLevelSignal : Signal<FetchLevelOptions>;

public sealed class LevelFetchingStartedSignal : Signal;

public sealed class LevelFetchingFinishedSignal : Signal<Level, FetchLevelOptions>;

/// <summary>Carries whether the level lies beyond the chain's last one.</summary>
public sealed class LevelFetchingFailedSignal : Signal<bool>;

public sealed class FetchExtraLevelDataSignal : Signal<FetchExtraLevelDataOptions>;

public sealed class ExtraLevelDataFetchingFinishedSignal : Signal<FetchExtraLevelDataResult>;

/// <summary>Carries the id of the request.</summary>
public sealed class ExtraLevelDataFetchingFailedSignal : Signal<int>;
