namespace Zorvan.Gameplay.Boosters;

/// <summary>
/// Leads through the first level, one hint at a time: the first two at once, later ones only when the player seems stuck.
/// </summary>
public sealed class TryShowHintInFirstTutorial(Game game, GameSettings settings, TutorialHintShowSignal hintShow) : ICommand
{
    private const float FirstHintDelay = 1;
    private const int PromptHints = 2;

    public void Execute()
    {
        if (game.LevelData.Id != 1 || !game.AtRest || game.Offline || game.GetImageTime() < FirstHintDelay) return;

        var onTheirOwn = game.PlayerProfile.RoundProgress.CurrentAmount >= PromptHints;
        if (onTheirOwn && game.GetLastFoundDifferenceTime() < settings.HintIntervalInTutorial) return;
        if (game.UnfoundDifferences.Any(game.DifferencesUsedInHints.Contains)) return;
        if (game.UnfoundDifferences.FirstOrDefault() is not { } slot) return;

        game.DifferencesUsedInHints.Add(slot);
        hintShow.Fire(slot.Bounds, game.Hold(withUILocking: true));
    }
}
