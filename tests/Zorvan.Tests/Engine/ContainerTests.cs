/*
 * Pins down the rules of the dependency container: what a child shares with its parent, which
 * binding a consumer gets, what may stay unbound, and in what order services start, tick and end.
 * The tests bind small private types to a project container, sometimes add a child container, and
 * compare the objects that come out. The life cycle test records each call in a shared trace,
 * because the order is what it checks.
 */
namespace Zorvan.Tests.Engine;

public sealed class ContainerTests : EngineTest
{
    private readonly Container _project = new();

    [Fact]
    public void A_child_shares_its_parents_services_and_builds_transient_ones_from_its_own()
    {
        _project.BindInstance(new Name("project"));
        _project.Bind<Greeter>();
        _project.Bind<Visitor>().Transient();
        var scene = new Container(_project);
        scene.BindInstance(new Name("scene"));

        // The greeter is one shared object made with the project's name, even when the scene asks
        // for it. The transient visitor is built anew from the container that was asked, so it
        // gets the scene's name.
        Assert.Same(_project.Resolve<Greeter>(), scene.Resolve<Greeter>());
        Assert.Equal("project", scene.Resolve<Greeter>().Name.Text);
        Assert.Equal("scene", scene.Resolve<Visitor>().Name?.Text);
        Assert.NotSame(scene.Resolve<Visitor>(), scene.Resolve<Visitor>());
    }

    [Fact]
    public void A_binding_moved_to_the_children_gives_each_its_own_and_the_parent_none()
    {
        _project.Bind<Visitor>().InEachChild();

        Assert.Null(_project.TryResolve<Visitor>());
        Assert.NotSame(new Container(_project).Resolve<Visitor>(), new Container(_project).Resolve<Visitor>());
    }

    [Fact]
    public void A_binding_for_one_consumer_leaves_the_general_one_to_the_others()
    {
        _project.BindInstance(new Name("general"));
        _project.BindInstance(new Name("special")).OnlyFor<Greeter>();

        Assert.Equal("special", _project.Create<Greeter>().Name.Text);
        Assert.Equal("general", _project.Create<Visitor>().Name?.Text);
        // An argument handed to Create wins even over the binding reserved for this consumer.
        Assert.Equal("given", _project.Create<Greeter>(new Name("given")).Name.Text);
    }

    [Fact]
    public void Only_a_parameter_with_a_default_may_go_unbound()
    {
        Assert.Null(_project.Create<Visitor>().Name);
        Assert.Contains("Greeter needs a Name", Assert.Throws<InvalidOperationException>(() => _project.Create<Greeter>()).Message);
    }

    [Fact]
    public void A_cycle_is_reported_unless_it_is_lazy()
    {
        _project.Bind<Ouroboros>();
        _project.Bind<Patient>();

        Assert.Contains("depends on itself", Assert.Throws<InvalidOperationException>(_project.Resolve<Ouroboros>).Message);
        // The Lazy is opened only after the object exists, so it finds the finished shared
        // instance instead of starting a second construction.
        Assert.Same(_project.Resolve<Patient>(), _project.Resolve<Patient>().Self.Value);
    }

    [Fact]
    public void Services_start_and_tick_in_order_and_end_in_reverse_once_despite_one_that_cannot_be_made()
    {
        _project.Bind(_ => new Service("a", Trace));
        // This factory throws when the container gathers its tickable services. The error must be
        // logged and the other two must still run.
        _project.Bind<ITickable>(_ => throw new InvalidOperationException("broken"));
        // A lower order starts earlier, so b at -1 comes before a, although a was bound first.
        _project.Bind(_ => new Service("b", Trace)).WithOrder(-1);
        // Exposes an already bound service under a second type. Although it can then be reached
        // through two bindings, its "end" may appear only once in the trace.
        _project.Bind<IDisposable>(container => container.Resolve<Service>()).WithOrder(-2);

        _project.Initialize();
        _project.Resolve<IDisposable>();
        _project.Tick();
        _project.Dispose();
        // A tick after the container has ended must reach nobody, so the trace has one tick for
        // each service.
        _project.Tick();

        // Ending runs in two full passes, Dispose for all and then LateDispose for all, both in
        // the reverse of the starting order.
        AssertTrace("start b", "start a", "tick b", "tick a", "end a", "end b", "late a", "late b");
        AssertLogged("broken");
    }

    private sealed record Name(string Text);

    private sealed record Greeter(Name Name);

    /// <summary>
    /// The default value is what makes the name optional; Greeter has none, so creating it without
    /// a binding throws.
    /// </summary>
    private sealed record Visitor(Name? Name = null);

    private sealed class Ouroboros(Ouroboros tail)
    {
        public Ouroboros Tail => tail;
    }

    private sealed class Patient(Lazy<Patient> self)
    {
        public Lazy<Patient> Self => self;
    }

    private sealed class Service(string name, List<string> trace) : IInitializable, ITickable, IDisposable, ILateDisposable
    {
        public void Initialize() => trace.Add($"start {name}");
        public void Tick() => trace.Add($"tick {name}");
        public void Dispose() => trace.Add($"end {name}");
        public void LateDispose() => trace.Add($"late {name}");
    }
}
