/*
 * Simulates 200 plays per case and checks that the win rate over a span of levels, at a given
 * finding speed, stays within its bounds.
 */
using Zorvan.Tools.Tuning;

namespace Zorvan.Tests.Gameplay;

public sealed class TuningTests
{
    [Theory]
    [InlineData(1, 5, 7, 0.96, 1)]
    [InlineData(15, 25, 7, 0.7, 0.9)]
    [InlineData(100, 300, 7, 0.5, 0.7)]
    [InlineData(100, 300, 4, 0.9, 1)]
    public void The_levels_are_as_hard_as_they_are_meant_to_be(int first, int last, double secondsPerFind, double least, double most) =>
        Assert.InRange(Simulation.WinRate(first, last, secondsPerFind, plays: 200), least, most);
}
