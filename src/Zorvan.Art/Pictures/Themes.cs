using Zorvan.Art.Pictures.Harbour;
using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures;

internal static class Themes
{
    /// <summary>In the order that seeds go round them, which keeps look-alikes apart.</summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        HarbourLayouts.Theme,
        HarbourLayouts.Theme with { Name = "Kitchen" },
        HarbourLayouts.Theme with { Name = "Farm" },
        HarbourLayouts.Theme with { Name = "Reef" },
        HarbourLayouts.Theme with { Name = "Market" },
        HarbourLayouts.Theme with { Name = "ToyShop" },
        HarbourLayouts.Theme with { Name = "Winter" },
        HarbourLayouts.Theme with { Name = "Garden" },
        HarbourLayouts.Theme with { Name = "Station" },
        HarbourLayouts.Theme with { Name = "Studio" },
        HarbourLayouts.Theme with { Name = "Camp" },
        HarbourLayouts.Theme with { Name = "Funfair" },
    ];
}
