namespace Zorvan.Engine.Tweens;

/// <summary>
/// A change over game time. It plays from the moment it is made, is discarded when complete unless it is kept,
/// and dies with its node. Yield or await it to wait for its end.
/// </summary>
public abstract class Tween : Wait
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    private const double Tolerance = 1e-5;

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onRewind;
    private double _time;
    private float _delay;
    private float _timeScale = 1;
    private int _loops = 1;
    private int _loop;
    private bool _yoyo;
    private bool _kept;
    private bool _begun;

    protected Tween(Node? owner)
    {
        Owner = owner;
        Runtime.Current.Tweener.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;
    public bool IsBackwards { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>The share of the whole time, loops included, that has gone.</summary>
    public float Progress => Span > 0 ? (float)Math.Clamp((_time - _delay) / Span, 0, 1) : IsComplete ? 1 : 0;

    /// <summary>The seconds that the tween takes, with its delay and loops.</summary>
    public float TotalDuration => (_delay + Span) / _timeScale;

    public override bool KeepWaiting => !IsComplete && !IsKilled;

    internal Node? Owner { get; }

    /// <summary>Set when a sequence has taken over the stepping.</summary>
    internal bool Nested { get; set; }

    /// <summary>The length of one loop.</summary>
    protected abstract float Duration { get; }

    private float Span => _loops == Forever ? float.PositiveInfinity : Duration * _loops;

    public Tween Delay(float seconds) => Set(() => _delay = seconds);

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>, each time from the start.</summary>
    public Tween Loop(int count = Forever) => Set(() => _loops = count);

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>, every second time backwards.</summary>
    public Tween Yoyo(int count = Forever) => Set(() => (_loops, _yoyo) = (count, true));

    /// <summary>Runs faster or slower, the delay included.</summary>
    public Tween TimeScale(float scale) => Set(() => _timeScale = scale);

    /// <summary>Keeps the tween after it completes, so that it can be played again in either direction.</summary>
    public Tween Keep() => Set(() => _kept = true);

    public Tween Pause() => Set(() => IsPlaying = false);

    public Tween OnStart(Action callback) => Set(() => _onStart += callback);

    public Tween OnUpdate(Action callback) => Set(() => _onUpdate += callback);

    /// <summary>A null is ignored, so an optional completion can be passed straight on.</summary>
    public Tween OnComplete(Action? callback) => Set(() => _onComplete += callback);

    /// <summary>Called when the tween has played backwards to its start.</summary>
    public Tween OnRewind(Action callback) => Set(() => _onRewind += callback);

    /// <summary>A sequence of this tween and then the next.</summary>
    public virtual Sequence Then(Tween next) => new Sequence(Owner).Append(this).Append(next);

    /// <summary>A sequence of this tween and another at the same time.</summary>
    public virtual Sequence And(Tween other) => new Sequence(Owner).Append(this).Join(other);

    public void PlayForward() => (IsPlaying, IsBackwards) = (!IsComplete, false);

    public void PlayBackwards() => (IsPlaying, IsBackwards) = (_time > 0, true);

    /// <summary>Goes back to the start without callbacks, and plays forward.</summary>
    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Jumps to the end, with all callbacks on the way.</summary>
    public void Complete()
    {
        if (IsKilled || _loops == Forever) return;

        IsBackwards = false;
        Advance(TotalDuration);
    }

    /// <summary>Stops for good where it is, without callbacks.</summary>
    public void Kill() => (IsKilled, IsPlaying) = (true, false);

    internal void Advance(float seconds)
    {
        Seek(_time / _timeScale + (IsBackwards ? -seconds : seconds));
        if (IsComplete && !IsBackwards)
        {
            IsPlaying = false;
            if (!_kept) Kill();
        }
        else if (IsBackwards && _time <= 0)
        {
            IsPlaying = false;
            _onRewind?.Invoke();
        }
    }

    /// <summary>Shows the state at a time counted from before the delay.</summary>
    internal void Seek(double seconds)
    {
        if (Owner is { Destroyed: true }) Kill();
        if (IsKilled) return;

        var time = seconds * _timeScale;
        var atEnd = time >= _delay + Span - Tolerance;
        _time = atEnd ? _delay + Span : Math.Max(time, 0);
        if (!_begun && _time < _delay - Tolerance) return;

        if (!_begun)
        {
            _begun = true;
            _onStart?.Invoke();
            Prepare();
        }

        RenderLoops(Math.Max(_time - _delay, 0), atEnd);
        _onUpdate?.Invoke();
        var arrived = atEnd && !IsComplete && !IsKilled;
        IsComplete = atEnd;
        if (arrived) _onComplete?.Invoke();
    }

    /// <summary>Goes back to the start without callbacks.</summary>
    internal void Rewind()
    {
        (_time, _loop, IsComplete) = (0, 0, false);
        if (_begun) Reset();
    }

    /// <summary>Called once, when the delay is over: the moment to read the starting value.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    protected abstract void Render(float time);

    /// <summary>Shows the state at the start of a loop, without callbacks.</summary>
    protected virtual void Reset() => Render(0);

    private void RenderLoops(double time, bool atEnd)
    {
        var loop = atEnd || Duration <= 0 ? Math.Max(_loops - 1, 0) : (int)(time / Duration);
        var within = atEnd ? Duration : (float)(time - loop * (double)Duration);
        if (loop > _loop)
        {
            Render(_yoyo && _loop % 2 == 1 ? 0 : Duration);
            if (!_yoyo) Reset();
        }

        _loop = loop;
        Render(_yoyo && loop % 2 == 1 ? Duration - within : within);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}

/// <summary>Steps the tweens of a run.</summary>
internal sealed class Tweener
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Node owner)
    {
        foreach (var tween in _tweens)
            if (tween.Owner == owner && !tween.Nested) tween.Kill();
    }

    public void Step(float seconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner is { Destroyed: true }) tween.Kill();
            if (tween.Nested || !tween.IsPlaying) continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception e)
            {
                tween.Kill();
                Log.Exception(e);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsKilled || tween.Nested);
    }
}
