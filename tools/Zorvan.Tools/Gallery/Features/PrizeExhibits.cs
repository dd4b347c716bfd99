/*
 * Shows the daily bonus on two days and the star chest's progress.
 */
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.StarCase;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class PrizeExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        DailyBonus(day: 3),
        DailyBonus(day: 6) with { Name = "DailyBonusWindow.SeventhDay" },
        Exhibit.Pushed<StarChestInfoWindow>(_ => new StarChestInfoWindowOptions { StarsPerChest = 15, CurrentChestProgress = 11 }),
    ];

    private static Exhibit DailyBonus(int day) => Exhibit.Pushed<DailyBonusWindow>(game =>
    {
        // Day 3 gives 10 points and day 6 gives 13. Days count from zero, which makes day 6 the
        // seventh. The points are set before the bonuses are asked for.
        game.Player.DailyBonusCurentPoints = 7 + day;
        return new DailyBonusWindowOptions { DailyBonuses = game.Player.GetDailyBonuses()!, CurrentDay = day };
    }) with
    { SettleSeconds = 4.5f };
}
