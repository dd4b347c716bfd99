using Zorvan.Events.CascadingWheel;

namespace Zorvan.Tools.Driving;

/// <summary>Plays the wheel of prizes by clicks.</summary>
public static class WheelDriving
{
    /// <summary>Starts and stops the wheel of the open window, and steps until its prize can be claimed.</summary>
    /// <param name="seconds">The time between the two taps.</param>
    public static CascadingWheelPlayWindow SpinWheel(this GameSession session, float seconds = 1)
    {
        var window = session.WaitFor<CascadingWheelPlayWindow>();
        session.Run(1);
        session.Click(window.ArrowButton);
        session.Run(seconds);
        session.Click(window.ArrowButton);

        // The rest of the run-up, at most one more turn, and the braking.
        session.RunUntil(() => window.ClaimButton.Active, timeout: Math.Max(0, 3 - seconds) + 6);
        return window;
    }
}
