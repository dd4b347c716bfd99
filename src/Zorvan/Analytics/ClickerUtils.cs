using System.Globalization;
using Zorvan.Backend.Profile;
using Zorvan.Events;

namespace Zorvan.Analytics;

/// <summary>Turns the game's values into the statistics server's. A value without a code is a programming error and throws.</summary>
public static class ClickerUtils
{
    private const int DifferenceSlots = 10;

    public static int ConvertBoosterType(BoosterType type) => type switch
    {
        BoosterType.Bulb => 1,
        BoosterType.StartWithBombs => 2,
        BoosterType.StartWithTopToy => 3,
        BoosterType.StartWithTopToyAndBombs => 4,
        BoosterType.Racket => 5,
        BoosterType.Glove => 6,
        BoosterType.Hammer => 7,
        _ => throw new ArgumentException("Unknown booster type"),
    };

    public static int[] ConvertBoosterTypes(IEnumerable<BoosterType> types) => [.. types.Select(ConvertBoosterType)];

    public static int[] PrepareBoosters(IEnumerable<BoosterType> usedBoosters, int numOfMovesPurchases) =>
        [.. Enumerable.Repeat(ClickerConstants.BoosterMoves, numOfMovesPurchases), .. ConvertBoosterTypes(usedBoosters)];

    /// <summary>For the differences 1 to 10, the tenths of a second since the find before; -1 for those not found.</summary>
    public static int[] MakeDifferencesElapsedArray(IEnumerable<KeyValuePair<string, float>> differencesFoundTime)
    {
        var elapsed = Enumerable.Repeat(-1, DifferenceSlots).ToArray();
        var previous = 0f;
        foreach (var (id, time) in differencesFoundTime.OrderBy(found => found.Value))
        {
            if (int.TryParse(id, CultureInfo.InvariantCulture, out var number) && number is >= 1 and <= DifferenceSlots)
                elapsed[number - 1] = (int)(Math.Max(0, time - previous) * 10);
            previous = time;
        }

        return elapsed;
    }

    /// <summary>The code of a registered kind of live event; a kind that has none, or a type that no kind has, throws.</summary>
    public static int ConvertEventType(string type) =>
        EventKinds.Find(type)?.AnalyticsCode ?? throw new ArgumentException($"Unknown event type {type}");

    /// <summary>Prices in the social networks' own currencies are reported in roubles.</summary>
    public static decimal ConvertLocalizedPrice(string currencyCode, decimal amount) => currencyCode switch
    {
        "VK" => amount * 6.4m,
        "FS" => amount * 20,
        _ => amount,
    };

    public static string ConvertISOCurrencyCode(string code) => code is "VK" or "OK" or "FS" or "MM" or "YAN" ? "RUB" : code;
}
