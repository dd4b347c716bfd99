namespace Zorvan.Events;

/// <summary>Asks for the current reward of the running event of a class to be paid.</summary>
public sealed class TakeEventRewardSignal : Signal<Type>;

/// <summary>The player has met the running event of a class, which starts it unless it has been started before.</summary>
public sealed class TryStartRunnableEventSignal : Signal<Type>;

public sealed class RunnableEventStarted : Signal<IGameEvent>;
