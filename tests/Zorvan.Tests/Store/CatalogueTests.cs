using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;

namespace Zorvan.Tests.Store;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("""{ "ID": "kit", "Payouts": [{ "Type": "Booster", "Subtype": "Lamp" }] }""", "Lamp")]
    [InlineData("""{ "ID": "kit", "Payouts": [{ "Type": "Booster", "Subtype": "3" }] }""", "3")]
    [InlineData("""{ "ID": "kit", "NewPayerType": "Whale" }""", "Whale")]
    [InlineData("""{ "ID": "kit" }, { "ID": "kit" }""", "kit")]
    public void A_faulty_product_is_reported_by_name(string products, string name)
    {
        var failure = Assert.Throws<SettingsException>(() =>
            SettingsResource.Parse<PurchaseManagerSettings>($$"""{ "Products": [{{products}}] }""", "Products.json"));
        Assert.Contains($"\"{name}\"", failure.Message);
        Assert.Contains("\"kit\"", failure.Message);
    }

    [Theory]
    [InlineData("Offers", "kit", "Whale", "Whale")]
    [InlineData("Offers", "yacht", "Payer", "yacht")]
    [InlineData("DontGiveUpOffers", "kit", "Whale", "Whale")]
    [InlineData("DontGiveUpOffers", "yacht", "Payer", "yacht")]
    public void A_faulty_offer_is_reported_by_name(string list, string product, string payerType, string name)
    {
        var json = $$"""{ "{{list}}": [{ "Id": 7, "Product": "{{product}}", "Conditions": { "PayerType": "{{payerType}}" } }] }""";
        var catalogue = new PurchaseManagerSettings { Products = [new StoreProductPrototype { ID = "kit" }] };
        var failure = Assert.Throws<SettingsException>(() =>
            SettingsResource.Parse<OffersManager.Settings>(json, "Offers.json").CheckedAgainst(catalogue));
        Assert.Matches($"offer 7 .*\"{name}\"", failure.Message);
    }

    [Fact]
    public void Every_product_has_a_price_and_a_picture_and_every_payer_class_has_honest_offers()
    {
        using var game = TestGame.InLobby();
        var (store, offers) = (game.Resolve<PurchaseManager>(), game.Resolve<IOffersManager>());
        Assert.All(store.GetAllProducts(), product =>
            Assert.True(product.GetPrice() > 0 && ProductPictures.Of(product.ID) != Sprites.Gift));
        Assert.All(Enum.GetValues<PayerType>(), payerType =>
        {
            Assert.Contains(offers.GetOffers(), offer => offer.Conditions.PayerTypeValue == payerType);
            Assert.Contains(offers.GetDontGiveUpOffers(), offer => offer.Conditions.PayerTypeValue == payerType);
        });
        Assert.All(offers.GetDontGiveUpOffers(), offer =>
            Assert.Equal([offer.Coins, offer.FreeLamp], store.GetProductById(offer.Product)!.Payouts.Select(payout => payout.Amount)));
    }
}
