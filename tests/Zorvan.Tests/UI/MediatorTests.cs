/*
 * Checks the life of a mediator against that of its view: registering when the view starts,
 * listening and ticking while it is shown, and removal. The nested Listener gets the fixture's
 * Trace list from the container, so its entries can be checked with AssertTrace.
 */
namespace Zorvan.Tests.UI;

public sealed class MediatorTests : WidgetTest
{
    [Fact]
    public void A_mediator_listens_from_its_views_start_until_it_is_removed_once()
    {
        var view = Host.Show(new View().MediatedBy<Listener>());
        var signal = Services.Resolve<PopWindowSignal>();
        // Fired before the first step, when the mediator is not yet registered, so it leaves no
        // "heard".
        signal.Fire(null);
        Host.Step();
        signal.Fire(null);
        AssertTrace("register", "tick", "heard");

        view.GetComponent<Listener>()!.Dispose();
        view.Destroy();
        signal.Fire(null);
        AssertTrace("remove");
    }

    [Fact]
    public void A_view_that_never_started_has_nothing_to_remove()
    {
        var view = Host.Show(new View().MediatedBy<Listener>().Hidden());
        Host.Step();
        view.Destroy();
        AssertTrace();
    }

    [Fact]
    public void The_seconds_stop_while_the_view_is_hidden_and_go_on_afterwards()
    {
        var view = Host.Show(new View().MediatedBy<Listener>());
        Host.Run(1.5f);
        view.Active = false;
        Host.Run(3);
        // The first tick comes on registering and the next a second later, so 1.5 seconds give two
        // and the hidden 3 seconds add none.
        AssertTrace("register", "tick", "tick");

        view.Active = true;
        Host.Run(1.5f);
        AssertTrace("tick", "tick");
    }

    private sealed class Listener(List<string> trace, PopWindowSignal signal) : Mediator<View>
    {
        protected override void OnRegister()
        {
            trace.Add("register");
            Listen(signal, _ => trace.Add("heard"));
            EverySecond(() => trace.Add("tick"));
        }

        protected override void OnRemove() => trace.Add("remove");
    }
}
