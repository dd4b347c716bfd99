using Zorvan.Core.Lifecycle;

namespace Zorvan.App;

/// <summary>One level, from its first picture to its result.</summary>
public sealed class GameScene : Scene
{
    protected override void InstallBindings(Container container) => GameInstaller.InstallBindings(container);

    protected override void Build(Container container)
    {
        AddComponent(new AndroidMinimize());
    }
}
