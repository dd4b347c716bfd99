using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Boosters;

/// <summary>Has a booster paid for and holds the level while it works. A tutorial's booster is free.</summary>
public abstract class BaseApplyBoosterCommand(Game game, ViewState viewState, BoosterTill till, BoosterAppliedSignal boosterApplied)
    : ICommand<BoosterType>
{
    protected Game Game => game;

    public void Execute(BoosterType type)
    {
        if (!game.AtRest || !CanBeApplied()) return;
        if (!viewState.TutorialInProgress && !till.TryCharge(type)) return;

        game.UsedBoosters.Add(type);
        game.ImageUsedBoosters.Add(type);
        InternalExecute(game.Hold(withUILocking: true, () => boosterApplied.Fire(type)));
    }

    protected virtual bool CanBeApplied() => true;

    /// <param name="onApplied">To be called once the field has shown the booster's work.</param>
    protected abstract void InternalExecute(Action onApplied);
}
