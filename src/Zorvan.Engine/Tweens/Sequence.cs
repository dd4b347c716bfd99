/*
 * Plays entries, each a tween or a callback, at fixed times on one timeline. The base class turns
 * elapsed time into calls of Render, which walks the entries in the direction of travel and seeks
 * the nested tweens itself. Each entry's two flags record how far it has been played, so that
 * nothing runs twice in one pass. Add entries before the first step: an empty sequence has no
 * length and completes at once.
 */
namespace Zorvan.Engine.Tweens;

/// <summary>A timeline of tweens and callbacks. It takes over the tweens that it is given; callbacks run in both directions.</summary>
public sealed class Sequence(Node? owner) : Tween(owner)
{
    private const float Tolerance = 1e-5f;

    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastStart;
    private float _position;

    protected override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Adds a tween that starts together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        // The length is read once, here, so set the tween's delay, loops and time scale before
        // adding it.
        if (float.IsInfinity(tween.TotalDuration)) throw new ArgumentException("A tween that never ends cannot be part of a sequence");

        // Makes the tweener drop the tween, which would otherwise be stepped twice.
        tween.Nested = true;
        return Add(new Entry(at, at + tween.TotalDuration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts with the interval, not after it: at length 2, an interval of 1
        // puts Join at 2 and Append at 3.
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastStart = _duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Add(new Entry(at, at, null, callback));

    public override Sequence Then(Tween next) => Append(next);

    /// <summary>
    /// Joins the last appended entry, not the whole sequence: in a.Then(b).And(c), c starts with b.
    /// </summary>
    public override Sequence And(Tween other) => Join(other);

    protected override void Render(float time)
    {
        var forward = time >= _position;
        _position = time;
        // Backwards goes from the last entry to the first, so where tweens share a value the
        // earliest writes last. A callback may kill the sequence, which ends the walk.
        for (var i = 0; i < _entries.Count && !IsKilled; i++)
        {
            if (forward) RenderForward(_entries[i], time);
            else RenderBackward(_entries[^(i + 1)], time);
        }
    }

    protected override void Reset()
    {
        _position = 0;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            (_entries[i].Entered, _entries[i].Passed) = (false, false);
            _entries[i].Tween?.Rewind();
        }
    }

    private static void RenderForward(Entry entry, float time)
    {
        if (entry.Passed || time < entry.Start - Tolerance) return;

        (entry.Entered, entry.Passed) = (true, time >= entry.End - Tolerance);
        // A frame that leaps past the end still lands on it, so the tween completes with its
        // callbacks.
        entry.Tween?.Seek(entry.Passed ? entry.Tween.TotalDuration : time - entry.Start);
        entry.Callback?.Invoke();
    }

    private static void RenderBackward(Entry entry, float time)
    {
        // A callback at 2 fires when time falls from 2.1 to 1.9, then counts as not entered until
        // played forward again.
        if (!entry.Entered || time > entry.End) return;

        (entry.Entered, entry.Passed) = (time > entry.Start, false);
        entry.Tween?.Seek(time - entry.Start);
        entry.Callback?.Invoke();
    }

    private Sequence Add(Entry entry)
    {
        // Keeps entries sorted by start, with equal starts in the order added.
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        _duration = Math.Max(_duration, entry.End);
        return this;
    }

    private sealed record Entry(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool Entered { get; set; }
        public bool Passed { get; set; }
    }
}
