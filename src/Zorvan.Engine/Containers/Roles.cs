namespace Zorvan.Engine.Containers;

/// <summary>A service that its container creates and starts when the container is initialised.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service that its container calls every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service that is ended after every <see cref="IDisposable"/> of its container.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
