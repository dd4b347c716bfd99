/*
 * Holds the booster icons by name and finds the one for a booster type, by way of the icon name
 * that BoosterHelpers gives for it.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Boosters;

namespace Zorvan.UI.Rewards;

public static class BoosterIcons
{
    /// <summary>
    /// The keys have to match the names from BoosterHelpers, or For would not find the icon.
    /// </summary>
    public static SpriteAtlas Atlas { get; } = new(new Dictionary<string, Sprite>
    {
        ["bulb"] = Sprites.Bulb,
        ["start_with_bombs"] = Sprites.Icon(Icons.StartWithBombs),
        ["start_with_top_toy"] = Sprites.Icon(Icons.StartWithTopToy),
        ["start_with_top_toy_and_bombs"] = Sprites.Icon(Icons.StartWithTopToyAndBombs),
        ["hammer"] = Sprites.Icon(Icons.Hammer),
        ["glove"] = Sprites.Icon(Icons.Glove),
        ["racket"] = Sprites.Icon(Icons.Racket),
    });

    public static Sprite? For(BoosterType type) => Atlas.GetSprite(BoosterHelpers.GetBoosterIconNameByBoosterType(type));
}
