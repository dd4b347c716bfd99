/*
 * Binds the live events' services in the container and has each kind in EventKinds.All register
 * with one GameEventFactory, which later builds events by their type key.
 */
using Zorvan.Backend.Saving;
using Zorvan.Events.CascadingWheel;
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
        container.Bind<SharedEventsRepository>().As<IEventsRepository>().As<IProfilePayer>();
        container.Bind<EventRewardPayer>().Transient();
        container.Bind<ShownTournamentRanks>();
        container.Bind<WheelRival>();

        // Two kinds that registered the same type key would throw here, since the factory adds
        // keys and never replaces one.
        foreach (var kind in EventKinds.All) kind.Register(factory);
    }
}
