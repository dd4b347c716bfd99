/*
 * Connects the level's screen to the rules: it subscribes to their signals, and the handlers
 * either drive GameView or open a window filled from Game. When the scene appears, the view starts
 * its music and then fires the start of play. The penalty and next-round windows carry the
 * sender's callback as OnSubmit, so the sender learns from the window when to go on.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.Lifecycle;
using Zorvan.Events;
using Zorvan.Events.Tournaments;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Lineup;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Penalties;
using Zorvan.Gameplay.Results;
using Zorvan.Gameplay.Rounds;
using Zorvan.Gameplay.Start;
using Zorvan.Store.Coins;
using Zorvan.Store.Lives;

namespace Zorvan.Gameplay.Screen;

/// <summary>Starts play when the screen has appeared, and answers the rules with the level's windows.</summary>
public sealed class GameViewMediator(
    Game game,
    ApplicationSettings settings,
    IEventsManager events,
    PushWindowSignal pushWindow,
    SceneAppearSignal sceneAppear,
    StartGameSignal startGame,
    HardCurrencyLackSignal hardCurrencyLack,
    PlayerHealthLackSignal healthLack,
    ItemBoughtSignal itemBought,
    LevelCompletedSignal levelCompleted,
    LevelLoseSignal levelLose,
    EndMovesSignal endMoves,
    PenaltyTimeSignal penaltyTime,
    RoundSwitchPrepareSignal roundSwitchPrepare,
    StartWaitDontGiveUpOfferSignal startWaitDontGiveUpOffer,
    TryAddDontGiveUpOfferSignal tryAddDontGiveUpOffer) : Mediator<GameView>
{
    protected override void OnRegister()
    {
        // PrepareGameCommand sets Prepared as its last step, so a scene entered without level
        // options arrives here with it false. Returning before the first Listen keeps the handlers
        // from reading a level or player that was not set.
        if (!game.Prepared)
        {
            View.HideLevel();
            return;
        }

        // Initialize calls back as soon as the music's fade-in has begun, so play does not wait
        // for the fade to end.
        Listen(sceneAppear, () => View.Initialize(startGame.Fire));
        Listen(hardCurrencyLack, () => pushWindow.Fire<AltGameStoreWindow>(new GameStoreWindowOptions { WithSuccessAnimation = false }));
        Listen(healthLack, () => pushWindow.Fire<HealthStoreWindow>());
        Listen(itemBought, View.ItemBought);
        Listen(levelCompleted, OnLevelCompleted);
        Listen(levelLose, OnLevelLose);
        Listen(endMoves, price => pushWindow.Fire<EndMovesWindow>(new EndMovesWindowOptions { Price = price }));
        Listen(penaltyTime, OnPenaltyTime);
        Listen(roundSwitchPrepare, OnRoundSwitchPrepare);
        Listen(startWaitDontGiveUpOffer, WaitDontGiveUpOffer);
    }

    private void OnLevelCompleted(LevelResult result)
    {
        // The fade acts on the sound id that the view stored in Initialize, so the music must have
        // been started before a level ends.
        View.FadeMusic();
        pushWindow.Fire<CompleteLevelWindow>(new CompleteLevelWindowOptions
        {
            LevelId = game.LevelLabel,
            RoundsCount = game.RoundsCount,
            Stars = result.Stars,
            PuzzleElements = result.PuzzleElements,
            TotalScore = game.PlayerProfile.TotalScore,
            ScoreTournamentAvailable = events.GetEvent<ScoreTournamentEvent>() is not null,
        });
    }

    private void OnLevelLose()
    {
        View.FadeMusic();
        pushWindow.Fire<LoseLevelWindow>(new LoseLevelWindowOptions { LevelId = game.LevelLabel, RoundsCount = game.RoundsCount });
    }

    private void OnPenaltyTime(int time, Action onComplete) => pushWindow.Fire<PenaltyWindow>(new PenaltyWindowOptions
    {
        Timeout = time,
        Attempts = game.RemainMissWarnings,
        OnSubmit = onComplete,
    });

    /// <summary>
    /// CurrentRound counts from zero and the window from one: a CurrentRound of 0 is passed as
    /// Round 1. The rivals are spread into a collection of the window's own.
    /// </summary>
    private void OnRoundSwitchPrepare(Action onComplete) => pushWindow.Fire<NextRoundWindow>(new NextRoundWindowOptions
    {
        LevelId = game.LevelLabel,
        Round = game.CurrentRound + 1,
        PlayerProfile = game.PlayerProfile,
        EnemyProfiles = [.. game.EnemyProfiles],
        OnSubmit = onComplete,
    });

    // The level is decided before it is finished: a round's ending plays first, and so the offer asks for the round itself to go on.
    // Out of moves, the player could not use the bulbs until more moves were bought, and a refusal of those loses the level.
    private void WaitDontGiveUpOffer() => After(settings.DontGiveUpMinWaitTime, () =>
    {
        // Tested when the wait ends, since the game, the round or the moves may have run out
        // meanwhile. One difference must remain: with 2 or 0 left no offer is requested, and no
        // new wait begins here.
        if (!game.Finished && !game.RoundOver && !game.OutOfMoves && game.PlayerProfile.RoundProgress.RemainingAmount == 1)
            tryAddDontGiveUpOffer.Fire();
    });
}
