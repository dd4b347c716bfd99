namespace Zorvan.Core.Signals;

/// <summary>Relays one signal to another.</summary>
public sealed class FireSignalCommand<TSignal>(Container container) : ICommand where TSignal : Signal
{
    public void Execute() => container.Resolve<TSignal>().Fire();
}
