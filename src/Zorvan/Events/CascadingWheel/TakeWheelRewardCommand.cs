using Zorvan.Events.Rewards;

namespace Zorvan.Events.CascadingWheel;

/// <summary>The player claims the reward that the wheel has stopped on.</summary>
public sealed class TakeWheelEventRewardSignal : Signal<Type, EventReward>;

/// <summary>Pays the reward that the window has shown, also when the event has ended during the spin, once for each rotation.</summary>
public sealed class TakeWheelRewardCommand(IEventsManager events, EventRewardPayer payer) : ICommand<Type, EventReward>
{
    public void Execute(Type eventClass, EventReward reward)
    {
        var wheel = events.GetLatestEvent(typeof(CascadingWheelEvent));
        if (wheel is null) payer.Pay(CascadingWheelEvent.EventType, null, reward, null);
        else if (wheel.GetEventRewardName() is { } rotation) payer.Pay(CascadingWheelEvent.EventType, wheel, reward, rotation);
    }
}
