using System.Runtime.CompilerServices;
using Zorvan.App;

namespace Zorvan.Tools.Driving;

// Letting time pass. All seconds are stepped ones.
public partial class GameSession
{
    /// <summary>Whether a main scene is there with no overlay over it.</summary>
    public bool SceneIsVisible => Runtime.Scenes.Loaded is [LobbyScene or GameScene];

    /// <summary>Called after every frame that the session steps, to watch the game as it goes.</summary>
    public Action? AfterFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            ThrowNewException();
            AfterFrame?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Host.FrameSeconds));

    public void RunUntil(Func<bool> condition, float timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, timeout)) throw Stuck($"Not within {timeout} s: {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        for (var deadline = Runtime.Host.RealTime + timeout; !condition(); Step())
            if (Host.RealTime > deadline) return false;
        return true;
    }

    public TResult Await<TResult>(Task<TResult> task, float timeout = 600)
    {
        Await((Task)task, timeout);
        return task.Result;
    }

    public void Await(Task task, float timeout = 600)
    {
        RunUntil(() => task.IsCompleted, timeout);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Steps until every request has been answered and has led to no other.</summary>
    public void WaitForNetwork()
    {
        const int QuietFrames = 3;
        var quiet = 0;
        RunUntil(() => (quiet = Runtime.Web.Pending == 0 ? quiet + 1 : 0) > QuietFrames, what: "the network falls quiet");
    }

    /// <summary>Steps until a main scene has appeared.</summary>
    public void WaitForScene() => WaitForScene<Scene>();

    public void WaitForScene<TScene>() where TScene : Scene
    {
        RunUntil(() => SceneIsVisible && Scene is TScene, timeout: 180, $"{typeof(TScene).Name} appears");
        Step();
    }

    /// <summary>Steps until the current scene has been replaced, also by a reload of itself.</summary>
    public void WaitForSwitch()
    {
        var leaving = Scene;
        RunUntil(() => leaving.Destroyed, what: "the scene is left");
        WaitForScene();
    }

    /// <summary>Steps until a first start has reached the lobby. A new player, who would begin in level 1, is kept out of it.</summary>
    public void StartInLobby()
    {
        using var levelOne = Options.Level is null or 1 ? Network.Fail("/manifest.json") : null;
        WaitForScene<LobbyScene>();
    }

    /// <summary>Lets time pass at once for the game and the services, with the game in front.</summary>
    public void Skip(TimeSpan time)
    {
        Host.Skip(time);
        Step();
    }

    /// <summary>Sends the game to the background for a while and brings it back.</summary>
    public void StayAway(TimeSpan time)
    {
        Host.StayAway(time);
        Step();
    }

    /// <summary>Closes the game and opens it again some days later.</summary>
    public void PassDays(double days) => Restart(TimeSpan.FromDays(days));

    private TimeoutException Stuck(string problem) =>
        new($"{problem}\nScenes: {string.Join(", ", Runtime.Scenes.Loaded)}\nTexts: {string.Join(" | ", Texts)}\n{Host.Log.Problems}");
}
