using Zorvan.Backend.Profile;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.Queue;

/// <summary>The end of the lobby's queue: what the live events have waiting, in the order in which it is shown.</summary>
public sealed class EventWindowQueue(
    IEventsManager events, TournamentContext tournaments, CascadingAwardOffer awardLadder, Player player, TakeLuckyCameraRewardSignal takeCamera)
{
    public IEnumerable<QueueEntry> Entries()
    {
        // The camera's button pays its wins while a run is on; what a run that has ended still owes comes here.
        if (events.GetEvent<LuckyCameraEvent>() is null && LuckyCameraEvent.OwedInProfile(player) is { } owed && owed != default)
            yield return QueueEntry.Of<RewardWindow>(new RewardWindowOptions { HardCurrency = owed.Coins, OnSubmit = takeCamera.Fire });

        if (events.GetEvent<PiggyBankEvent>() is { } piggyBank && (piggyBank.ShowWindow || !piggyBank.Runned))
        {
            piggyBank.ShowWindow = false;
            yield return QueueEntry.Of<PiggyBankEventWindow>();
        }

        if (events.GetEvent<LuckyCameraEvent>() is { Runned: false }) yield return QueueEntry.Of<LuckyCameraWindow>();
        foreach (var entry in tournaments.DueWindows(events.GetEvent<StarTournamentEvent>())) yield return entry;
        foreach (var entry in tournaments.DueWindows(events.GetEvent<ScoreTournamentEvent>())) yield return entry;
        foreach (var entry in awardLadder.DueWindows()) yield return entry;
        if (events.GetEvent<UnlimitedMadnessEvent>() is { Runned: false }) yield return QueueEntry.Of<UnlimitedMadnessWindow>();

        var wheel = events.GetEvent<CascadingWheelEvent>();
        if (wheel is { Runned: false }) yield return QueueEntry.Of<CascadingWheelWindow>();
        if (wheel is { IsCharged: true }) yield return QueueEntry.Of<CascadingWheelPlayWindow>();
    }
}
