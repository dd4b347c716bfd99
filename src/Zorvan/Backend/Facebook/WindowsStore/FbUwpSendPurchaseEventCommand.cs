using Zorvan.Store.Catalogue;

namespace Zorvan.Backend.Facebook.WindowsStore;

public sealed class FbUwpSendPurchaseEventCommand(FbUwp client) : ICommand<StoreProduct>
{
    public void Execute(StoreProduct product)
    {
        if (client.Initialized) client.Purchase(product.ID, quantity: 1, product.LocalizedPrice, product.IsoCurrencyCode);
    }
}
