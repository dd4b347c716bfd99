/*
 * Passes the arguments that SwitchSceneSignal carries to SceneSwitcher, and returns before the
 * switch has finished.
 */
namespace Zorvan.Core.SceneSwitching;

public sealed class SwitchSceneCommand(SceneSwitcher switcher) : ICommand<string, Action?, Action<Container>?>
{
    public void Execute(string sceneName, Action? onSwitching, Action<Container>? extraBindings) =>
        switcher.SwitchAsync(sceneName, onSwitching, extraBindings).Forget();
}
