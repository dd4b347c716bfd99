using Zorvan.App;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class ScreenExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("Preloader", game => game.Step()) { StartsInLobby = false, SettleSeconds = 0.2f },
        new("Lobby", game => game.WaitForScene<LobbyScene>()),
    ];
}
