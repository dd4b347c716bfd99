/*
 * Shows the developer panel in the lobby and inside a level.
 */
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class DevPanelExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        AsTester("DevPanel", game => game.OpenPanelTab("Параметры")),
        AsTester("DevPanel.Level", game =>
        {
            game.EnterLevel();
            game.ClickInPanel("DBG");
        }),
    ];

    /// <summary>
    /// Then appends to the arrangement, so the player is a tester before anything touches the
    /// panel.
    /// </summary>
    private static Exhibit AsTester(string name, Action<GameSession> arrange) =>
        new Exhibit(name, game => game.BecomeTester()).Then(arrange);
}
