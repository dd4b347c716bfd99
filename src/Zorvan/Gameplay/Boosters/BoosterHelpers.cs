/*
 * Maps booster types to icon names, slogans and display names, and words the text on a booster's
 * button. The three maps cover different sets of types, so having an icon does not mean having a
 * slogan or a name. A new type needs an arm in each map it will be looked up in, or the lookup
 * throws an ArgumentException.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Boosters;

/// <summary>The catalogue of boosters. Asking for what a booster does not have is an error.</summary>
public static class BoosterHelpers
{
    /// <summary>
    /// These are fixed identifiers and are not translated, unlike the texts of the other two maps.
    /// </summary>
    public static string GetBoosterIconNameByBoosterType(BoosterType type) => type switch
    {
        BoosterType.Bulb => "bulb",
        BoosterType.StartWithBombs => "start_with_bombs",
        BoosterType.StartWithTopToy => "start_with_top_toy",
        BoosterType.StartWithTopToyAndBombs => "start_with_top_toy_and_bombs",
        BoosterType.Hammer => "hammer",
        BoosterType.Glove => "glove",
        BoosterType.Racket => "racket",
        _ => throw Unknown(),
    };

    /// <summary>
    /// The bulb has no slogan, so asking for one throws.
    /// </summary>
    public static string GetBoosterSloganTextByBoosterType(BoosterType type) => type switch
    {
        BoosterType.StartWithBombs => T.GetString("Start the game with\n2 bundles of dynamite!"),
        BoosterType.StartWithTopToy => T.GetString("Start the game with\na top toy on the field!"),
        BoosterType.StartWithTopToyAndBombs => T.GetString("Start the game with a top toy\nand cannonball on the field!"),
        BoosterType.Hammer => T.GetString("Clear the field\nusing the Hammer!"),
        BoosterType.Glove => T.GetString("Swap the tiles!"),
        BoosterType.Racket => T.GetString("A racket lets you clear\nany tile you want."),
        _ => throw Unknown(),
    };

    /// <summary>
    /// Covers the hammer, the glove and the racket; the bulb and the boosters that start a game
    /// throw.
    /// </summary>
    public static string GetBoosterNameByBoosterType(BoosterType type) => type switch
    {
        BoosterType.Hammer => T.GetString("Hammer"),
        BoosterType.Glove => T.GetString("Glove"),
        BoosterType.Racket => T.GetString("Racket"),
        _ => throw Unknown(),
    };

    /// <summary>What a booster's button says: how many the player holds, or else the price of one.</summary>
    public static string StockText(int amount, int price) =>
        amount > 0 ? T.GetPluralString("{0} pc.", "{0} pcs.", amount, amount) : $"{price} <sprite name=\"coin\">";

    /// <summary>
    /// Returns the exception instead of throwing it, so that the default arm of a switch can throw
    /// it where a value is otherwise required.
    /// </summary>
    private static ArgumentException Unknown() => new("Unknown booster type");
}
