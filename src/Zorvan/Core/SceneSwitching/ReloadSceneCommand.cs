using Zorvan.Core.Routines;

namespace Zorvan.Core.SceneSwitching;

/// <summary>Builds the current scene anew, without the options that it was entered with.</summary>
public sealed class ReloadSceneCommand(SceneManager scenes, IAudioPlayer audio, IRoutineRunner routines, SwitchSceneSignal switchScene)
    : ICommand
{
    public void Execute()
    {
        routines.StopAllRoutines();
        switchScene.Fire(scenes.ActiveScene!.Name, audio.StopAll, null);
    }
}
