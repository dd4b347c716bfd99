namespace Zorvan.Ads;

/// <summary>The place where a build with advertising hands its module to the facade. This one has none.</summary>
public sealed class InitializeAdvertisingManagerCommand : ICommand
{
    public void Execute() { }
}
