namespace Zorvan.Gameplay.Rounds;

/// <summary>Changes the pair within a round. The rules are held from the end of one pair until the field shows the next.</summary>
public sealed class LoadNextImageCommand(
    Game game,
    RoundSetup setup,
    LevelAnalytics analytics,
    RoundImageSwitchPrepareSignal switchPrepare,
    RoundImageSwitchSignal switchImage,
    RoundImageSwitchedSignal switched) : ICommand
{
    public void Execute()
    {
        analytics.ClosePair();
        switchPrepare.Fire(game.HoldUntilNextStep(SwitchImage));
    }

    private void SwitchImage()
    {
        setup.OpenPair(game.CurrentRoundImage + 1);
        switchImage.Fire(game.RoundImage, game.HoldUntilNextStep(OnShown));
        setup.ReportPairUsed();
    }

    private void OnShown()
    {
        switched.Fire();
        analytics.OpenPair();
    }
}
