using Zorvan.Core.Clock;
using Zorvan.Events;
using Zorvan.Events.Buttons;
using Zorvan.Store.Offers;
using Zorvan.Tools.Driving;
using Zorvan.UI.Rewards;

namespace Zorvan.Tests.Events;

/// <summary>A lobby whose only event has just been admitted from the services' schedule, and is not yet started.</summary>
public abstract class BonusEventTest<TEvent, TButton> : IDisposable where TEvent : class, IGameEvent where TButton : EventButtonView
{
    protected BonusEventTest()
    {
        Game.AwaitAdmission<TEvent>();
        var events = Game.Resolve<IEventsManager>();
        foreach (var other in events.GetAllActualEvents().Where(running => running is not TEvent)) events.FinishEvent(other);
        Game.Player.DailyBonusLastTime = Game.Resolve<IRealTime>().Now();
    }

    protected TestGame Game { get; } = TestGame.InLobby(new SessionOptions { Level = 4, FrameSeconds = 0.05f });
    protected TEvent Event => Game.Running<TEvent>();
    protected TButton Button => Game.Find<TButton>();
    protected IEnumerable<string> ButtonTexts => Button.Button.Descendants().OfType<Label>().Select(label => label.Text);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Enters the lobby, takes every reward and closes all that comes up; gives the windows, offers apart, in order.</summary>
    protected List<Type> WindowsOnEntry(bool won = false)
    {
        Game.ReturnToLobby(won);
        var seen = new List<Type>();
        while (Game.TryRunUntil(Game.Shows<BaseWindow>, timeout: 5))
        {
            var window = Game.Find<BaseWindow>();
            if (window is not OfferWindow) seen.Add(window.GetType());
            Game.Step();
            if (window is RewardWindow) Game.OpenReward();
            else window.Close();
            Game.RunUntil(() => !window.ActiveInHierarchy);
        }

        return seen;
    }

    protected void Restart()
    {
        // What has been done outside a frame is stored only at the end of the next.
        Game.Step();
        Game.Restart();
        Game.WaitForNetwork();
        Assert.True(Event is IRunnableEvent { Runned: true });
    }

    protected void AssertEndsOnTime()
    {
        var running = Event;
        Game.Skip(running.GetRemainingTime() - TimeSpan.FromSeconds(5));
        Game.Run(2);
        Assert.True(Button.ButtonActive);

        Game.Run(6);
        Assert.True(running.WasFinished);
    }
}
