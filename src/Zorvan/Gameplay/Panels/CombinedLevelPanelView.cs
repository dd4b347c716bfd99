using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Panels;

/// <summary>The round and the stars won so far. A won round goes on only when this panel has received its star.</summary>
public sealed class CombinedLevelPanelView : StarPlatesPanel
{
    public void Initialize(int round, int stars, int roundsCount)
    {
        ShowPlates(roundsCount);
        UpdateRound(round);
        UpdateStars(stars);
    }

    public void UpdateRound(int round) => Label.Text = T.GetString("Round {0}", round);

    public void AnimateUpdateStars(FlyingStarView flyingStar, int stars, Action? onComplete)
    {
        flyingStar.SetParent(this);
        flyingStar.StartFly(PlateOf(stars), Vector2.Zero, (() => UpdateStars(stars)) + onComplete);
    }
}

public sealed class CombinedLevelPanelViewMediator(Game game, StarsAccureAnimationSignal starsAccure, RoundSwitchedSignal roundSwitched)
    : Mediator<CombinedLevelPanelView>
{
    protected override void OnRegister()
    {
        Listen(starsAccure, (star, arrived) => View.AnimateUpdateStars(star, game.Stars, arrived));
        Listen(roundSwitched, () => View.UpdateRound(game.CurrentRound + 1));
        View.Initialize(game.CurrentRound + 1, stars: 0, game.RoundsCount);
    }
}
