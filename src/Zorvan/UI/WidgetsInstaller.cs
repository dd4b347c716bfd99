/*
 * Registers an image cache and a currency sound as plain bindings, then reward flights and the
 * bonus and tutorial signals for child containers.
 */
using Zorvan.UI.Counters;
using Zorvan.UI.Flyers;
using Zorvan.UI.Portraits;
using Zorvan.UI.Rewards;
using Zorvan.UI.Tutorials;

namespace Zorvan.UI;

/// <summary>What the shared widgets need from the project container.</summary>
public static class WidgetsInstaller
{
    public static void Install(Container container)
    {
        container.Bind<NetworkImageCache>();
        container.Bind<HardCurrencySound>();
        // From here on each registration carries InEachChild, so it belongs to the child
        // containers rather than being one shared instance.
        container.Bind<RewardFlights>().InEachChild();
        container.DeclareSignal<HardCurrencyBonusCollectSignal>().InEachChild();
        container.DeclareSignal<HealthBonusCollectSignal>().InEachChild();
        container.DeclareSignal<EnergyBonusCollectSignal>().InEachChild();
        container.DeclareSignal<BoosterBonusCollectSignal>().InEachChild();
        container.DeclareSignal<TutorialStartedSignal>().InEachChild();
        container.DeclareSignal<TutorialFinishedSignal>().InEachChild();
    }
}
