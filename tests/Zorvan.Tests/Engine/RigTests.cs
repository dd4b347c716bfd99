/*
 * Checks how a rig plays clips on tracks, queues them, mixes them and raises their events. The
 * puppet has one arm resting at (100, 0), and its clips move the arm by offsets from there. Frames
 * last 0.1 seconds, so expected positions follow from the number of steps.
 */
namespace Zorvan.Tests.Engine;

public sealed class RigTests : EngineTest
{
    private readonly Puppet _rig;

    public RigTests() => _rig = Host.Show(new Puppet { MixSeconds = 0 });

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys_and_clearing_restores_the_rest_pose()
    {
        _rig.Play("walk");
        Host.Step(2);
        // After 0.2 of 0.4 seconds the arm has gone half of 40; one step later it is at 130, while
        // the higher track replaces y alone.
        AssertNear(new Vector2(120, 2), _rig.Arm.Position);

        _rig.Play("raise", track: 1);
        Host.Step();
        AssertNear(new Vector2(130, 50), _rig.Arm.Position);

        _rig.ClearTracks();
        AssertNear(new Vector2(100, 0), _rig.Arm.Position);
    }

    [Fact]
    public void A_queued_clip_follows_and_a_loop_raises_its_event_once_each_time_round()
    {
        _rig.EventRaised += Trace.Add;
        _rig.Play("raise").OnComplete(Note("raised"));
        _rig.Queue("walk", loop: true);

        // In 1.3 seconds the first clip ends at 0.2, and the loop then begins at 0.2, 0.6 and 1.0.
        Host.Step(13);

        AssertTrace("raised", "step", "step", "step");
    }

    [Fact]
    public void Replacing_a_clip_fades_over_and_frees_those_waiting_for_it_without_completing()
    {
        _rig.MixSeconds = 0.2f;
        var replaced = _rig.Play("raise").OnComplete(Note("raised"));
        var queued = _rig.Queue("raise");
        _rig.Play("rest");
        Host.Step();

        // One step is half of the mix of 0.2 seconds, so half of 50 is left.
        Assert.Equal(25, _rig.Arm.Y, precision: 2);
        Assert.False(replaced.KeepWaiting || queued.KeepWaiting);
        Host.Step(5);
        Assert.Equal(0, _rig.Arm.Y);
        AssertTrace();
    }

    [Fact]
    public void A_follower_is_on_its_bone_in_the_same_frame()
    {
        var follower = Host.Show(new Node().With(new BoneFollower(_rig.Arm)));
        _rig.Scaled(0.5f).Play("walk");

        Host.Step(2);

        // The rig's scale halves (120, 2); a follower one frame late would be at x 55.
        AssertNear(new Vector2(60, 1), follower.Position);
    }

    private sealed class Puppet : Rig
    {
        public Puppet()
        {
            Arm = AddChild(new Node().At(100, 0));
            AddClip(new Clip("walk", 0.4f).MoveX(Arm, (0, 0), (0.4f, 40, Ease.Linear)).MoveY(Arm, (0, 2)).Event(0, "step"));
            AddClip(new Clip("raise", 0.2f).MoveY(Arm, (0, 50)));
            AddClip(new Clip("rest", 1));
        }

        public Node Arm { get; }
    }
}
