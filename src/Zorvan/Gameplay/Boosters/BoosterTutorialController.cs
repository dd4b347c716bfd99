using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Start;
using Zorvan.UI.Tutorials;
using static Zorvan.UI.Tutorials.TutorialOptions;

namespace Zorvan.Gameplay.Boosters;

/// <summary>
/// Teaches the bulb on the second level, and lets nothing else be pressed until it has been tried. The rivals play on meanwhile,
/// so a lesson left alone ends with its lost level, and is given again next time.
/// </summary>
public sealed class BoosterTutorialController(StoredSettings stored, Game game) : ITutorialController<TutorialView>
{
    public const string DoneKey = "BusterTutorialDone";

    private const int TutorialLevel = 2;

    /// <summary>Never with a locked button, which would leave no way out.</summary>
    public bool ShouldBeShown(Player player, Game game) =>
        game.LevelData.Id == TutorialLevel && !stored.GetBool(DoneKey)
        && player.GetBoostersAmount(BoosterType.Bulb) > 0 && player.Level >= player.GetBoosterAccessLevel(BoosterType.Bulb);

    public IEnumerable<Wait> Execute(TutorialView view)
    {
        view.LockUI();
        yield return Wait.Seconds(1);

        // A press counts once the bulb has really been applied: on a level that is not at rest, or already over, it does nothing.
        var usedBefore = game.UsedBoosters.Count;
        if (!game.Finished)
        {
            view.ShowTutorial(new TutorialOptions
            {
                Blackout = true,
                Narrator = new NarratorData(T.Mark("You can use this hint\nto find a difference!"), new Vector2(0.3f, 0.6f)),
                ElementPointer = new ElementPointerData(PointerOrientation.Left, BoosterButtonView.ButtonTag),
                PulledElements = [new PulledElementData(BoosterButtonView.ButtonTag, Interactive: true)],
            });
            yield return Wait.Until(() => game.UsedBoosters.Count > usedBefore || game.Finished);
            view.HideTutorial();
        }

        if (game.UsedBoosters.Count > usedBefore) OnTutorialHidden();
        view.ReleaseUI();
    }

    public void OnTutorialHidden() => stored.SetBool(DoneKey, true);
}

public sealed class GameTutorialViewMediator(
    Game game,
    Player player,
    BoosterTutorialController boosterTutorial,
    GameStartedSignal gameStarted,
    ViewState viewState,
    TutorialStartedSignal tutorialStarted,
    TutorialFinishedSignal tutorialFinished) : BaseTutorialViewMediator(viewState, tutorialStarted, tutorialFinished)
{
    protected override void OnRegister() => Listen(gameStarted, () =>
    {
        if (!TutorialInProgress && boosterTutorial.ShouldBeShown(player, game)) ApplyTutorial(boosterTutorial);
    });
}
