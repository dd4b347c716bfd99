using Zorvan.Backend.Profile;
using Zorvan.Core.Lifecycle;
using Zorvan.UI.Tutorials;

namespace Zorvan.Lobby.Tutorials;

public sealed class LobbyTutorialViewMediator(
    Player player,
    ViewState viewState,
    SceneAppearSignal sceneAppear,
    PushWindowSignal pushWindow,
    TutorialStartedSignal tutorialStarted,
    TutorialFinishedSignal tutorialFinished) : BaseTutorialViewMediator(viewState, tutorialStarted, tutorialFinished)
{
    /// <summary>After the animations that a tutorial waits for have begun, and before the window queue, which it suppresses.</summary>
    private const int AppearPriority = -10;

    /// <summary>A window was pushed while the scene was still covered: the tutorial must not lock it away.</summary>
    private bool _windowPushed;

    protected override void OnRegister()
    {
        Listen(pushWindow, (_, _) => _windowPushed = true);
        Listen(sceneAppear, OnSceneAppear, AppearPriority);
    }

    private void OnSceneAppear()
    {
        var windowPushed = _windowPushed;
        _windowPushed = false;
        if (TutorialInProgress) return;

        if (FirstGameTutorialController.ShouldBeShown(player))
            ApplyTutorial(new FirstGameTutorialController(ViewState, pushWindow) { WindowPushedBefore = windowPushed });
        else if (SecondGameTutorialController.ShouldBeShown(player))
            ApplyTutorial(new SecondGameTutorialController(ViewState, pushWindow) { WindowPushedBefore = windowPushed });
    }
}
