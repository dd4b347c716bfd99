/*
 * Gathers the Theme of each picture setting's layouts class into one fixed, ordered list; a
 * setting is in it only if named here by hand.
 */
using Zorvan.Art.Pictures.Camp;
using Zorvan.Art.Pictures.Farm;
using Zorvan.Art.Pictures.Funfair;
using Zorvan.Art.Pictures.Garden;
using Zorvan.Art.Pictures.Harbour;
using Zorvan.Art.Pictures.Kitchen;
using Zorvan.Art.Pictures.Market;
using Zorvan.Art.Pictures.Reef;
using Zorvan.Art.Pictures.Scenes;
using Zorvan.Art.Pictures.Station;
using Zorvan.Art.Pictures.Studio;
using Zorvan.Art.Pictures.ToyShop;
using Zorvan.Art.Pictures.Winter;

namespace Zorvan.Art.Pictures;

/// <summary>
/// Built once, when the class is initialised, so each read returns the same list. Position matters:
/// the toy shop is at index 5, and an entry inserted before it would shift it and those after.
/// </summary>
internal static class Themes
{
    /// <summary>In the order that seeds go round them, which keeps look-alikes apart.</summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        HarbourLayouts.Theme,
        KitchenLayouts.Theme,
        FarmLayouts.Theme,
        ReefLayouts.Theme,
        MarketLayouts.Theme,
        ToyShopLayouts.Theme,
        WinterLayouts.Theme,
        GardenLayouts.Theme,
        StationLayouts.Theme,
        StudioLayouts.Theme,
        CampLayouts.Theme,
        FunfairLayouts.Theme,
    ];
}
