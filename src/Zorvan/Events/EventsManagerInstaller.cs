using Zorvan.Events.Manifest;
using Zorvan.Events.Rewards;
using Zorvan.Events.Saving;
using Zorvan.Events.Tournaments;

namespace Zorvan.Events;

public static class EventsManagerInstaller
{
    public static void Install(Container container)
    {
        var factory = new GameEventFactory(container);
        container.BindInstance(factory);
        container.Bind<EventsManager>().AsInterfaces();
        container.Bind<NetworkManifestLoader>().As<IEventsManifestLoader>();
        container.Bind<SharedEventsRepository>().As<IEventsRepository>();
        container.Bind<EventRewardPayer>().Transient();
        container.Bind<ShownTournamentRanks>();

        factory.RegisterEventType<StarTournamentEvent>(StarTournamentEvent.EventType);
        factory.RegisterEventType<ScoreTournamentEvent>(ScoreTournamentEvent.EventType);
    }
}
