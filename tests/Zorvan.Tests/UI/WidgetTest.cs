using Zorvan.Engine.Headless;

namespace Zorvan.Tests.UI;

/// <summary>An empty scene with what the shared widgets need. A test fails if it leaves an exception in the log.</summary>
public abstract class WidgetTest : IDisposable
{
    protected WidgetTest() => Host = HeadlessHost.Sandbox(WidgetsInstaller.Install, scene =>
    {
        scene.Bind<ViewState>();
        scene.Bind<WindowFactory>();
        scene.BindInstance(Templates);
        scene.BindInstance(Trace);
        scene.DeclareSignal<PushWindowSignal>();
        scene.DeclareSignal<PopWindowSignal>();
    });

    protected HeadlessHost Host { get; }

    protected WindowTemplates Templates { get; } = new();

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Trace { get; } = [];

    protected Container Services => Host.Runtime.Scenes.ActiveScene!.Container!;

    /// <summary>A world point near a corner of the screen.</summary>
    protected static Vector2 Outside => new(-8, -4.5f);

    public void Dispose()
    {
        var exceptions = Host.Log.Exceptions.ToList();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(exceptions);
    }

    protected List<TNode> Shown<TNode>() => [.. Host.Runtime.Scenes.FindAll<TNode>()];

    protected Action Note(string what) => () => Trace.Add(what);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }

    protected void ClickAndWait(Node node)
    {
        Host.Click(node);
        Host.Run(1);
    }
}
