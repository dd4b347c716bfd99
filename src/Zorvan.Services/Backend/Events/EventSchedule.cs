using System.Text.Json.Nodes;
using Zorvan.Services.Content;

namespace Zorvan.Services.Backend.Events;

/// <summary>A line of the schedule. Days are counted from a Monday, 00:00 UTC.</summary>
/// <param name="Number">The last two digits of its runs' ids. Saved progress hangs on those, so a number is never reused.</param>
/// <param name="Type">The key by which the game knows the kind.</param>
/// <param name="MinLevel">The player level from which it is offered.</param>
/// <param name="FirstDay">When its first run starts.</param>
/// <param name="Days">How long a run lasts.</param>
/// <param name="EveryDays">The time from one start to the next.</param>
/// <param name="Tournament">The rules of a tournament; null for the other kinds.</param>
internal sealed record EventSeries(
    int Number, string Type, int MinLevel, int FirstDay, int Days, int EveryDays, TournamentRules? Tournament = null);

/// <param name="ActiveDays">How long won levels count. An hour of processing follows; the rest of the run is for rewards.</param>
/// <param name="PointsPerWin">What a typical won level earns; the computer players' scores are multiples of about this.</param>
/// <param name="MostPerWin">The most that one won level can earn.</param>
internal sealed record TournamentRules(int ActiveDays, int PointsPerWin, int MostPerWin);

/// <summary>The repeating calendar of live events. Every run follows from the time alone; none is stored.</summary>
internal static class EventSchedule
{
    private const int IdsPerRun = 100;
    private static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Horizon = TimeSpan.FromDays(14);

    // The tournaments take turns, so that one of them can be played on any day.
    private static readonly EventSeries[] Series =
    [
        new(1, "moneybox", MinLevel: 6, FirstDay: 0, Days: 7, EveryDays: 7),
        new(2, "lucky_camera", MinLevel: 9, FirstDay: 0, Days: 3, EveryDays: 4),
        new(3, "star_tournament", MinLevel: 12, FirstDay: 0, Days: 7, EveryDays: 7, new(ActiveDays: 4, PointsPerWin: 3, LevelTuning.MostRounds)),
        new(4, "awards_cascade", MinLevel: 15, FirstDay: 2, Days: 5, EveryDays: 7),
        new(5, "score_tournament", MinLevel: 18, FirstDay: 3, Days: 7, EveryDays: 7, new(ActiveDays: 4, PointsPerWin: 250, LevelTuning.MostScore)),
        new(6, "cascade_wheel", MinLevel: 22, FirstDay: 5, Days: 4, EveryDays: 7),
        new(7, "unlimited_madness", MinLevel: 26, FirstDay: 5, Days: 1, EveryDays: 7),
    ];

    /// <summary>The runs that are under way or start within two weeks, so that a game that stays offline still has events.</summary>
    public static IEnumerable<EventRun> RunsAround(DateTimeOffset now) => Series
        .SelectMany(series => RunsFrom(series, now).TakeWhile(run => run.Start <= now + Horizon))
        .Where(run => run.Finish >= now)
        .OrderBy(run => run.Start);

    /// <summary>Whether a run of that id has been told to the game: one that has begun, or that begins within two weeks.</summary>
    public static bool IsAnnounced(int id, DateTimeOffset now) => Find(id) is { } run && run.Start <= now + Horizon;

    public static EventRun? Find(int id) =>
        Series.FirstOrDefault(series => series.Number == id % IdsPerRun) is { } series
        && id / IdsPerRun < IndexAt(series, DateTimeOffset.MaxValue) - 1
            ? Run(series, id / IdsPerRun)
            : null;

    private static IEnumerable<EventRun> RunsFrom(EventSeries series, DateTimeOffset now) =>
        Enumerable.InfiniteSequence(IndexAt(series, now), 1).Select(index => Run(series, index));

    private static int IndexAt(EventSeries series, DateTimeOffset time) => ((time - FirstMonday).Days - series.FirstDay) / series.EveryDays;

    private static EventRun Run(EventSeries series, int index) =>
        new(index * IdsPerRun + series.Number, series, FirstMonday.AddDays(series.FirstDay + index * series.EveryDays));
}

/// <summary>One run of an event: a row of the manifest.</summary>
internal sealed record EventRun(int Id, EventSeries Series, DateTimeOffset Start)
{
    public DateTimeOffset? Processing => Series.Tournament is { } rules ? Start.AddDays(rules.ActiveDays) : null;


    /// <summary>The last second of the run, which the game counts as part of it.</summary>
    public DateTimeOffset Finish => Start.AddDays(Series.Days).AddSeconds(-1);

    public bool IsRunningAt(DateTimeOffset time) => Start <= time && time <= Finish;

    public JsonObject ToJson() => new()
    {
        ["id"] = Id,
        ["type"] = Series.Type,
        ["min_level"] = Series.MinLevel,
        ["max_level"] = 0,
        ["start_time"] = Start,
        ["processing_time"] = Processing,
        ["rewarding_time"] = Processing?.AddHours(1),
        ["finish_time"] = Finish,
    };
}
