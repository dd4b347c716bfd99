using Zorvan.Backend.Profile;
using Zorvan.Lobby.Queue;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.LuckyCamera;

/// <summary>Its wins are paid by its own command, into the profile, and are not reported as a live event's reward: it has no code.</summary>
public sealed class LuckyCameraEventKind() : EventKind<LuckyCameraEvent>(
    LuckyCameraEvent.EventType, analyticsCode: null, EventSettings.Of<LuckyCameraEventSetting>("Config/LuckyCameraEvent"))
{
    public override Node Button() => Button<LuckyCameraButtonView, LuckyCameraButtonViewMediator>();

    public override void AddWindows(WindowTemplates windows) => windows.Add<LuckyCameraWindow, LuckyCameraWindowMediator>();

    /// <summary>The camera's button pays its wins while a run is on; what a run that has ended still owes comes here.</summary>
    public override IEnumerable<QueueEntry> Owed(Container lobby)
    {
        if (Running(lobby) is null && LuckyCameraEvent.OwedInProfile(lobby.Resolve<Player>()) is { } owed && owed != default)
        {
            var take = lobby.Resolve<TakeLuckyCameraRewardSignal>();
            yield return QueueEntry.Of<RewardWindow>(new RewardWindowOptions { HardCurrency = owed.Coins, OnSubmit = take.Fire });
        }
    }

    public override IEnumerable<QueueEntry> Entries(Container lobby)
    {
        if (Running(lobby) is { Runned: false }) yield return QueueEntry.Of<LuckyCameraWindow>();
    }

    public override void BindLobbySignals(Container lobby) =>
        lobby.BindSignal<TakeLuckyCameraRewardSignal>().To<TakeLuckyCameraRewardCommand>();
}
