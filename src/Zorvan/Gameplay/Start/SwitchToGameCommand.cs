/*
 * Binds the shared scene switch to the game's scene and sound folder, adding no steps of its own.
 */
using Zorvan.Core.Routines;
using Zorvan.Core.SceneSwitching;

namespace Zorvan.Gameplay.Start;

public sealed class SwitchToGameCommand(IRoutineRunner routines, IAudioPlayer audio, SwitchSceneSignal switchScene)
    : SwitchToMainSceneCommand<GameSceneOptions>(SceneNames.Game, SoundFolders.Game, routines, audio, switchScene);
