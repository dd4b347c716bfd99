/*
 * Holds the configured offers of both kinds and hands them out in file order, which is the order
 * in which TryAddOfferCommand tries the timed ones. Settings are validated in two steps on
 * loading: the JSON callback checks ids and payer names, then CheckedAgainst compares the products
 * with the catalogue. New is the only state that changes afterwards.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Offers;

public interface IOffersManager
{
    /// <summary>A timed offer has been started that the lobby's window queue has not reached yet.</summary>
    bool New { get; set; }

    /// <summary>In the order of preference.</summary>
    IReadOnlyList<Offer> GetOffers();

    /// <summary>In the order of preference.</summary>
    IReadOnlyList<DontGiveUpOffer> GetDontGiveUpOffers();

    /// <summary>
    /// Searches the timed offers only; null when none has the id.
    /// </summary>
    Offer? GetOfferById(int id);
}

public sealed class OffersManager(OffersManager.Settings settings) : IOffersManager
{
    public bool New { get; set; }

    public IReadOnlyList<Offer> GetOffers() => settings.Offers;

    public IReadOnlyList<DontGiveUpOffer> GetDontGiveUpOffers() => settings.DontGiveUpOffers;

    /// <summary>
    /// The profile's 0 for "no offer" gives null here, since loading refuses timed offers with an
    /// id of 0 or less.
    /// </summary>
    public Offer? GetOfferById(int id) => Array.Find(settings.Offers, offer => offer.Id == id);

    /// <summary>The record of "Config/Offers".</summary>
    public sealed record Settings : IJsonOnDeserialized
    {
        private const string Path = "Config/Offers";

        public Offer[] Offers { get; set; } = [];
        public DontGiveUpOffer[] DontGiveUpOffers { get; set; } = [];

        public static Settings Load(PurchaseManagerSettings catalogue) => SettingsResource.Load<Settings>(Path).CheckedAgainst(catalogue);

        /// <summary>Stops start-up over an offer whose product the catalogue lacks.</summary>
        public Settings CheckedAgainst(PurchaseManagerSettings catalogue) =>
            Offers.Concat<OfferBase>(DontGiveUpOffers)
                .FirstOrDefault(offer => catalogue.Products.All(p => p.ID != offer.Product)) is { } stray
                ? throw new SettingsException($"{Path}.json", $"offer {stray.Id} names the unknown product \"{stray.Product}\"")
                : this;

        void IJsonOnDeserialized.OnDeserialized()
        {
            // An entry that omits its Id gets 0 and is caught here. If started, it would look like
            // no offer at all, because the lobby button and TryAddOfferCommand both test for an id
            // above 0.
            if (Array.Find(Offers, offer => offer.Id <= 0) is { } nameless)
                throw new JsonException($"the offer of \"{nameless.Product}\" needs an Id above 0");

            // PayerTypeValue parses the name at each use and throws on an unknown one, so the
            // names are checked on loading, before the lobby needs them.
            foreach (var offer in Offers) ConfiguredNames.Require<PayerType>(offer.Conditions.PayerType, $"offer {offer.Id}");
            foreach (var offer in DontGiveUpOffers) ConfiguredNames.Require<PayerType>(offer.Conditions.PayerType, $"offer {offer.Id}");
        }
    }
}

public static class OffersManagerInstaller
{
    public static void Install(Container container) => container.Bind<OffersManager>().AsInterfaces();
}
