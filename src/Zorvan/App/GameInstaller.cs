using Zorvan.Ads;
using Zorvan.Backend.Social;
using Zorvan.Core.Audio;
using Zorvan.Core.Lifecycle;
using Zorvan.Core.Localization;
using Zorvan.Core.SceneSwitching;
using Zorvan.Events;
using Zorvan.Events.Rewards;

namespace Zorvan.App;

/// <summary>The game scene's bindings; the commands of one signal run in the order written here.</summary>
public static class GameInstaller
{
    public static void InstallBindings(Container container)
    {
        SceneSignalKernelInstaller.Install(container);
        container.DeclareSignal<LoginVerifiedSignal>();
        container.BindInstance(SceneWindows.Game());
        container.Bind<WindowFactory>();

        container.BindSignal<SceneStartSignal>().To<LoadAudioStateCommand>();

        container.BindSignal<VerifyLoginSignal>().To<VerifyLoginCommand>();
        container.BindSignal<TakeEventRewardSignal>().To<TakeEventRewardCommand>();
        container.BindSignal<ShowAdsSignal>().To<ShowAdsCommand>();
        container.BindSignal<ReloadSceneSignal>().To<ReloadSceneCommand>();
        container.BindSignal<SwitchSceneSignal>().To<SwitchSceneCommand>();
        container.BindSignal<ToggleEffectsStateSignal>().To<ToggleEffectsStateCommand>();
        container.BindSignal<ToggleMusicStateSignal>().To<ToggleMusicStateCommand>();
        container.BindSignal<SwitchLocaleSignal>().To<SwitchLocaleCommand>();
    }
}
