namespace Zorvan.Analytics.Attribution;

/// <summary>The places where the attribution service would be set up and started. No build binds them.</summary>
public sealed class AFManager : Component;

public static class AFManagerInstaller
{
    public static void Install(Container container) => container.BindInstance(new AFManager());
}

public sealed class InitializeAppsflyerCommand : ICommand
{
    public void Execute() { }
}
