using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.Lifecycle;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Start;
using Zorvan.Store.Coins;
using Zorvan.Store.Lives;

namespace Zorvan.Gameplay.Screen;

/// <summary>Starts play when the screen has appeared, and answers the rules with the level's windows.</summary>
public sealed class GameViewMediator(
    Game game,
    ApplicationSettings settings,
    PushWindowSignal pushWindow,
    SceneAppearSignal sceneAppear,
    StartGameSignal startGame,
    HardCurrencyLackSignal hardCurrencyLack,
    PlayerHealthLackSignal healthLack,
    ItemBoughtSignal itemBought,
    LevelCompletedSignal levelCompleted,
    LevelLoseSignal levelLose,
    StartWaitDontGiveUpOfferSignal startWaitDontGiveUpOffer,
    TryAddDontGiveUpOfferSignal tryAddDontGiveUpOffer) : Mediator<GameView>
{
    protected override void OnRegister()
    {
        if (!game.Prepared)
        {
            View.HideLevel();
            return;
        }

        Listen(sceneAppear, () => View.Initialize(startGame.Fire));
        Listen(hardCurrencyLack, () => pushWindow.Fire<AltGameStoreWindow>(new GameStoreWindowOptions { WithSuccessAnimation = false }));
        Listen(healthLack, () => pushWindow.Fire<HealthStoreWindow>());
        Listen(itemBought, View.ItemBought);
        Listen(levelCompleted, OnLevelCompleted);
        Listen(levelLose, OnLevelLose);
        Listen(startWaitDontGiveUpOffer, WaitDontGiveUpOffer);
    }

    private void OnLevelCompleted(LevelResult result)
    {
        View.FadeMusic();
    }

    private void OnLevelLose()
    {
        View.FadeMusic();
    }

    private void WaitDontGiveUpOffer() => After(settings.DontGiveUpMinWaitTime, () =>
    {
        if (!game.Finished) tryAddDontGiveUpOffer.Fire();
    });
}
