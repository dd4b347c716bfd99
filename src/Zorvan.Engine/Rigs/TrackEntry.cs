namespace Zorvan.Engine.Rigs;

/// <summary>One playing of a clip. As a wait, it ends when the clip has played through once or has been replaced.</summary>
public sealed class TrackEntry : Wait
{
    internal TrackEntry(Clip clip, bool loop) => (Clip, Loop) = (clip, loop);

    /// <summary>Raised at the clip's end; every time round when it loops.</summary>
    public event Action? Completed;

    public event Action<string>? EventRaised;

    public Clip Clip { get; }
    public bool Loop { get; }
    public bool IsComplete { get; private set; }
    public float TimeScale { get; set; } = 1;
    public override bool KeepWaiting => !IsComplete && !Ended;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    internal bool Ended { get; set; }
    internal TrackEntry? Next { get; set; }

    /// <summary>The entry that this one is fading in over.</summary>
    internal TrackEntry? Previous { get; set; }

    internal float Age { get; private set; }

    public TrackEntry OnComplete(Action? callback)
    {
        Completed += callback;
        return this;
    }

    internal void Advance(float seconds, Action<string> raise)
    {
        Age += seconds;
        if (IsComplete && !Loop) return;

        var from = Time;
        Time += seconds * TimeScale;
        var atEnd = Time >= Clip.Duration - 1e-5f;
        RaiseEvents(from, atEnd ? float.MaxValue : Time, raise);
        if (!atEnd || Ended) return;

        IsComplete = true;
        Time = Loop && Clip.Duration > 0 ? Math.Max(0, Time - Clip.Duration) % Clip.Duration : Clip.Duration;
        if (Loop) RaiseEvents(0, Time, raise);
        Completed?.Invoke();
    }

    private void RaiseEvents(float from, float until, Action<string> raise)
    {
        foreach (var (time, name) in Clip.Events)
        {
            if (time < from || time >= until) continue;

            EventRaised?.Invoke(name);
            raise(name);
        }
    }
}
