namespace Zorvan.Store.Catalogue;

public static class PriceFormattingHelper
{
    /// <summary>The label of a buy button. Two social platforms price in currencies of their own, which get their Russian names.</summary>
    public static string FormatPrice(string? localizedPriceString) =>
        localizedPriceString?.Replace("VK", "гол.").Replace("FS", "ФМ") ?? T.GetString("Buy");
}
