/*
 * Fills the container of the game scene: signals that are only declared, the level's services, and
 * the commands that answer each signal. The bindings are grouped by phase of a level, from start
 * through iteration and moves to ending, with those that are not tied to a phase in
 * InstallBindings itself. A signal's commands are all bound within one method, so their order can
 * be read in one place. Two sequences, the iteration and the ending, are not spelled out here but
 * in step classes that call their commands directly.
 */
using Zorvan.Ads;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Backend.Social;
using Zorvan.Core.Lifecycle;
using Zorvan.Core.SceneSwitching;
using Zorvan.Events;
using Zorvan.Events.Rewards;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rivals;
using Zorvan.Gameplay.Rounds;
using Zorvan.Gameplay.Start;
using Zorvan.Lobby;
using Zorvan.Store.DontGiveUp;
using Zorvan.Store.Lives;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;

namespace Zorvan.App;

/// <summary>The game scene's bindings; the commands of one signal run in the order written here.</summary>
public static class GameInstaller
{
    public static void InstallBindings(Container container)
    {
        SceneSignalKernelInstaller.Install(container);
        // Only declared, since no command here answers it. The lobby declares it as well.
        container.DeclareSignal<LoginVerifiedSignal>();
        container.BindInstance(SceneWindows.Game());
        container.Bind<WindowFactory>();
        DeclareLevelSignals(container);
        BindLevelServices(container);

        BindStart(container);
        BindIteration(container);
        BindMoves(container);
        BindEnding(container);

        // On unpause a level only checks the profile, while the lobby also reloads its scene and
        // syncs the ranked events. Many of the bindings from here to the end of the method are
        // repeated in LobbyInstaller, so a change meant for both scenes has to be made in both
        // installers.
        container.BindSignal<ApplicationUnpauseSignal>().To<CheckProfileChangedCommand>();
        container.BindSignal<BackendProfileChangedSignal>().To<OfferChangedProfileCommand>();
        // Here carried prizes are paid only on this signal, whereas the lobby also pays them at
        // every scene start.
        container.BindSignal<PayCarriedEventPrizesSignal>().To<PayCarriedEventPrizesCommand>();
        container.BindSignal<TakeCarriedEventPrizeSignal>().To<TakeCarriedEventPrizeCommand>();
        container.BindSignal<VerifyLoginSignal>().To<VerifyLoginCommand>();
        container.BindSignal<BuyLivesSignal>().To<BuyLivesCommand>();
        container.BindSignal<BuyStoreProductSignal>().To<BuyStoreProductCommand>();
        container.BindSignal<OfferBoughtSignal>().To<HideOfferCommand>();
        container.BindSignal<TryAddDontGiveUpOfferSignal>().To<TryAddDontGiveUpOfferCommand>();
        container.BindSignal<TakeEventRewardSignal>().To<TakeEventRewardCommand>();
        container.BindSignal<ShowAdsSignal>().To<ShowAdsCommand>();
        container.BindSignal<ReloadSceneSignal>().To<ReloadSceneCommand>();
        container.BindSignal<SwitchSceneSignal>().To<SwitchSceneCommand>();
        container.BindSignal<ToggleEffectsStateSignal>().To<ToggleEffectsStateCommand>();
        container.BindSignal<ToggleMusicStateSignal>().To<ToggleMusicStateCommand>();
        container.BindSignal<SwitchLocaleSignal>().To<SwitchLocaleCommand>();
    }

    /// <summary>
    /// None of these signals is given a command in this class. GameInitedSignal and
    /// GameStartedSignal are fired by the last binding of their chains in BindStart. A signal that
    /// needs a command belongs in one of the Bind methods instead.
    /// </summary>
    private static void DeclareLevelSignals(Container container)
    {
        container.DeclareSignal<GameInitedSignal>();
        container.DeclareSignal<GameStartedSignal>();
        container.DeclareSignal<LevelCompletedSignal>();
        container.DeclareSignal<LevelLoseSignal>();
        container.DeclareSignal<MoveMadeSignal>();
        container.DeclareSignal<WrongMoveSignal>();
        container.DeclareSignal<PlayerProgressUpdateSignal>();
        container.DeclareSignal<EnemyProgressUpdateSignal>();
        container.DeclareSignal<PlayerScoreUpdateSignal>();
        container.DeclareSignal<EnemyScoreUpdateSignal>();
        container.DeclareSignal<LeaderBoardUpdateSignal>();
        container.DeclareSignal<DifferenceFoundSignal>();
        container.DeclareSignal<RoundImageSwitchPrepareSignal>();
        container.DeclareSignal<RoundImageSwitchSignal>();
        container.DeclareSignal<RoundImageSwitchedSignal>();
        container.DeclareSignal<RoundSwitchPrepareSignal>();
        container.DeclareSignal<RoundSwitchSignal>();
        container.DeclareSignal<RoundSwitchedSignal>();
        container.DeclareSignal<StarsAccureAnimationSignal>();
        container.DeclareSignal<BulbBoosterApplySignal>();
        container.DeclareSignal<BoosterAppliedSignal>();
        container.DeclareSignal<EndMovesSignal>();
        container.DeclareSignal<MovesBoughtSignal>();
        container.DeclareSignal<PenaltyTimeSignal>();
        container.DeclareSignal<RoundFinishingSignal>();
        container.DeclareSignal<StarsUpdateSignal>();
        container.DeclareSignal<LosingStateUpdateSignal>();
        container.DeclareSignal<HintStateUpdateSignal>();
        container.DeclareSignal<BulbAnimationShowSignal>();
        container.DeclareSignal<TutorialHintShowSignal>();
        // The qualifier resolves through the enclosing Zorvan namespace, so this is the signal of
        // Zorvan.Gameplay itself and not of one of the namespaces below it.
        container.DeclareSignal<Gameplay.BoosterBonusCollectSignal>();
        container.DeclareSignal<StartWaitDontGiveUpOfferSignal>();
    }

    /// <summary>
    /// These are bound under their own types, not behind interfaces. RewardPayer, like
    /// WindowFactory, is bound in the lobby too, so a new constructor dependency of either must be
    /// resolvable in both scenes.
    /// </summary>
    private static void BindLevelServices(Container container)
    {
        container.Bind<Game>();
        container.Bind<RoundSetup>();
        container.Bind<Scorekeeper>();
        container.Bind<BoosterTill>();
        container.Bind<BoosterButtonSignals>();
        container.Bind<BoosterTutorialController>();
        container.Bind<LevelAnalytics>();
        container.Bind<Interstitials>();
        container.Bind<RewardPayer>();
    }

    private static void BindStart(Container container)
    {
        container.BindSignal<SceneStartSignal>().To<GameSceneStartCommand>();
        container.BindSignal<SceneStartSignal>().To<LoadAudioStateCommand>();
        // This hangs on the scene's appearing and not on its start, so it is no part of the chain
        // above.
        container.BindSignal<SceneAppearSignal>().To<LeaveUnpreparedGameCommand>();

        container.BindSignal<InitGameSignal>().To<PrepareGameCommand>();
        container.BindSignal<InitGameSignal>().To<ProcessGameInitInEventsCommand>();
        // Last in its chain, so that those who hear GameInitedSignal find the level prepared and
        // the events already told of it.
        container.BindSignal<InitGameSignal>().To<FireSignalCommand<GameInitedSignal>>();

        // A guard covers only the binding it is written on, so each command of this chain repeats
        // it. A command added without the guard would run even for a level that the guard turns
        // down.
        container.BindSignal<StartGameSignal>().WithGuard<LevelPreparedGuard>().To<StartGameCommand>();
        container.BindSignal<StartGameSignal>().WithGuard<LevelPreparedGuard>().To<RequestGameIterationCommand>();
        container.BindSignal<StartGameSignal>().WithGuard<LevelPreparedGuard>().To<TakePlayerLifeCommand>();
        container.BindSignal<StartGameSignal>().WithGuard<LevelPreparedGuard>().To<ProcessGameStartInEventsCommand>();
        // Last again: GameStartedSignal goes out after the life has been taken and the events have
        // been processed.
        container.BindSignal<StartGameSignal>().WithGuard<LevelPreparedGuard>().To<FireSignalCommand<GameStartedSignal>>();
    }

    private static void BindIteration(Container container)
    {
        container.BindSignal<GameTickSignal>().To<MainIterationCommand>();
        container.BindSignal<GameTickSignal>().To<CheckForHintStateCommand>();

        // These six have no signal of their own. They are declared so that IterationSteps can
        // receive them in its constructor, and the order in which they run is that of its Execute,
        // not of these lines. A new step needs a declaration here, a constructor parameter and a
        // call there.
        container.DeclareCommand<CheckForGameTimeoutCommand>();
        container.DeclareCommand<CheckForLosingStateCommand>();
        container.DeclareCommand<UpdateBotsProgressCommand>();
        container.DeclareCommand<CheckForCompletionCommand>();
        container.DeclareCommand<TryShowHintInFirstTutorial>();
        container.DeclareCommand<TryToFinishGameCommand>();
        container.BindSignal<MainIterationSignal>().To<IterationSteps>();

        // The same command also runs in the StartGameSignal chain, where it is guarded; here it
        // has no guard.
        container.BindSignal<RequestGameIterationSignal>().To<RequestGameIterationCommand>();
        container.BindSignal<SetBotPauseSignal>().To<BotPauseCommand>();
        container.BindSignal<LoadNextRoundSignal>().To<LoadNextRoundCommand>();
        container.BindSignal<LoadNextImageSignal>().To<LoadNextImageCommand>();
    }

    private static void BindMoves(Container container)
    {
        container.BindSignal<ToggleFieldSignal>().To<ToggleFieldCommand>();
        container.BindSignal<MakeMoveSignal>().To<MakeMoveCommand>();
        container.BindSignal<OpenDifferenceSignal>().To<OpenDifferenceCommand>();
        container.BindSignal<ResetHintSignal>().To<ResetHintCommand>();
        container.BindSignal<BuyMovesSignal>().To<BuyMovesCommand>();
        container.BindSignal<RejectMovesBuyingSignal>().To<RejectMovesBuyingCommand>();
        // One guard decides for both the plain and the ads booster, so a change to its rule
        // affects both.
        container.BindSignal<ApplyBoosterSignal>().WithGuard<BulbBoosterGuard>().To<ApplyBulbBoosterCommand>();
        container.BindSignal<ApplyAdsBoosterSignal>().WithGuard<BulbBoosterGuard>().To<ApplyBulbAdsBoosterCommand>();
    }

    private static void BindEnding(Container container)
    {
        container.BindSignal<RequestGameFinishSignal>().To<RequestGameFinishCommand>();
        container.BindSignal<FinishGameInstantlySignal>().WithGuard<LevelPreparedGuard>().To<FinishGameInstantlyCommand>();
        // Declared rather than attached with WithGuard, because CompleteLevelSteps and
        // LoseLevelSteps call Approve themselves, between the events and the profile. On the
        // binding it would hold back the events' step as well.
        container.DeclareGuard<MainChainLevelGuard>();
        container.DeclareCommand<ProcessLevelCompleteInEventsCommand>();
        container.DeclareCommand<CompleteLevelCommand>();
        container.DeclareCommand<ProcessLevelLoseInEventsCommand>();
        container.DeclareCommand<LoseLevelCommand>();
        // Each outcome is bound to a single step class, which keeps the events ahead of the
        // profile. Binding the inner commands to the signal as well would run them twice.
        container.BindSignal<CompleteLevelSignal>().To<CompleteLevelSteps>();
        container.BindSignal<LoseLevelSignal>().To<LoseLevelSteps>();

        container.BindSignal<SwitchToGameSignal>().To<SwitchToGameCommand>();
        // The switch has no guard, so the player gets out of the level even when
        // IgnoreChangesGuard holds back the two commands that follow.
        container.BindSignal<SwitchToLobbySignal>().To<SwitchToLobbyCommand>();
        // There is no Once here, so a second signal runs this again if the guard approves, unlike
        // the loss count below.
        container.BindSignal<SwitchToLobbySignal>().WithGuard<IgnoreChangesGuard>().To<ActualizeEventsCommand>();

        // Once, or a double click on the way out would count two losses.
        container.BindSignal<SwitchToLobbySignal>().WithGuard<IgnoreChangesGuard>().Once().To<UpdateLevelLosesCommand>();
    }
}
