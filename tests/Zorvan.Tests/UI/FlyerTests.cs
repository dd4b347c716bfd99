/*
 * Checks the animations that carry rewards across the screen and the counters that follow them.
 * Each test puts widgets into the sandbox scene of the base class, moves its clock on and reads
 * the state they end in. Callbacks are recorded through Note in Trace, so a test can tell one
 * completion from two.
 */
using Zorvan.Backend.Profile;
using Zorvan.UI.Counters;
using Zorvan.UI.Flyers;
using Zorvan.UI.Rewards;

namespace Zorvan.Tests.UI;

public sealed class FlyerTests : WidgetTest
{
    [Theory]
    [InlineData(3, 3, 1.2)]
    [InlineData(12, 5, 1.0)]
    public void A_chain_shows_at_most_five_coins_and_completes_once(int amount, int coins, double seconds)
    {
        var chain = new FlyCoinChainView().Initialize(amount, Outside);
        chain.StartFly(Host.Show(new Node()), onComplete: Note("landed"));
        // Stops at the first completion, while the coins are still children of the chain and can
        // be counted.
        Host.RunUntil(() => Trace.Count > 0);
        Assert.Equal(seconds, Host.RealTime, tolerance: 0.02);
        Assert.Equal(coins, chain.Children.Count);

        // Running on to the chain's own end would expose a second completion as an extra entry.
        Host.RunUntil(() => chain.Destroyed);
        AssertTrace("landed");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_completes_though_its_panel_is_hidden_or_destroyed(bool destroyed)
    {
        var panel = Host.Show(new Node().At(400, 300));
        var flyer = FlyObjectView.Carrying(Host.Show(new Node()));
        flyer.SetParent(panel);
        flyer.StartFly(panel, onComplete: Note("landed"));
        Host.Run(0.1f);
        if (destroyed) panel.Destroy();
        else panel.Active = false;

        Host.Run(2);
        AssertTrace("landed");
    }

    [Fact]
    public void Items_leave_a_row_without_moving_the_others_and_fade_when_no_panel_wants_them()
    {
        var row = Host.Show(new RewardRow().Show(5, [BoosterType.Bulb], 60).At(100, 50));
        var items = row.Items;
        // ToList fixes the positions before any item is sent. A lazy query would read them
        // afterwards and compare each item with itself.
        var places = items.Select(item => item.WorldPosition).ToList();
        foreach (var item in items) Services.Resolve<RewardFlights>().Send(item);

        Assert.All(items.Zip(places), pair => Assert.True(Vector2.Distance(pair.First.WorldPosition, pair.Second) < 0.001f));
        Host.Run(1);
        Assert.All(items, item => Assert.True(item.Destroyed));
    }

    [Fact]
    public void A_counter_steps_every_tenth_of_a_second_for_at_most_one()
    {
        var counter = Host.Show(new GradualCounterLabel(TextStyle.Strong) { Template = "+{0}" });
        counter.LabelUpdated += () => Trace.Add(counter.Text);
        counter.LabelSettled += Note("settled");
        counter.UpdateGradually(25);
        Host.Run(1);
        // 25 in ten steps is 2.5 a step and the label drops the fraction, so 7.5 shows as +7. The
        // settled event follows the last text.
        AssertTrace("+2", "+5", "+7", "+10", "+12", "+15", "+17", "+20", "+22", "+25", "settled");

        counter.UpdateGradually(40);
        // No time passes between the two targets, so the later one has to replace the first.
        counter.UpdateGradually(25);
        Host.Run(1);
        Assert.Equal(25, counter.Value);
    }

    [Fact]
    public void The_star_panel_counts_up_to_the_reward()
    {
        // Green on the way as well, like the lobby's chest bar.
        var panel = Host.Show(new WindowStarCasePanelView());
        panel.Initialize(10, 7);
        Assert.Equal((0.7f, "7/10", Tone.Green), (panel.Bar.Value, panel.Bar.Text, panel.Bar.Tone));

        panel.PlayCollectStarsAnimation(Outside, () => panel.UpdateState(10, force: false));
        Host.Run(1.1f);
        Assert.Equal((1f, "Reward!", Tone.Green), (panel.Bar.Value, panel.Bar.Text, panel.Bar.Tone));
    }
}
