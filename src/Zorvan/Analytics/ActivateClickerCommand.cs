using Zorvan.Backend.Profile;

namespace Zorvan.Analytics;

/// <summary>Mutes the tracker for a cheater, or unmutes it, and records a login.</summary>
public sealed class ActivateClickerCommand(ClickerEvents clicker, Player player) : ICommand
{
    public void Execute()
    {
        clicker.SetIgnoreEventsMode(player.Cheater);
        clicker.PushEvent(new LoginEvent { Cohort = player.Cohort });
    }
}
