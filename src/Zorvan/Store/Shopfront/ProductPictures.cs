/*
 * Maps product ids to drawn pictures through one static atlas, built when the class is first used.
 * Of looks an id up there and falls back to the gift, so a new product works without an entry.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Store;

namespace Zorvan.Store.Shopfront;

public static class ProductPictures
{
    /// <summary>
    /// Keys must equal the catalogue's product ids exactly, or the product shows the gift. A
    /// repeated key silently replaces the earlier entry. The offers share one present drawing and
    /// differ only in the two colours passed to it.
    /// </summary>
    private static readonly SpriteAtlas Atlas = new(new Dictionary<string, Action<Pen>>
    {
        ["coins_alt_1"] = CoinPackArt.Handful,
        ["coins_alt_2"] = CoinPackArt.Stacks,
        ["coins_alt_3"] = CoinPackArt.Bag,
        ["coins_alt_4"] = CoinPackArt.Pot,
        ["coins_alt_5"] = CoinPackArt.Chest,
        ["coins_alt_6"] = CoinPackArt.Cart,
        ["kit_rookie"] = BundleArt.Satchel,
        ["kit_detective"] = BundleArt.Briefcase,
        ["kit_inspector"] = BundleArt.Trunk,
        ["piggy_bank"] = Icons.Piggy,
        ["no_ads_offer"] = Icons.NoAds,
        ["offer_starter"] = pen => BundleArt.Present(pen, Tone.Blue.Base, Colours.Red),
        ["offer_comeback"] = pen => BundleArt.Present(pen, Colours.Teal, Colours.Pink),
        ["offer_bargain"] = pen => BundleArt.Present(pen, Tone.Green.Base, Colours.Cream),
        ["offer_grand"] = pen => BundleArt.Present(pen, Tone.Red.Base, Colours.Gold),
        // The bag that the rescue window shows, its bulbs beside it.
        ["dont_give_up_small"] = CoinPackArt.Bag,
        ["dont_give_up_large"] = CoinPackArt.Bag,
    }.Select(picture => KeyValuePair.Create(picture.Key, Sprites.Icon(picture.Value))));

    /// <summary>A product without a picture of its own shows a gift.</summary>
    public static Sprite Of(string productId) => Atlas.GetSprite(productId) ?? Sprites.Gift;
}
