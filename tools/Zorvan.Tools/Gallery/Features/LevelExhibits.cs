/*
 * Shows moments of play inside a level, from the first hint to a lost round. Most exhibits enter
 * the level, perform one action and rely on a short settling time to stop at the wanted point of
 * an animation. The first hint instead uses a new player, with no level set, and waits for the
 * field from the first frame.
 */
using Zorvan.Gameplay.Boosters;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class LevelExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        InLevel("Game", 60, MidPlay, settle: 0.3f),
        new("Game.FirstHint", game => game.WaitForField()) { Session = Exhibit.Usual with { Level = null }, StartsInLobby = false },
        InLevel("Game.BulbTutorial", 2, _ => { }, settle: 2),
        InLevel("Game.Bulb", 12, game => game.Click<BoosterButtonView>(), settle: 1.2f),
        InLevel("Game.RoundWon", 12, game => game.WinRound(), settle: 0.95f),
        InLevel("Game.StarFlight", 12, game => game.WinRound(), settle: 2.1f),
        InLevel("Game.RoundLost", 12, game => game.LetRivalWinRound(), settle: 1.2f),
    ];

    private static Exhibit InLevel(string name, int level, Action<GameSession> play, float settle) =>
        new Exhibit(name, game => game.EnterLevel()) { Session = Exhibit.Usual with { Level = level }, SettleSeconds = settle }.Then(play);

    /// <summary>
    /// The final click misses on purpose. With 0.3 seconds of settling, the picture shows the miss
    /// at 0.3 seconds and the second find at 0.55.
    /// </summary>
    private static void MidPlay(GameSession game)
    {
        game.ClickDifference();
        game.Run(18);
        game.ClickDifference(picture: 1);
        game.Run(0.25f);
        game.Click(game.EmptySpot(picture: 1));
    }
}
