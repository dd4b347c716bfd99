using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Engine;

/// <summary>A running, empty scene on which one canvas unit is one pixel. A test fails if it leaves an exception in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host = new HeadlessHost { FrameSeconds = 0.1f, Display = { PixelSize = new SKSizeI(400, 200) } }.Start(new EmptyApplication());
        Host.Runtime.Camera.CanvasScale = 1;
    }

    protected HeadlessHost Host { get; }

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        var exceptions = Host.Log.Exceptions.ToList();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(exceptions);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}");

    /// <summary>The world point at some canvas units from the centre.</summary>
    protected Vector2 Point(float x, float y) => new Vector2(x, y) * Host.Runtime.Camera.WorldPerUnit;

    /// <summary>The middle of a node, in canvas units from the centre.</summary>
    protected Vector2 Middle(Node node) => node.WorldRect.Center / Host.Runtime.Camera.WorldPerUnit;

    protected Action Note(string what) => () => Trace.Add(what);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }

    protected void AssertLogged(params string[] exceptionMessages)
    {
        Assert.Equal(exceptionMessages, Host.Log.Exceptions.Select(exception => exception.Message));
        Host.Log.Entries.Clear();
    }

    protected SKColor PixelAt(int x, int y)
    {
        using var picture = Host.Capture();
        return picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);
    }

    protected sealed class Probe(string name, List<string> trace) : Node
    {
        public Action? Enabled { get; init; }
        public Action? Updated { get; init; }

        protected internal override void OnEnable()
        {
            trace.Add($"enable {name}");
            Enabled?.Invoke();
        }

        protected internal override void Start() => trace.Add($"start {name}");

        protected internal override void Update() => Updated?.Invoke();

        protected internal override void OnDisable() => trace.Add($"disable {name}");

        protected internal override void OnDestroy() => trace.Add($"destroy {name}");
    }

    private sealed class EmptyApplication : IApplication
    {
        public string FirstScene => "First";

        public void InstallProject(Container container)
        {
        }

        public Scene CreateScene(string name) => new EmptyScene();
    }

    private sealed class EmptyScene : Scene;
}
