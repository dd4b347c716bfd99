/*
 * Explains how stars fill the chest and how many are missing; the pictures are fixed at
 * construction, while Initialize writes the text and needs a StarChestInfoWindowOptions.
 */
namespace Zorvan.Lobby.StarCase;

public sealed class StarChestInfoWindowOptions : WindowOptions
{
    public int CurrentChestProgress { get; set; }
    public int StarsPerChest { get; set; }
}

public sealed class StarChestInfoWindow() : InfoWindow(
    T.GetString("Star Case"),
    "",
    (Cluster(Sprites.Star, Sprites.Star, Sprites.Star), T.GetString("Win rounds to earn stars")),
    (new Image(Sprites.Chest, 210), T.GetString("Fill the case with them")),
    (Cluster(Sprites.InfinityHeart, Sprites.Bulb, Sprites.Coin), T.GetString("Open it for a reward")))
{
    public override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        var chest = (StarChestInfoWindowOptions)options;
        // Never negative: 14 stars of 20 leave 6, and 23 of 20 give 0 instead of -3.
        var missing = Math.Max(0, chest.StarsPerChest - chest.CurrentChestProgress);
        // The first count picks the plural form, the second fills the placeholder.
        InfoText = T.GetPluralString(
            "Collect <style=gold>{0} more</style> star to open the Case!",
            "Collect <style=gold>{0} more</style> stars to open the Case!", missing, missing);
    }

    private static Node Cluster(Sprite left, Sprite right, Sprite front) =>
    [
        new Image(left, 120).At(-66, 34).Rotated(14),
        new Image(right, 120).At(66, 34).Rotated(-14),
        new Image(front, 150).At(0, -24),
    ];
}
