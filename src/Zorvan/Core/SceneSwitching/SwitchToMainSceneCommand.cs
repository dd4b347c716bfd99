using System.Diagnostics.CodeAnalysis;
using Zorvan.Core.Routines;

namespace Zorvan.Core.SceneSwitching;

/// <summary>Switches to a main scene with its sounds, and hands it the options if there are any.</summary>
public abstract class SwitchToMainSceneCommand<[DynamicallyAccessedMembers(Constructed.Members)] TOptions>(
    string sceneName, string soundFolder, IRoutineRunner routines, IAudioPlayer audio, SwitchSceneSignal switchScene)
    : ICommand<TOptions?> where TOptions : class
{
    public void Execute(TOptions? options)
    {
        routines.StopAllRoutines();
        switchScene.Fire(sceneName, SwapSounds, options is null ? null : container => container.BindInstance(options));
    }

    private void SwapSounds()
    {
        audio.StopAll();
        audio.LoadSounds(soundFolder);
    }
}
