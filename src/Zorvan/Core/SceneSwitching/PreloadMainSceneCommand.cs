/*
 * Loads the first main scene while the preloader is still showing. Options from FirstLevelLoader
 * lead to the game scene, which gets them through its container; null leads to the lobby. Either
 * way the sounds are requested before the scene.
 */
using Zorvan.Gameplay.Fetching;

namespace Zorvan.Core.SceneSwitching;

/// <summary>Chooses the first main scene and loads it under the preloader.</summary>
public sealed class PreloadMainSceneCommand(
    IAudioPlayer audio,
    SceneManager scenes,
    SceneSwitcher switcher,
    FirstLevelLoader firstLevel,
    PreloadingCompleteSignal preloadingComplete) : ICommand
{
    public void Execute() => ExecuteAsync().Forget();

    private async Task ExecuteAsync()
    {
        audio.LoadSounds(SoundFolders.Common);
        if (await firstLevel.TryLoadAsync() is { } options)
        {
            audio.LoadSounds(SoundFolders.Game);
            await PreloadScene(SceneNames.Game, container => container.BindInstance(options));
        }
        else
        {
            audio.LoadSounds(SoundFolders.Lobby);
            await PreloadScene(SceneNames.Lobby);
        }
    }

    private async Task PreloadScene(string sceneName, Action<Container>? extraBindings = null)
    {
        await scenes.LoadAsync(sceneName, extraBindings);
        // The preloader stays until a listener calls the step passed here. Until it is unloaded,
        // SceneSwitcher refuses to switch, because more than one scene is loaded.
        preloadingComplete.Fire(() => switcher.RevealAsync(SceneNames.Preloading).Forget());
    }
}
