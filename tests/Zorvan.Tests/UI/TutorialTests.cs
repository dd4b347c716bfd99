/*
 * Checks the tutorial layer: which presses it lets through, what it restores afterwards, and how a
 * scripted tutorial marks itself as in progress. The first test drives TutorialView directly. The
 * second runs Greeting, a mediator that is also its own script: registering starts Execute, which
 * waits for the confirm button before it ends.
 */
using Zorvan.Core.Routines;
using Zorvan.UI.Tutorials;
using static Zorvan.UI.Tutorials.TutorialOptions;

namespace Zorvan.Tests.UI;

public sealed class TutorialTests : WidgetTest
{
    [Fact]
    public void A_step_lets_presses_through_only_to_interactive_elements_and_puts_them_back()
    {
        var play = Host.Show(new Button(Tone.Green, "", Note("play")).Tagged("Play").At(-300, 0));
        // One button has a sort order and the other has none, so restoring is checked for both a
        // number and null.
        var shop = Host.Show(new Button(Tone.Green, "", Note("shop")) { SortOrder = 3 }.Tagged("Shop").At(300, 0));
        var view = Host.Show(new TutorialView());
        view.BackdropClicked += Note("backdrop");
        view.LockUI();
        view.ShowTutorial(new TutorialOptions
        {
            ElementPointer = new(PointerOrientation.Top, "Play"),
            PulledElements = [new("Play", Interactive: true), new("Shop"), new("Nothing")],
        });
        ClickAndWait(play);
        ClickAndWait(shop);
        AssertTrace("play", "backdrop");
        Assert.True(shop.SortOrder > view.SortOrder);
        Assert.Equal(play.WorldRect.Top, Shown<TutorialPointer>().Single().WorldPosition.Y, tolerance: 0.001f);

        view.HideTutorial();
        view.ReleaseUI();
        ClickAndWait(shop);
        AssertTrace("shop");
        Assert.Equal((null, 3), (play.SortOrder, shop.SortOrder));
        Assert.Empty(Shown<TutorialPointer>());
    }

    [Fact]
    public void A_tutorial_is_in_progress_until_its_script_has_ended()
    {
        var state = Services.Resolve<ViewState>();
        Services.Resolve<TutorialFinishedSignal>().Listen(() => Trace.Add($"finished {state.TutorialInProgress}"));
        Host.Show(new TutorialView().MediatedBy<Greeting>());
        Host.Run(1);
        Assert.True(state.TutorialInProgress);
        // From " bulb , unknown" one picture comes out: the spaces are trimmed and the unknown
        // name is skipped.
        Assert.Single(Shown<Image>(), image => image.Sprite == Sprites.Bulb);

        ClickAndWait(Shown<Button>().Single(button => button.Text == "Hello"));
        // The signal fires while the state still says in progress; the flag falls after its
        // listeners have run.
        AssertTrace("finished True");
        Assert.False(state.TutorialInProgress);
    }

    private sealed class Greeting(ViewState state, TutorialStartedSignal started, TutorialFinishedSignal finished)
        : BaseTutorialViewMediator(state, started, finished), ITutorialController<TutorialView>
    {
        public IEnumerable<Wait> Execute(TutorialView view)
        {
            view.ShowTutorial(new TutorialOptions { Narrator = new("Hey!", new Vector2(0.3f, 0.6f), "Hello", " bulb , unknown") });
            // The script rests here until the button is pressed. The second lambda takes the
            // handler off the view again.
            yield return new WaitForEvent(handler => view.ConfirmButtonClicked += handler, handler => view.ConfirmButtonClicked -= handler);
            view.HideTutorial();
        }

        protected override void OnRegister() => ApplyTutorial(this);
    }
}
