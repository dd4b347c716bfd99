namespace Zorvan.Events.Tournaments;

public sealed class SyncRankedEventsSignal : Signal;

/// <summary>A tournament's table has been brought up to date.</summary>
public sealed class RankedEventUpdateSignal : Signal<BaseRankedEvent>;
