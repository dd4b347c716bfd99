/*
 * Reads "Buy" until ShowPrice replaces that with the formatted price, escaped so that no character
 * in it acts as markup.
 */
using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Shopfront;

/// <summary>The green button that carries a product's price.</summary>
public sealed class BuyButton(Action onClick, float width = 300, float height = Button.StandardHeight)
    : Button(Tone.Green, T.GetString("Buy"), onClick, width, height)
{
    public void ShowPrice(StoreProduct product) => Text = Markup.Escape(PriceFormattingHelper.FormatPrice(product.LocalizedPriceString));
}
