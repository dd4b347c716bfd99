/*
 * Enters the lobby by giving the shared scene-switching command the lobby's scene name and sound
 * folder.
 */
using Zorvan.Core.Routines;
using Zorvan.Core.SceneSwitching;

namespace Zorvan.Lobby;

public sealed class SwitchToLobbyCommand(IRoutineRunner routines, IAudioPlayer audio, SwitchSceneSignal switchScene)
    : SwitchToMainSceneCommand<LobbySceneOptions>(SceneNames.Lobby, SoundFolders.Lobby, routines, audio, switchScene);
