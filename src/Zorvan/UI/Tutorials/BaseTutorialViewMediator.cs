/*
 * Runs a tutorial script as a routine on its view and announces its start and end. A derived
 * mediator calls ApplyTutorial; Run then sets the flags, fires the started signal, waits for the
 * whole script and undoes the flags.
 */
namespace Zorvan.UI.Tutorials;

public sealed class TutorialStartedSignal : Signal;

public sealed class TutorialFinishedSignal : Signal;

/// <summary>The script of a tutorial: it locks the view, shows and hides its steps, and releases the view.</summary>
public interface ITutorialController<in TView> where TView : TutorialView
{
    IEnumerable<Wait> Execute(TView view);
}

public abstract class BaseTutorialViewMediator(
    ViewState viewState, TutorialStartedSignal tutorialStarted, TutorialFinishedSignal tutorialFinished) : Mediator<TutorialView>
{
    protected ViewState ViewState => viewState;

    protected bool TutorialInProgress { get; private set; }

    protected void ApplyTutorial(ITutorialController<TutorialView> controller) => StartRoutine(Run(controller));

    private IEnumerable<Wait> Run(ITutorialController<TutorialView> controller)
    {
        viewState.TutorialInProgress = TutorialInProgress = true;
        tutorialStarted.Fire();
        yield return StartRoutine(controller.Execute(View));

        tutorialFinished.Fire();
        // Cleared after the signal, so its listeners still see the tutorial as in progress.
        viewState.TutorialInProgress = TutorialInProgress = false;
    }
}
