namespace Zorvan.Lobby.Daily;

/// <summary>Claims today's bonus; with true, doubled for a watched advertisement.</summary>
public sealed class TakeDailyBonusSignal : Signal<bool>;

public sealed class TakeAdditionalDailyBonusSignal : Signal;
