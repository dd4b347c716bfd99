namespace Zorvan.Tools.Play;

/// <summary>The counts of a run.</summary>
internal sealed record Tally
{
    public int Won { get; set; }
    public int Lost { get; set; }
    public int Errors { get; set; }
    public int Stuck { get; set; }
    public int Rewards { get; set; }
    public int Restarts { get; set; }
    public int Faults { get; set; }
    public int Clicks { get; set; }
    public int Frames { get; set; }
    public bool BeatAllLevels { get; set; }
}

/// <summary>Counts what happens in a run, and prints every breach with the steps that led to it.</summary>
internal sealed class Journal(TextWriter output, bool trace = false)
{
    private const int StepsKept = 25;

    private readonly Queue<string> _lastSteps = [];

    public Tally Tally { get; } = new();

    public bool IsClean => Tally is { Errors: 0, Stuck: 0 };

    /// <summary>The device that is being played, when there are several.</summary>
    public string Device { get; set; } = "";

    public void Note(string step)
    {
        var line = $"{Tally.Frames,8} {Device}{step}";
        if (trace) output.WriteLine(line);
        else _lastSteps.Enqueue(line);
        if (_lastSteps.Count > StepsKept) _lastSteps.Dequeue();
    }

    public void Error(string breach)
    {
        Tally.Errors++;
        Report($"ERROR: {breach}");
    }

    public void Stuck(string breach)
    {
        Tally.Stuck++;
        Report($"STUCK: {breach}");
    }

    private void Report(string breach)
    {
        while (_lastSteps.TryDequeue(out var step)) output.WriteLine(step);
        output.WriteLine($"{Tally.Frames,8} {Device}{breach}");
    }
}
