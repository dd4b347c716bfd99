using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Rivals;

/// <summary>Brings every rival up to the number of finds that its strategy names.</summary>
public sealed class UpdateBotsProgressCommand(
    Game game, ViewState viewState, Scorekeeper scorekeeper, EnemyProgressUpdateSignal progressUpdate, EnemyScoreUpdateSignal scoreUpdate)
    : ICommand
{
    // The paused seconds come off the rivals' clock one whole second at a time, so in a pause it runs on between them and drops
    // back, and the strategies would take every rise of that saw-tooth as time played. Holding the rivals holds them all.
    public void Execute()
    {
        if (!game.AtRest || game.Offline || game.RivalsPaused) return;

        var behind = game.EnemyProfiles.Select(rival => (Rival: rival, Target: TargetOf(rival))).Where(IsBehind).ToList();
        var changed = behind.ConvertAll(entry => entry.Rival);

        // One find each in turn, since who gets to a difference first decides the points.
        while (behind.Count > 0)
        {
            foreach (var (rival, _) in behind) FindRandomDifference(rival);
            behind = behind.FindAll(IsBehind);
        }

        foreach (var rival in changed)
        {
            progressUpdate.Fire(rival, rival.RoundProgress);
            scoreUpdate.Fire(rival, rival.RoundScore);
        }

        scorekeeper.UpdatePlaces();
    }

    private static bool IsBehind((PlayerProfile Rival, int Target) entry) =>
        entry.Rival.RoundProgress is { RemainingAmount: > 0 } progress && progress.CurrentAmount < entry.Target;

    private static (int Image, int Difference) GetRandomNotFoundDifferenceIndexes(PlayerProgress progress)
    {
        var image = Enumerable.Range(0, progress.ImagesCount).First(index => !progress.IsAllImageDifferencesFound(index));
        var difference = Rand.Range(0, progress.DifferencesCount);
        while (progress.IsDifferenceFound(image, difference)) difference = (difference + 1) % progress.DifferencesCount;
        return (image, difference);
    }

    private int TargetOf(PlayerProfile rival)
    {
        if (rival.Strategy is not { } strategy) return 0;

        strategy.Slowdown = viewState.WindowOpened;
        return strategy.GetProgress(game.GetUnpausedRoundTime(), game.PlayerProfile.RoundProgress.CurrentAmount);
    }

    private void FindRandomDifference(PlayerProfile rival)
    {
        var (image, difference) = GetRandomNotFoundDifferenceIndexes(rival.RoundProgress);
        scorekeeper.Find(rival, image, difference);
    }
}
