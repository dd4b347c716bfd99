/*
 * Binds the tracker and what it works with; the publisher and the repository are bound by
 * interface, which is how ClickerEvents asks for them.
 */
using Zorvan.Analytics.Publishing;
using Zorvan.Analytics.Queue;

namespace Zorvan.Analytics;

public static class ClickerInstaller
{
    public static void Install(Container container)
    {
        container.Bind<EventsSendTimer>();
        container.Bind<ClickerEvents>();
        container.Bind<PurchaseRecorder>();
        container.Bind<ServerEventsDataPublisher>().As<IEventsDataPublisher>();
        container.Bind<SQLiteEventsDataRepository>().As<IEventsDataRepository>();
    }
}
