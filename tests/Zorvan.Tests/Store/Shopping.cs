/*
 * Gives the store tests their common steps and a platform store that they control. OpenStore takes
 * the player's way, through the coin counter, while Buy fires the request signal and leaves the
 * sheet to AnswerSheet, which returns once PurchaseManager has nothing pending. ScriptedFacility
 * replaces the sheet where a test must decide for itself when a purchase ends.
 */
using Zorvan.Store.Catalogue;
using Zorvan.Store.Coins;
using Zorvan.Store.Purchasing;
using Zorvan.Store.TestStore;
using Zorvan.Tools.Driving;
using Zorvan.UI.Counters;

namespace Zorvan.Tests.Store;

internal static class Shopping
{
    public static AltGameStoreWindow OpenStore(this TestGame game)
    {
        game.Click(game.Find<HardCurrencyPanelView>().AddButton);
        var store = game.WaitFor<AltGameStoreWindow>();
        game.Step();
        return store;
    }

    /// <summary>Presses "Buy" or "Cancel" on the purchase sheet and waits for the outcome.</summary>
    public static void AnswerSheet(this TestGame game, string answer)
    {
        // Single throws unless exactly one button carries this text, so a misspelt answer fails
        // here.
        game.Click(game.WaitFor<PurchaseSheet>().Descendants().OfType<Button>().Single(button => button.Text == answer));
        game.RunUntil(() => !game.Resolve<PurchaseManager>().PurchasePending);
    }

    /// <summary>
    /// Needs no store window, so it also buys products that no open shelf shows.
    /// </summary>
    public static void Buy(this TestGame game, string productId)
    {
        game.Resolve<BuyStoreProductSignal>().Fire(productId);
        game.AnswerSheet("Buy");
    }
}

/// <summary>A platform store that answers when the test says so.</summary>
internal sealed class ScriptedFacility(bool ready = true) : IPurchaseFacility
{
    /// <summary>
    /// One entry for each purchase that reached the facility, in order of request. It stays pending
    /// until the test sets its result.
    /// </summary>
    public List<TaskCompletionSource<bool>> Purchases { get; } = [];

    /// <summary>
    /// Session options that bind this very instance, so the test and the game share the Purchases
    /// list.
    /// </summary>
    public SessionOptions Session =>
        new() { Level = 20, LiveEvents = false, Install = container => container.BindInstance<IPurchaseFacility>(this) };

    /// <summary>
    /// With ready false the wait never ends, as nothing changes the flag, and the store stays
    /// without prices. Otherwise every product costs the same 75.
    /// </summary>
    public async Task<IReadOnlyDictionary<string, ProductPrice>> RegisterAsync(IReadOnlyList<StoreProductPrototype> catalogue)
    {
        await Wait.Until(() => ready);
        return catalogue.ToDictionary(product => product.ID, _ => new ProductPrice(75, "RUB", "75 VK"));
    }

    public Task<bool> PurchaseAsync(StoreProduct product)
    {
        Purchases.Add(new TaskCompletionSource<bool>());
        return Purchases[^1].Task;
    }
}
