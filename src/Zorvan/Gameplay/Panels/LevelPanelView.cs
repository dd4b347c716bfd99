using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Panels;

/// <summary>The level and its stars, for a layout that has room for it beside the <see cref="CombinedLevelPanelView"/>.</summary>
public sealed class LevelPanelView : StarPlatesPanel
{
    public void Initialize(string level, int roundsCount)
    {
        SetCaption(T.GetString("Level: {0}", level));
        ShowPlates(roundsCount);
        UpdateStars(0);
    }
}

public sealed class LevelPanelViewMediator(Game game, RoundSwitchPrepareSignal roundSwitchPrepare) : Mediator<LevelPanelView>
{
    protected override void OnRegister()
    {
        Listen(roundSwitchPrepare, _ => View.UpdateStars(game.Stars));
        View.Initialize(game.LevelLabel, game.RoundsCount);
    }
}
