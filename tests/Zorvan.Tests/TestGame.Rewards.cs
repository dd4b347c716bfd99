using Zorvan.UI.Rewards;

namespace Zorvan.Tests;

public sealed partial class TestGame
{
    /// <summary>Taps the reward window until its prize has been collected and it has gone.</summary>
    public void OpenReward()
    {
        var window = WaitFor<RewardWindow>();
        RunUntil(() =>
        {
            Click(Vector2.Zero);
            return window.Closed;
        });
        RunUntil(() => !window.ActiveInHierarchy);
    }
}
