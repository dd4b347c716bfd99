using Zorvan.Backend.Profile;
using Zorvan.UI.Tutorials;
using static Zorvan.Lobby.Panels.PlayButtonView;
using static Zorvan.UI.Tutorials.TutorialOptions;

namespace Zorvan.Lobby.Tutorials;

/// <summary>A tutorial that leads to the play button, with the rest of the lobby locked.</summary>
public abstract class PlayTutorialController(ViewState viewState, PushWindowSignal pushWindow) : ITutorialController<TutorialView>
{
    private bool _pushed;

    /// <summary>A window came up before the tutorial began, while the lobby was still covered.</summary>
    public bool WindowPushedBefore { get; init; }

    public IEnumerable<Wait> Execute(TutorialView view)
    {
        // A window pushed while the lobby still animates, as the choice of profile after a sign-in may be, or before it has even
        // appeared, counts as much as one pushed later: the locked lobby would otherwise leave it unanswerable.
        _pushed = WindowPushedBefore;
        pushWindow.Listen(OnPush);
        try
        {
            view.LockUI();
            while (viewState.AnimatedNow) yield return Wait.NextFrame;
            foreach (var wait in Steps(view)) yield return wait;
            view.ReleaseUI();
        }
        finally
        {
            pushWindow.Unlisten(OnPush);
        }
    }

    private void OnPush(Type window, WindowOptions options) => _pushed = true;

    protected abstract IEnumerable<Wait> Steps(TutorialView view);

    protected static TutorialOptions PointingAt(string tag, PointerOrientation side, NarratorData? narrator = null) => new()
    {
        Narrator = narrator,
        ElementPointer = new ElementPointerData(side, tag),
        PulledElements = [new PulledElementData(tag, Interactive: true)],
    };

    /// <summary>
    /// Until a window has been pushed since the tutorial began: normally the level's launch window, but a complaint about lives or
    /// the network counts too.
    /// </summary>
    protected IEnumerable<Wait> UntilAnyWindow()
    {
        yield return Wait.Until(() => _pushed);
    }
}

public sealed class FirstGameTutorialController(ViewState viewState, PushWindowSignal pushWindow)
    : PlayTutorialController(viewState, pushWindow)
{
    public const string StartButtonTag = "StartGameButton";

    public static bool ShouldBeShown(Player player) => player is { Level: 1, Health: >= 1 };

    protected override IEnumerable<Wait> Steps(TutorialView view)
    {
        var narrator = new NarratorData(T.Mark("Hey! Let’s beat the first level."), new Vector2(0.25f, 0.65f));
        view.ShowTutorial(PointingAt(PlayButtonTag, PointerOrientation.Top, narrator));
        foreach (var wait in UntilAnyWindow()) yield return wait;
        view.HideTutorial();

        yield return Wait.Seconds(0.5f);
        if (Runtime.Current.Scenes.FindByTag(StartButtonTag) is not Pressable startButton) yield break;

        var clicked = false;
        void OnClick() => clicked = true;
        view.ShowTutorial(PointingAt(StartButtonTag, PointerOrientation.Right));
        startButton.Clicked += OnClick;
        yield return Wait.Until(() => clicked || startButton.Destroyed);
        startButton.Clicked -= OnClick;
        view.HideTutorial();
    }
}

public sealed class SecondGameTutorialController(ViewState viewState, PushWindowSignal pushWindow)
    : PlayTutorialController(viewState, pushWindow)
{
    public static bool ShouldBeShown(Player player) => player is { Level: 2, Health: >= 1 };

    protected override IEnumerable<Wait> Steps(TutorialView view)
    {
        var narrator = new NarratorData(
            T.Mark("Good job! Let's beat the next level!\nJust tap on the green button!"),
            new Vector2(0.25f, 0.6f));
        var secondPointer = new ElementPointerData(PointerOrientation.Right, PlayButtonTag);
        view.ShowTutorial(PointingAt(PlayButtonTag, PointerOrientation.Left, narrator));
        view.AddPointer(secondPointer);
        foreach (var wait in UntilAnyWindow()) yield return wait;
        view.RemovePointer(secondPointer);
        view.HideTutorial();
    }
}
