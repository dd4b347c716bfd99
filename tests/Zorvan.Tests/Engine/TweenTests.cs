/*
 * Checks tweens frame by frame on a single node. Path steps the host and notes the node's X after
 * each frame; a frame lasts 0.1 seconds, so a move of 0.2 seconds takes two entries. Callbacks
 * write into the shared trace, which AssertTrace compares at the end to prove what fired and in
 * which order.
 */
namespace Zorvan.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node;

    public TweenTests() => _node = Host.Show(new Node());

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_but_applies_a_given_one_at_once()
    {
        _node.MoveXTo(40, 0.2f, Ease.Linear).Delay(0.2f).OnComplete(Note("done"));
        _node.FadeTo(1, 1).From(0.25f).Delay(5);
        // Set after the tween was made but before its delay is over: the move must run from 20,
        // giving 30 halfway, and not from 0.
        _node.X = 20;

        Assert.Equal(0.25f, _node.Alpha);
        Assert.Equal([20, 20, 30, 40, 40], Path(5));
        AssertTrace("done");
    }

    [Theory]
    [InlineData(false, new[] { 10, 20, 30, 0, 10, 20, 30, 40, 40 })]
    [InlineData(true, new[] { 10, 20, 30, 40, 30, 20, 10, 0, 0 })]
    public void Loops_restart_or_swing_back(bool yoyo, int[] expected)
    {
        var tween = _node.MoveXTo(20, 0.2f, Ease.Linear).Then(_node.MoveXTo(40, 0.2f, Ease.Linear));
        _ = yoyo ? tween.Yoyo(2) : tween.Loop(2);

        Assert.Equal(expected, Path(9));
    }

    [Fact]
    public void Completing_a_sequence_passes_through_everything_in_order()
    {
        var sequence = _node.Sequence()
            .Append(_node.MoveXTo(10, 1).OnComplete(Note("moved")))
            .AppendCallback(() => Trace.Add($"at {_node.X}"))
            .AppendInterval(1)
            .Append(_node.MoveBy(new Vector2(5, 0), 1))
            .Join(_node.FadeTo(0, 2))
            .OnComplete(Note("done"));
        // One second of moving, one of waiting, then the longer of the joined pair, which is the
        // fade with two.
        Assert.Equal(4, sequence.TotalDuration);

        sequence.Complete();
        // Five seconds outlast the whole sequence, so anything fired a second time would show up
        // in the trace.
        Host.Step(50);

        AssertTrace("moved", "at 10", "done");
        Assert.Equal((15, 0), (_node.X, _node.Alpha));
    }

    [Fact]
    public void A_kept_tween_plays_in_both_directions()
    {
        // Without Keep there would be no promise that the tween can still be turned round after
        // reaching its end.
        var tween = _node.MoveXTo(20, 0.2f, Ease.Linear).Keep().OnComplete(Note("done")).OnRewind(Note("back"));
        Assert.Equal([10, 20, 20], Path(3));
        tween.PlayBackwards();
        Assert.Equal([10, 0, 0], Path(3));
        tween.PlayForward();
        Assert.Equal([10, 20], Path(2));
        AssertTrace("done", "back", "done");
    }

    [Fact]
    public void A_tween_dies_silently_with_its_node_and_frees_whoever_waits()
    {
        var tween = _node.MoveXTo(100, 1, Ease.Linear).OnComplete(Note("done"));
        Host.Step();
        _node.Destroy();

        // Twelve frames outlast the tween's full second, yet X stays where the one frame before
        // the destruction left it.
        Assert.All(Path(12), x => Assert.Equal(10, x));
        Assert.False(tween.KeepWaiting);
        AssertTrace();
    }

    [Fact]
    public void A_curve_is_travelled_at_an_even_pace_however_its_controls_crowd()
    {
        _node.CurveLocalTo(Vector2.Zero, Vector2.Zero, new Vector2(40, 0), 0.4f, Ease.Linear);

        // With both controls on the start, a plain cubic curve gives 40t³, that is 1, 5, 17, 40;
        // even steps need the length of the curve to be measured.
        Assert.Equal([10, 20, 30, 40], Path(4));
    }

    [Fact]
    public void Every_curve_leaves_its_start_and_reaches_its_end_without_a_jump()
    {
        // Fields are found by reflection, so a newly added curve is checked too. Step is left out
        // by name.
        var curves = typeof(Ease).GetFields().Where(field => field.Name != nameof(Ease.Step));
        Assert.All(curves, field =>
        {
            var ease = (Ease)field.GetValue(null)!;
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        });
    }

    private List<int> Path(int frames)
    {
        var path = new List<int>();
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            path.Add((int)MathF.Round(_node.X));
        }

        return path;
    }
}
