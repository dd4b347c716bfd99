/*
 * Base for commands that open one fixed scene with typed options, which are bound in the new
 * scene's container; subclasses add steps through two hooks.
 */
using System.Diagnostics.CodeAnalysis;
namespace Zorvan.Core.SceneSwitching;

public abstract class BaseSwitchToSceneOptions
{
    public bool FromPreloader { get; init; }
}

/// <summary>A switch to one particular scene, whose container gets the options.</summary>
public abstract class BaseSwitchToSceneCommand<[DynamicallyAccessedMembers(Constructed.Members)] TOptions>(SceneSwitcher switcher, string sceneName) : ICommand<TOptions>
    where TOptions : BaseSwitchToSceneOptions
{
    /// <summary>
    /// BeforeLoading runs once the old scene is unloaded, AfterLoading while the overlay still
    /// covers the new one. If SceneSwitcher refuses the switch, neither runs.
    /// </summary>
    public void Execute(TOptions options) => switcher
        .SwitchAsync(sceneName, () => BeforeLoading(options), container => container.BindInstance(options), () => AfterLoading(options))
        .Forget();

    protected virtual void BeforeLoading(TOptions options)
    {
    }

    protected virtual void AfterLoading(TOptions options)
    {
    }
}
