using Zorvan.Core.Lifecycle;

namespace Zorvan.Core.SceneSwitching;

/// <summary>Replaces the main scene while an overlay covers the screen.</summary>
public sealed class SceneSwitcher(
    SceneManager scenes, TransitionOverlayShowSignal showOverlay, TransitionOverlayHideSignal hideOverlay, SceneAppearSignal sceneAppear)
{
    /// <summary>How long an overlay takes to fade in or out.</summary>
    public const float AnimationTime = 0.5f;

    private bool _switching;

    /// <param name="onSwitching">Runs when the old scene is gone and the new one is not there yet.</param>
    /// <param name="onLoaded">Runs when the new scene is there, still covered.</param>
    public async Task SwitchAsync(string sceneName, Action? onSwitching, Action<Container>? extraBindings, Action? onLoaded = null)
    {
        // The transition takes a frame to load, so the count alone would let a second request of the same frame through.
        if (_switching || scenes.Loaded.Count > 1)
        {
            Log.Error("Incorrent switch scene call");
            return;
        }

        _switching = true;
        try
        {
            await CoverAndUnloadAsync(scenes.ActiveScene!.Name);
            onSwitching?.Invoke();
            await scenes.LoadAsync(sceneName, extraBindings);
            onLoaded?.Invoke();
        }
        finally
        {
            _switching = false;
        }

        await RevealAsync(SceneNames.Transition);
    }

    /// <summary>Fades an overlay out, unloads its scene and announces the scene that lay under it.</summary>
    public async Task RevealAsync(string overlayScene)
    {
        hideOverlay.Fire();
        await Wait.Seconds(AnimationTime);
        await scenes.UnloadAsync(overlayScene);
        sceneAppear.Fire();
    }

    private async Task CoverAndUnloadAsync(string sceneName)
    {
        await scenes.LoadAsync(SceneNames.Transition);
        await Wait.Seconds(0.1f);
        showOverlay.Fire();
        await Wait.Seconds(AnimationTime);
        await scenes.UnloadAsync(sceneName);
    }
}
