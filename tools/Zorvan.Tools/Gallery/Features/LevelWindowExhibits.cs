/*
 * Shows the windows around a level: its launch, the standings between rounds, the results, a
 * penalty and the end of moves. Apart from the launch window, they are pushed with made-up options
 * after a level has been entered, so no round has to be played to its end. The number 12 in the
 * options and in the button's text matches the level of Exhibit.Usual and has to change with it.
 */
using Zorvan.Gameplay;
using Zorvan.Gameplay.Lineup;
using Zorvan.Gameplay.Penalties;
using Zorvan.Gameplay.Results;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class LevelWindowExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Opened<LaunchLevelWindow>(game => game.Click(T.GetString("Level {0}", 12))) with { SettleSeconds = 4.1f },
        InLevel<NextRoundWindow>(Standings()) with { SettleSeconds = 5.2f },
        Win(stars: 3, pieces: 3, tournament: false),
        Win(stars: 3, pieces: 4, tournament: false) with { Name = "CompleteLevelWindow.FourPieces" },
        Win(stars: 2, pieces: 5, tournament: true) with { Name = "CompleteLevelWindow.Tournament" },
        Win(stars: 1, pieces: 0, tournament: false) with { Name = "CompleteLevelWindow.NoPieces" },
        InLevel<LoseLevelWindow>(new LoseLevelWindowOptions { LevelId = "12", RoundsCount = 3 }) with { SettleSeconds = 3 },
        InLevel<PenaltyWindow>(new PenaltyWindowOptions { Timeout = 5, Attempts = 2 }),
        InLevel<EndMovesWindow>(new EndMovesWindowOptions { Price = 100 }),
    ];

    /// <summary>
    /// The options are built when the exhibit is listed, before its game exists, so they must not
    /// hold translated texts.
    /// </summary>
    private static Exhibit InLevel<TWindow>(WindowOptions options) where TWindow : BaseWindow => Exhibit.Opened<TWindow>(game =>
    {
        game.EnterLevel();
        game.Resolve<PushWindowSignal>().Fire<TWindow>(options);
    });

    private static Exhibit Win(int stars, int pieces, bool tournament) => InLevel<CompleteLevelWindow>(new CompleteLevelWindowOptions
    {
        LevelId = "12",
        Stars = stars,
        PuzzleElements = pieces,
        TotalScore = 245,
        ScoreTournamentAvailable = tournament,
    }) with
    { SettleSeconds = 7 };

    private static NextRoundWindowOptions Standings() => new()
    {
        LevelId = "12",
        Round = 1,
        PlayerProfile = Standing(1, "Robin", "0", 120),
        EnemyProfiles = [Standing(2, "Mia", "1", 95), Standing(3, "Captain Bartholomew", "4", 60), Standing(4, "SleepyCat", "3", 35)],
    };

    /// <summary>
    /// The braces add the score to the collection that the new profile already has; they do not
    /// assign a new one.
    /// </summary>
    private static PlayerProfile Standing(int place, string name, string avatar, int score) =>
        new() { Place = place, Info = new PlayerInfo { Name = name, Avatar = avatar }, RoundScoreStack = { score } };
}
