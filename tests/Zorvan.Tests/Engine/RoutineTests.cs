/*
 * Checks when routines, timers and awaited tasks resume, and what ends them. Routines hang on a
 * node and write to Trace, so the trace shows the frame or order in which they went on. A frame
 * lasts 0.1 seconds of both game and real time unless Time.Scale changes the former.
 */
namespace Zorvan.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void A_routine_runs_at_once_and_resumes_when_each_wait_ends()
    {
        var task = new TaskCompletionSource();
        var node = Host.Show(new Node());
        node.StartRoutine(Steps());
        AssertTrace("began");

        Host.Step(4);
        // Three frames after frame 1 make up the wait of 0.3 seconds, so it ends in frame 4.
        AssertTrace("frame 1", "end of 1", "frame 4");

        Host.Step(2);
        // Setting the result does not resume the routine at once; it goes on in the next step,
        // frame 7.
        task.SetResult();
        Host.Step();
        AssertTrace("frame 7");

        IEnumerable<Wait> Steps()
        {
            Trace.Add("began");
            yield return Wait.NextFrame;
            Trace.Add($"frame {Time.Frame}");
            yield return Wait.EndOfFrame;
            Trace.Add($"end of {Time.Frame}");
            yield return Wait.Seconds(0.3f);
            Trace.Add($"frame {Time.Frame}");
            yield return task.Task;
            Trace.Add($"frame {Time.Frame}");
        }
    }

    [Fact]
    public void Game_time_follows_the_scale_and_does_not_leap_after_a_stay_in_the_background()
    {
        Host.Show(new Node()).After(1, Note("game"));
        var real = WaitForRealSeconds(1);
        // Game time stands still here while the real wait runs out.
        Time.Scale = 0;
        Host.Run(1.1f);
        Assert.True(real.IsCompleted);

        Time.Scale = 1;
        // If the hour counted as game time, the step after it would already fire the timer of one
        // second.
        Host.StayAway(TimeSpan.FromHours(1));
        Host.Step();
        AssertTrace();
        Host.Run(1);
        AssertTrace("game");

        static async Task WaitForRealSeconds(float seconds) => await Wait.RealSeconds(seconds);
    }

    [Fact]
    public void Deactivating_an_ancestor_ends_a_routine_for_good_and_runs_its_finally()
    {
        var node = new Node();
        var parent = Host.Show(new Node { node });
        node.StartRoutine(Steps());

        parent.Active = false;
        // On a node whose ancestor is inactive, not even a delay of 0 gets to run, neither now nor
        // after the parent is active again.
        node.After(0, Note("started while inactive"));
        parent.Active = true;
        Host.Step(3);

        AssertTrace("finally");

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.NextFrame;
                Trace.Add("resumed");
            }
            finally
            {
                Trace.Add("finally");
            }
        }
    }

    [Fact]
    public void A_routine_may_destroy_its_own_node()
    {
        var node = Host.Show(new Node());
        node.Every(0.1f, () =>
        {
            Trace.Add("beat");
            // The node is destroyed from inside its own callback, and the three steps left must
            // bring no further beat.
            if (Trace.Count == 2) node.Destroy();
        });

        Host.Step(5);

        AssertTrace("beat", "beat");
    }

    [Fact]
    public void A_task_that_ends_on_another_thread_resumes_in_the_next_frame_on_this_one()
    {
        var work = new TaskCompletionSource();
        var resumed = ThreadAfter(work.Task);
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // The worker has finished, so the task is complete, yet the code after await has not run:
        // it waits for the host to resume it on the thread that called ThreadAfter.
        Assert.False(resumed.IsCompleted);

        Assert.Equal(Environment.CurrentManagedThreadId, Host.Await(resumed, timeout: 0));

        static async Task<int> ThreadAfter(Task task)
        {
            await task;
            return Environment.CurrentManagedThreadId;
        }
    }
}
