using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Zorvan.Engine.Headless;

/// <summary>
/// A host without a window, for tests and tools. Time passes only when it is stepped, background work runs on the spot and
/// a request is answered by the next frame, so a run repeats exactly from its seed. Disposing it is like killing the process.
/// </summary>
public sealed class HeadlessHost : IHost, IWebTransport, IDisposable
{
    private static readonly HttpTransport Http = new();

    private readonly bool _ownsDataFolder;
    private Runtime? _runtime;

    /// <param name="dataFolder">Without one, a temporary folder is used and removed afterwards.</param>
    public HeadlessHost(string? dataFolder = null, SteppedClock? clock = null, int seed = 1)
    {
        _ownsDataFolder = dataFolder is null;
        Device = new HeadlessDevice(Directory.CreateDirectory(dataFolder ?? Directory.CreateTempSubdirectory("zorvan-").FullName).FullName);
        Clock = clock ?? new SteppedClock();
        Seed = seed;
        Audio = new HeadlessAudio(this);
        Notifier = new HeadlessNotifier(Device.DataFolder);
    }

    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The host has not been started");
    public SteppedClock Clock { get; }
    public HeadlessDevice Device { get; }
    public HeadlessDisplay Display { get; } = new();
    public HeadlessAudio Audio { get; }
    public HeadlessNotifier Notifier { get; }
    public RecordedLog Log { get; } = new();
    public double RealTime { get; private set; }
    public int Seed { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Stands between the application and the network. It is given a request and the way to really send one.</summary>
    public Func<WebRequest, Func<WebRequest, WebResponse>, Task<WebResponse>>? Intercept { get; set; }

    ILogger IHost.Logger => Log;
    TimeProvider IHost.Clock => Clock;
    IDevice IHost.Device => Device;
    IDisplay IHost.Display => Display;
    IAudioOutput IHost.Audio => Audio;
    INotifier IHost.Notifier => Notifier;
    IWebTransport IHost.Transport => this;

    /// <summary>Starts a host on one empty scene, for trying nodes and services on their own.</summary>
    public static HeadlessHost Sandbox(Action<Container>? installProject = null, Action<Container>? installScene = null) =>
        new HeadlessHost().Start(new SandboxApplication(installProject, installScene));

    public HeadlessHost Start(IApplication application)
    {
        _runtime = new Runtime(this, application);
        return this;
    }

    /// <summary>Adds a node to the active scene.</summary>
    public T Show<T>(T node) where T : Node => Runtime.Scenes.ActiveScene!.AddChild(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Skip(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Update();
            Runtime.EndFrame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; throws when it still does not after the given stepped time.</summary>
    public void RunUntil(Func<bool> condition, float timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        for (var deadline = RealTime + timeout; !condition(); Step())
            if (RealTime > deadline) throw new TimeoutException($"Not within {timeout} s: {what}\n{Log.Problems}");
    }

    /// <summary>Steps until the task has ended, and gives its result.</summary>
    public T Await<T>(Task<T> task, float timeout = 600)
    {
        Await((Task)task, timeout);
        return task.Result;
    }

    public void Await(Task task, float timeout = 600)
    {
        RunUntil(() => task.IsCompleted, timeout);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Lets real and wall-clock time pass without frames.</summary>
    public void Skip(TimeSpan time)
    {
        RealTime += time.TotalSeconds;
        Clock.Advance(time);
    }

    /// <summary>Sends the application to the background for a while and brings it back.</summary>
    public void StayAway(TimeSpan time)
    {
        Runtime.SetPaused(true);
        Skip(time);
        Runtime.SetPaused(false);
    }

    /// <summary>Clicks the middle of a node, whatever lies on top of it.</summary>
    public void Click(Node node)
    {
        Runtime.MakeCurrent();
        Click(node.WorldRect.Center);
    }

    /// <summary>An instant click at a world point, followed by one frame.</summary>
    public void Click(Vector2 point)
    {
        Runtime.Input.PostPointerDown(Runtime.Camera.WorldToScreen(point));
        Runtime.Input.PostPointerUp(Runtime.Camera.WorldToScreen(point));
        Step();
    }

    /// <summary>Presses at one world point, moves to another over some frames and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Runtime.Input.PostPointerDown(Runtime.Camera.WorldToScreen(from));
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.PostPointerMove(Runtime.Camera.WorldToScreen(Vector2.Lerp(from, to, i / (float)frames)));
            Step();
        }

        Runtime.Input.PostPointerUp(Runtime.Camera.WorldToScreen(to));
        Step();
    }

    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Display.PixelSize.Width, Display.PixelSize.Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas);
        return bitmap;
    }

    public void Screenshot(string path)
    {
        using var bitmap = Capture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        _runtime = null;
        if (_ownsDataFolder && Directory.Exists(Device.DataFolder)) Directory.Delete(Device.DataFolder, recursive: true);
    }

    Task<T> IHost.RunInBackground<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        task.RunSynchronously();
        return task;
    }

    Task<WebResponse> IWebTransport.SendAsync(WebRequest request, CancellationToken cancellation) =>
        Intercept?.Invoke(request, Send) ?? Task.FromResult(Send(request));

    private static WebResponse Send(WebRequest request) => Http.SendAsync(request, CancellationToken.None).GetAwaiter().GetResult();

    private sealed class SandboxApplication(Action<Container>? installProject, Action<Container>? installScene) : IApplication
    {
        public string FirstScene => "Sandbox";

        public void InstallProject(Container container) => installProject?.Invoke(container);

        public Scene CreateScene(string name) => new SandboxScene(installScene);
    }

    private sealed class SandboxScene(Action<Container>? install) : Scene
    {
        protected override void InstallBindings(Container container) => install?.Invoke(container);
    }
}
