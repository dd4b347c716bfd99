using System.Globalization;
using Zorvan.Services.Backend.Rivals;

namespace Zorvan.Services.Backend.Events;

/// <summary>The players who fill a table. Each wins levels at moments that follow from the table alone, so nothing is stored.</summary>
internal static class ComputerPlayers
{
    // Everyone at a table has qualified, which takes a few wins.
    private const int QualifyingWins = 3;

    // The leader's further wins, by league: some ten levels a day beat the best of them.
    private static readonly int[] LeaderWins = [20, 24, 28, 32];

    /// <summary>The standings by seat, weakest first, which is the order in which real players take the seats over.</summary>
    public static Standing[] At(Table table, DateTimeOffset now)
    {
        var random = new Random(int.Parse(table.IdOfSeat(0)[..7], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        var run = table.Run;
        var progress = (now - run.Start) / (run.Processing!.Value - run.Start);
        var leaderWins = LeaderWins[Math.Min(table.League, LeaderWins.Length) - 1];

        return [.. Persona.MakeUp(Table.Seats, random).Select((persona, seat) =>
        {
            // Most players are casual and a few are keen.
            var keenness = Math.Pow((seat + 1.0) / Table.Seats, 2);
            var score = Score((int)Math.Ceiling(leaderWins * keenness), run.Series.Tournament!.PointsPerWin, progress, random);
            return new Standing(table.IdOfSeat(seat), score, persona);
        })];
    }

    /// <summary>Draws the same numbers whatever the progress, so a score never falls and stops with the active stage.</summary>
    private static int Score(int wins, int pointsPerWin, double progress, Random random)
    {
        var score = 0;
        for (var win = -QualifyingWins; win < wins; win++)
        {
            var moment = random.NextDouble();
            var points = (int)Math.Round(pointsPerWin * (0.6 + 0.8 * random.NextDouble()));
            if (win < 0 || moment < progress) score += points;
        }

        return score;
    }
}
