/*
 * Keeps the round caption and the star plates up to date while a level runs. The mediator fills
 * the panel at registration, with no stars won, and later changes the caption after a round switch
 * and the stars when one is sent flying. Rounds are counted from 0 in the game and from 1 in the
 * caption.
 */
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Panels;

/// <summary>The round and the stars won so far. A won round goes on only when this panel has received its star.</summary>
public sealed class CombinedLevelPanelView : StarPlatesPanel
{
    /// <summary>Punches a star that has arrived.</summary>
    public static void StartAccureAnimation(Node star, Action? onComplete) => star.Sequence()
        .Append(star.ScaleTo(star.Scale, 0.1f).From(1.8f))
        .Insert(0.15f, star.ScaleTo(1, 0.1f))
        .OnComplete(onComplete);

    public void Initialize(int round, int stars, int roundsCount)
    {
        ShowPlates(roundsCount);
        UpdateRound(round);
        UpdateStars(stars);
    }

    public void UpdateRound(int round) => SetCaption(T.GetString("Round {0}", round));

    public void AnimateUpdateStars(FlyingStarView flyingStar, int stars, Action? onComplete)
    {
        flyingStar.SetParent(this);
        // The two delegates run in order, so the plate is lit before the caller hears of the
        // arrival; a null onComplete leaves just the update. The star count also picks the target:
        // 2 flies to the second plate.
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
