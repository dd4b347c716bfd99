using Zorvan.Core.SceneSwitching;

namespace Zorvan.Core.Localization;

/// <summary>Carries a locale code.</summary>
public sealed class SwitchLocaleSignal : Signal<string>;

/// <summary>Loads another locale and rebuilds the scene with its texts.</summary>
public sealed class SwitchLocaleCommand(LocalizationService localization, ReloadSceneSignal reloadScene) : ICommand<string>
{
    public void Execute(string code)
    {
        localization.LoadLocalizationData(code);
        reloadScene.Fire();
    }
}
