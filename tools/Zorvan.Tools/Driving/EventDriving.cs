using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Engine.Hosting;
using Zorvan.Events;
using Zorvan.Gameplay;
using Zorvan.Lobby;

namespace Zorvan.Tools.Driving;

/// <summary>Short cuts through the live events.</summary>
public static class EventDriving
{
    /// <summary>Steps until an event of the class runs, and gives it.</summary>
    public static TEvent Running<TEvent>(this GameSession session) where TEvent : class, IGameEvent
    {
        var events = session.Resolve<IEventsManager>();
        session.RunUntil(() => events.GetEvent<TEvent>() is not null, timeout: 90, $"{typeof(TEvent).Name} runs");
        return events.GetEvent<TEvent>()!;
    }

    /// <summary>Moves the clock on to the next run of an event, and raises the player to the level that it asks for.</summary>
    public static TEvent AwaitAdmission<TEvent>(this GameSession session) where TEvent : class, IGameEvent
    {
        var events = session.Resolve<IEventsManager>();
        session.RunUntil(() => events.GetAllEvents().Count > 0);
        var now = session.Resolve<IRealTime>().Now();
        var next = events.GetAllEvents().OfType<TEvent>().First(run => !run.WasFinished && run.FinishTime > now);
        session.Skip(TimeSpan.FromSeconds(Math.Max(0, next.StartTime + 1 - now)));
        session.Player.Level = Math.Max(session.Player.Level, next.MinLevel);
        events.ActualizeEvents();
        return session.Running<TEvent>();
    }

    /// <summary>
    /// Tells the running events of a won level, without leaving the lobby or letting time pass. The level asks for its pictures
    /// as a played one does, because the backend bounds a tournament score by the levels begun.
    /// </summary>
    /// <param name="meanwhile">What happens between the level's start and its end.</param>
    /// <param name="ofProfile">The level is the profile's own, which the win raises and saves; else a level without an id.</param>
    public static void WinForEvents(
        this GameSession session, int rounds = 3, int score = 250, Action? meanwhile = null, bool ofProfile = false)
    {
        session.AskForPictures();
        var container = session.Scene.Container!;
        var game = container.Create<Game>();
        game.LevelData = new() { Id = ofProfile ? session.Player.Level : 0, Data = new() { Settings = new() { RoundsCount = rounds } } };
        game.Stars = game.FinishedImages = rounds;
        game.PlayerProfile.RoundScoreStack.Add(score);
        container.Create<ProcessGameInitInEventsCommand>().Execute();
        container.Create<ProcessGameStartInEventsCommand>(game).Execute();
        meanwhile?.Invoke();
        container.Create<ProcessLevelCompleteInEventsCommand>(game).Execute();
        if (!ofProfile) return;

        session.Player.Level++;
        session.Fire<SavePlayerProfileSignal>();
    }

    /// <summary>Asks the backend for a level's pictures at once, past the frame loop, which would let time pass.</summary>
    private static void AskForPictures(this GameSession session)
    {
        var server = session.Resolve<Server>();
        var request = server.CreateRequest(MSConstants.FetchContent, new ChainsBody(["pairs1"]), server.UseShared);
        ((IHost)session.Host).Transport.SendAsync(request, CancellationToken.None).Wait();
    }

    /// <summary>Tells the running events of a lost level, without leaving the lobby.</summary>
    public static void LoseForEvents(this GameSession session)
    {
        var container = session.Scene.Container!;
        var game = container.Create<Game>();
        game.FinishedImages = 1;
        container.Create<ProcessGameStartInEventsCommand>(game).Execute();
        container.Create<ProcessLevelLoseInEventsCommand>(game).Execute();
    }

    /// <summary>Enters the lobby anew, as after a level.</summary>
    public static void ReturnToLobby(this GameSession session, bool won)
    {
        session.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { Win = won });
        session.WaitForSwitch();
    }

    /// <summary>Starts an event and wins some levels in it.</summary>
    public static TEvent Compete<TEvent>(this GameSession session, int wins) where TEvent : class, IGameEvent
    {
        var running = session.Running<TEvent>();
        session.Resolve<TryStartRunnableEventSignal>().Fire(typeof(TEvent));
        for (var win = 0; win < wins; win++) session.WinForEvents();
        return running;
    }
}
