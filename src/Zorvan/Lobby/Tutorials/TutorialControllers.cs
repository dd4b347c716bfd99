using Zorvan.Backend.Profile;
using Zorvan.UI.Tutorials;
using static Zorvan.Lobby.Panels.PlayButtonView;
using static Zorvan.UI.Tutorials.TutorialOptions;

namespace Zorvan.Lobby.Tutorials;

/// <summary>A tutorial that leads to the play button, with the rest of the lobby locked.</summary>
public abstract class PlayTutorialController(ViewState viewState, PushWindowSignal pushWindow) : ITutorialController<TutorialView>
{
    public IEnumerable<Wait> Execute(TutorialView view)
    {
        view.LockUI();
        while (viewState.AnimatedNow) yield return Wait.NextFrame;
        foreach (var wait in Steps(view)) yield return wait;
        view.ReleaseUI();
    }

    protected abstract IEnumerable<Wait> Steps(TutorialView view);

    protected static TutorialOptions PointingAt(string tag, PointerOrientation side, NarratorData? narrator = null) => new()
    {
        Narrator = narrator,
        ElementPointer = new ElementPointerData(side, tag),
        PulledElements = [new PulledElementData(tag, Interactive: true)],
    };

    /// <summary>Normally the level's launch window, but a complaint about lives or the network counts too.</summary>
    protected IEnumerable<Wait> UntilAnyWindow()
    {
        var pushed = false;
        void OnPush(Type window, WindowOptions options) => pushed = true;
        pushWindow.Listen(OnPush);
        try
        {
            yield return Wait.Until(() => pushed);
        }
        finally
        {
            pushWindow.Unlisten(OnPush);
        }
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
