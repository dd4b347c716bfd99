/*
 * Checks the life of nodes, their placement and layout, and the loading of scenes. Probes write
 * their callbacks to Trace, which tests compare in exact order, while Middle turns world positions
 * into canvas units from the centre of the 400 by 200 screen, with y pointing up. Several tests
 * read positions straight after a change, without a step, so layout must be current whenever it is
 * asked for.
 */
namespace Zorvan.Tests.Engine;

public sealed class NodeTests : EngineTest
{
    [Fact]
    public void A_nodes_life_has_each_callback_at_its_time()
    {
        var child = new Probe("child", Trace);
        var parent = Host.Show(new Probe("parent", Trace) { child });
        child.WhenDestroyed(Note("clean up"));
        AssertTrace("enable parent", "enable child");

        // Enabling happened inside Show, but Start waits for the first frame and is not repeated
        // when the child is enabled again.
        Host.Step();
        child.Active = false;
        child.Active = true;
        Host.Step();
        AssertTrace("start parent", "start child", "disable child", "enable child");

        parent.Destroy();
        parent.Destroy();
        // Disabling goes from parent to child, destroying from child to parent, and the second
        // Destroy adds nothing.
        AssertTrace("disable parent", "disable child", "destroy child", "clean up", "destroy parent");
    }

    [Fact]
    public void A_node_switched_by_an_earlier_callback_hears_only_of_real_changes()
    {
        var (hidden, flickered) = (new Probe("hidden", Trace), new Probe("flickered", Trace));
        var parent = new Probe("parent", Trace)
        {
            Enabled = () => (hidden.Active, flickered.Active, flickered.Active) = (false, false, true),
        };

        Host.Show(parent.Holding(hidden, flickered));

        AssertTrace("enable parent", "enable flickered");
    }

    [Fact]
    public void Anchors_follow_the_screen()
    {
        var corner = Host.Show(new Node(40, 20).Pin(Anchor.TopRight, -10, -10));
        var sheet = Host.Show(new Node().Fill(new Insets(Left: 100, Bottom: 20)));
        // The right edge is at 200 - 10 and the node is 40 wide, so its middle is at 170; likewise
        // 100 - 10 - 10 gives 80.
        AssertNear(new Vector2(170, 80), Middle(corner));
        AssertNear(new Vector2(50, 10), Middle(sheet));

        Host.Display.PixelSize = new SKSizeI(600, 400);
        Host.Step();

        AssertNear(new Vector2(270, 180), Middle(corner));
        AssertNear(new Vector2(500, 380), sheet.RectSize);
    }

    [Fact]
    public void A_node_given_a_new_parent_stays_where_it_is_on_the_screen()
    {
        var node = new Node().Fill(10);
        Host.Show(new Node(100, 60).At(30, 10).Rotated(90).Scaled(2).Holding(node));
        var corner = node.ToWorld(node.Rect.Max);
        // An inset of 10 leaves 80 by 40, so the corner is (40, 20). Doubled and turned by 90
        // degrees it is (-40, 80), and the offset (30, 10) makes it (-10, 90).
        AssertNear(Point(-10, 90), corner);

        node.SetParent(Host.Show(new Node().At(-70, 5).Rotated(-30).Scaled(0.5f)));

        AssertNear(corner, node.ToWorld(node.Rect.Max));
    }

    [Fact]
    public void Rows_and_columns_fit_their_content_and_close_up_over_hidden_children()
    {
        var (first, second, footer) = (new Node(40, 20), new Node(60, 10), new Node(30, 30));
        var column = Host.Show(new Column(4) { new Row(10) { first, second }, footer });
        // The row is 40 + 10 + 60 wide and 20 high; the column adds the gap of 4 and the footer's
        // 30.
        AssertNear(new Vector2(110, 54), column.RectSize);
        AssertNear(new Vector2(25, 17), Middle(second));
        AssertNear(new Vector2(0, -12), Middle(footer));

        first.Active = false;
        second.X = 3;

        AssertNear(new Vector2(60, 44), column.RectSize);
        AssertNear(new Vector2(3, 17), Middle(second));
    }

    [Fact]
    public void A_grid_centres_its_short_last_row()
    {
        var (first, last) = (new Node(20, 20), new Node(10, 10));
        Host.Show(new Grid(2, spacing: 10) { first, new Node(20, 20), last });

        // Cells take the largest child's size, 20, so both rows and columns are 30 apart. The lone
        // last node sits at x 0 rather than under the first column.
        AssertNear(new Vector2(-15, 15), Middle(first));
        AssertNear(new Vector2(0, -15), Middle(last));
    }

    [Fact]
    public void An_added_scene_gets_its_extra_bindings_and_takes_its_nodes_and_container_with_it()
    {
        var scenes = Host.Runtime.Scenes;
        var scene = Host.Await(scenes.LoadAsync("Second", container => container.BindInstance(Trace)));
        scene.Add(new Probe("node", Trace).Tagged("wanted"));
        Assert.Same(Trace, scene.Container!.Resolve<List<string>>());
        Assert.NotNull(scenes.FindByTag("wanted"));

        Host.Await(scenes.UnloadAsync("Second"));

        Assert.Contains("destroy node", Trace);
        Assert.True(scene.Container.Disposed);
        Assert.Equal("First", Assert.Single(scenes.Loaded).Name);
    }
}
