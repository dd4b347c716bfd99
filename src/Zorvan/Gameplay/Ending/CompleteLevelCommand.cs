using Zorvan.Analytics;
using Zorvan.Backend.Profile;
using Zorvan.Lobby.Book;

namespace Zorvan.Gameplay.Ending;

/// <summary>Books a win: the next level, the life back, the stars and the jigsaw pieces.</summary>
public sealed class CompleteLevelCommand(
    Game game,
    Player player,
    MetaGameSettings book,
    LevelAnalytics analytics,
    Interstitials interstitials,
    SavePlayerProfileSignal saveProfile,
    LevelCompletedSignal levelCompleted) : ICommand
{
    public void Execute()
    {
        game.Conclude();
        if (game.LevelType == LevelType.MainChain) player.Level++;

        player.UsedCoreLampPerLevel = 0;
        player.EndmovesAdsBoosterCountPerLevel = 0;
        player.Health++;
        player.Stars += game.Stars;
        var pieces = CreditPuzzleElements();
        saveProfile.Fire();

        analytics.PushLevel<GameEndEvent>();
        interstitials.AfterWin();
        levelCompleted.Fire(new LevelResult(game.Stars, pieces));
    }

    /// <summary>Pieces beyond what the current picture needs are dropped, and a complete book takes none.</summary>
    private int CreditPuzzleElements()
    {
        if (player.PuzzleElements >= book.ElementsPerPuzzle * book.LocationCards.Length) return 0;

        var pieces = Math.Min(book.ElementsPerPuzzle - player.GetCurrentPuzzleProgress(), player.GetCurrentLevelPuzzleElements());
        player.PuzzleElements += pieces;
        player.TakeCurrentLevelPuzzleElements();
        return pieces;
    }
}
