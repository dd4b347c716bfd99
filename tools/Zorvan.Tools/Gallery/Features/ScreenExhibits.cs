/*
 * Pictures the preloader as soon as its loading text shows, with no settling time.
 */
namespace Zorvan.Tools.Gallery.Features;

internal sealed class ScreenExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("Preloader", game => game.RunUntil(() => game.Shows("Loading..."))) { StartsInLobby = false, SettleSeconds = 0 },
    ];
}
