/*
 * Checks signals and the containers that bind them to commands and guards. The earlier tests work
 * on _ping alone; the later ones declare or bind signals in _project and in child containers that
 * stand for scenes. A container's bindings start to hear with Initialize and stop with Dispose.
 * Listeners and commands write to the shared _trace, which the constructor binds into the project
 * so that commands receive it, and its contents show what ran and in what order.
 */
namespace Zorvan.Tests.Core.Signals;

public sealed class SignalTests
{
    private readonly List<string> _trace = [];
    private readonly Container _project = new();
    private readonly PingSignal _ping = new();

    public SignalTests() => _project.BindInstance(_trace);

    [Fact]
    public void Listeners_run_by_priority_and_then_in_the_order_of_adding()
    {
        // Higher priorities run first. The two at zero are added as a, then b, and keep that
        // order.
        foreach (var (name, priority) in new[] { ("last", -100), ("a", 0), ("first", 100), ("b", 0) }) _ping.Listen(Note(name), priority);

        _ping.Fire();

        Assert.Equal(["first", "a", "b", "last"], _trace);
    }

    [Fact]
    public void Adding_twice_and_removing_a_stranger_are_errors()
    {
        // Each mention of _trace.Clear makes a new delegate, equal to the others by target and
        // method. Listeners are thus matched by equality, and another priority does not make one
        // different.
        _ping.Listen(_trace.Clear);

        Assert.Equal(
            "Tried to add listener to signal 'PingSignal' but it has already been added",
            Assert.Throws<InvalidOperationException>(() => _ping.Listen(_trace.Clear, priority: 5)).Message);
        _ping.Unlisten(_trace.Clear);
        Assert.Equal(
            "Tried to remove listener from signal 'PingSignal' without adding it first",
            Assert.Throws<InvalidOperationException>(() => _ping.Unlisten(_trace.Clear)).Message);
        ((ISignalBase)_ping).TryUnlisten(_ => { });
    }

    [Fact]
    public void A_fire_keeps_the_listeners_that_it_started_with_even_around_a_nested_one()
    {
        var removed = Note("removed");
        _ping.Listen(Rearrange);
        _ping.Listen(removed);

        _ping.Fire();

        // The outer fire began with Rearrange and "removed". The nested fire sees only "added" and
        // runs it; then the outer one goes on with its own listeners, so "removed" still runs and
        // "added" does not run twice.
        Assert.Equal(["added", "removed"], _trace);

        void Rearrange()
        {
            // Has to come before the nested fire, which would otherwise call this method again.
            _ping.Unlisten(Rearrange);
            _ping.Unlisten(removed);
            _ping.Listen(Note("added"));
            _ping.Fire();
        }
    }

    [Fact]
    public void A_late_listener_hears_of_an_earlier_fire_until_the_signal_has_lost_all_listeners()
    {
        var late = Note("late");
        _ping.Fire();

        // Calls the listener at once, because of the fire above. Removing it leaves the signal
        // without listeners, which makes it forget that fire, so the next one added is not called.
        _ping.Listen(late, callIfWasFired: true);
        _ping.Unlisten(late);
        _ping.Listen(Note("too late"), callIfWasFired: true);

        Assert.Equal(["late"], _trace);
    }

    [Fact]
    public void A_listeners_exception_ends_the_fire_and_reaches_the_caller()
    {
        _ping.Listen(() => throw new FormatException());
        _ping.Listen(Note("later"));

        Assert.Throws<FormatException>(_ping.Fire);
        // A fire cut short by an exception does not count as an earlier fire, so this listener is
        // not called on adding.
        _ping.Listen(Note("was fired"), callIfWasFired: true);

        Assert.Empty(_trace);
    }

    [Fact]
    public void A_guard_stops_only_its_own_binding_and_each_binding_keeps_its_command()
    {
        _project.BindSignal<ScoreSignal>().WithGuard<PositiveGuard>().To<AddCommand>();
        _project.BindSignal<ScoreSignal>().To<AddCommand>();
        _project.Initialize();

        _project.Resolve<ScoreSignal>().Fire("a", -1);
        _project.Resolve<ScoreSignal>().Fire("b", 5);

        // The guard refuses -1, so only the second binding runs and its total becomes -1. With 5,
        // the first command goes from 0 to 5 and the second from -1 to 4, which shows two separate
        // commands.
        Assert.Equal(["a -1", "b 5", "b 4"], _trace);
    }

    [Fact]
    public void A_scenes_binding_hears_the_projects_signal_until_the_scene_ends()
    {
        _project.DeclareSignal<ScoreSignal>();
        var scene = new Container(_project);
        // The scene does not declare the signal itself, so the binding attaches to the project's
        // one, but only from Initialize on.
        scene.BindSignal<ScoreSignal>().To<AddCommand>();
        var score = _project.Resolve<ScoreSignal>();

        score.Fire("before", 1);
        scene.Initialize();
        score.Fire("during", 1);
        scene.Dispose();
        score.Fire("after", 1);

        Assert.Equal(["during 1"], _trace);
    }

    [Fact]
    public void A_once_binding_relays_one_fire_to_its_own_scenes_copy_of_a_signal()
    {
        _project.DeclareSignal<PingSignal>();
        // Gives each child container a PongSignal of its own, while PingSignal stays shared. The
        // relay must fire the copy of the scene that holds the binding, and Once ends it after the
        // first fire.
        _project.DeclareSignal<PongSignal>().InEachChild();
        var (scene, otherScene) = (new Container(_project), new Container(_project));
        scene.BindSignal<PingSignal>().Once().To<FireSignalCommand<PongSignal>>();
        scene.Initialize();
        scene.Resolve<PongSignal>().Listen(Note("scene"));
        otherScene.Resolve<PongSignal>().Listen(Note("other scene"));

        _project.Resolve<PingSignal>().Fire();
        _project.Resolve<PingSignal>().Fire();

        Assert.Equal(["scene"], _trace);
    }

    [Fact]
    public void Firing_unheard_is_an_error_only_when_a_handler_is_required()
    {
        _project.DeclareSignal<PingSignal>();
        _project.DeclareSignal<PongSignal>().RequireHandler();

        _project.Resolve<PingSignal>().Fire();
        Assert.Throws<InvalidOperationException>(_project.Resolve<PongSignal>().Fire);
    }

    [Fact]
    public void A_command_or_guard_that_takes_what_the_signal_does_not_carry_cannot_be_bound()
    {
        // These two bindings are valid: a command or guard may take fewer values than the signal
        // carries, or none. Only asking for a type that is not carried is refused, and that
        // happens at binding, before any fire.
        _project.BindSignal<ScoreSignal>().WithGuard<PositiveGuard>().To<NoteCommand>();
        _project.BindSignal<PingSignal>().To<NoteCommand>();

        Assert.Contains("AddCommand takes a Int32, but NameSignal carries String",
            Assert.Throws<InvalidOperationException>(() => _project.BindSignal<NameSignal>().To<AddCommand>()).Message);
        Assert.Throws<InvalidOperationException>(() => _project.BindSignal<PingSignal>().WithGuard<PositiveGuard>());
        Assert.Throws<InvalidOperationException>(() => _project.BindSignal<NameSignal>().To<ObjectCommand>());
    }

    /// <summary>
    /// Returns a new delegate at each call, so a test that wants to remove a listener must keep the
    /// one it added.
    /// </summary>
    private Action Note(string what) => () => _trace.Add(what);

    private sealed class PingSignal : Signal;

    private sealed class PongSignal : Signal;

    private sealed class ScoreSignal : Signal<string, int>;

    private sealed class NameSignal : Signal<string>;

    private sealed class NoteCommand(List<string> trace) : ICommand
    {
        public void Execute() => trace.Add("note");
    }

    /// <summary>Takes the signal's text, but as something more general.</summary>
    private sealed class ObjectCommand : ICommand<object, int>
    {
        public void Execute(object first, int second)
        {
        }
    }

    private sealed class PositiveGuard : IGuard<int>
    {
        public bool Approve(int points) => points > 0;
    }

    /// <summary>Takes the signal's arguments in the other order, since they are matched by type.</summary>
    private sealed class AddCommand(List<string> trace) : ICommand<int, string>
    {
        /// <summary>
        /// Grows with each execution, so the trace reveals whether two fires reached the same
        /// command object.
        /// </summary>
        private int _total;

        public void Execute(int points, string name) => trace.Add($"{name} {_total += points}");
    }
}
