/*
 * Wires up purchasing, with TestStoreFacility serving as the IPurchaseFacility that
 * PurchaseManager charges through. StoreAlerts and PurchaseFlights are bound in each child
 * container rather than once here.
 */
using Zorvan.Core.Configuration;
using Zorvan.Store.Shopfront;
using Zorvan.Store.TestStore;

namespace Zorvan.Store.Purchasing;

public static class PurchaseManagerInstaller
{
    public static void Install(Container container)
    {
        container.BindInstance(SettingsResource.Load<TestStoreSettings>("Config/TestStore"));
        container.Bind<TestStoreFacility>().As<IPurchaseFacility>();
        container.Bind<PurchaseManager>();
        container.Bind<PurchaseGrant>();
        container.Bind<Checkout>();
        container.Bind<StoreAlerts>().InEachChild();
        container.Bind<PurchaseFlights>().InEachChild();
    }
}
