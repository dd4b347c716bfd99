/*
 * Connects the game's signals to the field view and passes the view's events back as signals. An
 * end of a pair or round prepares the next pair while its animation plays, and the later switch
 * signal shows that pair and uncovers it. The done actions are handed on to the animations, so the
 * sender goes on when these complete.
 */
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rounds;
using Zorvan.Gameplay.Start;

namespace Zorvan.Gameplay.Field;

/// <summary>The star of a won round, and what to call when it has arrived.</summary>
public sealed class StarsAccureAnimationSignal : Signal<FlyingStarView, Action>;

public sealed class FieldViewMediator(
    Game game,
    RoundSetup setup,
    GameStartedSignal gameStarted,
    WrongMoveSignal wrongMove,
    DifferenceFoundSignal differenceFound,
    BulbBoosterApplySignal bulbApply,
    TutorialHintShowSignal tutorialHintShow,
    RoundFinishingSignal roundFinishing,
    RoundSwitchSignal roundSwitch,
    RoundImageSwitchPrepareSignal imageSwitchPrepare,
    RoundImageSwitchSignal imageSwitch,
    ToggleFieldSignal toggleField,
    BulbAnimationShowSignal bulbAnimationShow,
    StarsAccureAnimationSignal starsAccure) : Mediator<FieldView>
{
    protected override void OnRegister()
    {
        Listen(gameStarted, () => View.PlayStartAnimation());
        Listen(wrongMove, View.ShowWrongMove);
        Listen(differenceFound, View.ShowFoundDifference);
        Listen(bulbApply, View.ShowBulbHint);
        Listen(tutorialHintShow, View.ShowTutorialHint);
        Listen(roundFinishing, OnRoundFinishing);
        Listen(roundSwitch, OnRoundSwitch);
        Listen(imageSwitchPrepare, OnImageSwitchPrepare);
        Listen(imageSwitch, OnImageSwitch);
        View.ToggleField += toggleField.Fire;
        View.BulbAnimationShown += bulbAnimationShow.Fire;
        View.StarReleased += starsAccure.Fire;
        // Comes last, when the signals and events are already connected.
        View.Initialize(game.RoundImage);
    }

    private void OnRoundFinishing(PlayerProfile? winner, Action done)
    {
        // Uses the time of the animation to get the next round's first pair ready. With 3 rounds,
        // CurrentRound 2 is the last and has no successor.
        if (!game.IsLastRound) View.PrepareImage(setup.PairAt(game.CurrentRound + 1, 0));
        // A round without a winner, where winner is null, counts as lost.
        if (winner == game.PlayerProfile) View.PlayGladFinishingAnimationForRoundSwitch(done);
        else View.PlaySadFinishingAnimationForRoundSwitch(done);
    }

    private void OnRoundSwitch(PlayerProfile player, PlayerProfile[] rivals, RoundImage image, Action done)
    {
        // The update sets the layout from the new picture's size, and the opening curtains read
        // it.
        View.UpdateImage(image);
        View.PlayRoundStartAnimation(done);
    }

    private void OnImageSwitchPrepare(Action done)
    {
        // There is no check for the last pair here, so the signal must come only while another
        // pair follows in the round.
        View.PrepareImage(setup.PairAt(game.CurrentRound, game.CurrentRoundImage + 1));
        View.PlayFinishingAnimationForImageSwitch(done);
    }

    private void OnImageSwitch(RoundImage image, Action done)
    {
        View.UpdateImage(image);
        // Within a round the previous pair ended behind closed curtains, so no choice of opening
        // is needed.
        View.PlayHideCurtainsAnimation(CurtainType.Green, done);
    }
}
