namespace Zorvan.Engine.Hosting;

/// <summary>What the engine runs: a project container and a set of named scenes.</summary>
public interface IApplication
{
    string FirstScene { get; }

    /// <summary>Adds the bindings that last for the whole run. The engine's own services are bound already.</summary>
    void InstallProject(Container container);

    Scene CreateScene(string name);
}
