/*
 * Scene names passed to SceneManager; Preloading and Transition are the overlays that RevealAsync
 * removes.
 */
namespace Zorvan.Core.SceneSwitching;

public static class SceneNames
{
    public const string Preloading = "Preloading";
    public const string Transition = "Transition";
    public const string Lobby = "Lobby";
    public const string Game = "Game";
}
