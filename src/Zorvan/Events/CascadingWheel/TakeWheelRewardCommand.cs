using Zorvan.Events.Rewards;

namespace Zorvan.Events.CascadingWheel;

/// <summary>The player claims the reward that the wheel has stopped on.</summary>
public sealed class TakeWheelEventRewardSignal : Signal<Type, EventReward>;

/// <summary>
/// Pays the reward that the window has shown, also when the event has ended during the spin, once for each rotation. While no wheel
/// is loaded, as when the events are loaded again, nothing is paid: the saved state still owes the rotation, and the loaded wheel
/// would be charged with it again.
/// </summary>
public sealed class TakeWheelRewardCommand(IEventsManager events, EventRewardPayer payer) : ICommand<Type, EventReward>
{
    public void Execute(Type eventClass, EventReward reward)
    {
        if (events.GetLatestEvent(typeof(CascadingWheelEvent)) is { } wheel && wheel.GetEventRewardName() is { } rotation)
            payer.Pay(CascadingWheelEvent.EventType, wheel, reward, rotation);
    }
}
