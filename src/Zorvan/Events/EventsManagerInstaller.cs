using Zorvan.Backend.Saving;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.Manifest;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Rewards;
using Zorvan.Events.Saving;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;

namespace Zorvan.Events;

public static class EventsManagerInstaller
{
    public static void Install(Container container)
    {
        var factory = new GameEventFactory(container);
        container.BindInstance(factory);
        container.Bind<EventsManager>().AsInterfaces();
        container.Bind<NetworkManifestLoader>().As<IEventsManifestLoader>();
        container.Bind<SharedEventsRepository>().As<IEventsRepository>().As<IProfilePayer>();
        container.Bind<EventRewardPayer>().Transient();
        container.Bind<ShownTournamentRanks>();
        container.Bind<WheelRival>();

        factory.RegisterEventType<PiggyBankEvent>(PiggyBankEvent.EventType);
        factory.RegisterEventType<LuckyCameraEvent>(LuckyCameraEvent.EventType);
        factory.RegisterEventType<StarTournamentEvent>(StarTournamentEvent.EventType);
        factory.RegisterEventType<ScoreTournamentEvent>(ScoreTournamentEvent.EventType);
        factory.RegisterEventType<CascadingAwardEvent>(CascadingAwardEvent.EventType);
        factory.RegisterEventType<CascadingWheelEvent>(CascadingWheelEvent.EventType);
        factory.RegisterEventType<UnlimitedMadnessEvent>(UnlimitedMadnessEvent.EventType);
    }
}
