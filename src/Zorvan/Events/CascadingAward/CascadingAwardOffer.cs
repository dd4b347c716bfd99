using Zorvan.Events.Rewards;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.CascadingAward;

/// <summary>Offers the award of a full stage, for the event's button and for the lobby's window queue.</summary>
public sealed class CascadingAwardOffer(IEventsManager events, TakeEventRewardSignal takeReward)
{
    /// <summary>Null unless the stage is full.</summary>
    public RewardWindowOptions? RewardOptions(CascadingAwardEvent ladder, Action? onTaken = null) =>
        EventsRewardWindowHelper.GetRewardWindowOptions(T.GetString("You've completed Reward Roll stage!"), ladder, Take + onTaken);

    /// <summary>The windows that the ladder has waiting when the lobby is entered, in their order, each with new options.</summary>
    public IEnumerable<(Type Window, WindowOptions Options)> DueWindows()
    {
        if (events.GetEvent<CascadingAwardEvent>() is not { } ladder) yield break;

        if (ladder is not { Runned: true, FromLevelStarted: true })
        {
            yield return (typeof(CascadingAwardWindow), new WindowOptions());
        }
        else if (RewardOptions(ladder) is { } reward)
        {
            yield return (typeof(RewardWindow), reward);
            if (!ladder.IsLastStage) yield return (typeof(CascadingAwardWindow), new WindowOptions());
        }
    }

    private void Take() => takeReward.Fire(typeof(CascadingAwardEvent));
}
