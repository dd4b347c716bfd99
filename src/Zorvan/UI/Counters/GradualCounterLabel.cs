using System.Globalization;

namespace Zorvan.UI.Counters;

/// <summary>A number that can count to a target in timed steps.</summary>
public sealed class GradualCounterLabel : Label
{
    /// <summary>Six sixtieths must make a tenth of a second, and seven tenths of ten must make seven.</summary>
    private const float Tolerance = 1e-5f;

    private bool _counting;
    private int _value;
    private int _startValue;
    private int _targetValue;
    private float _delay;
    private float _interval;
    private float _currentInterval;
    private float _duration;
    private float _currentDuration;

    public GradualCounterLabel(TextStyle style) : base(style with { TabularDigits = true }, "0") => MaxLines = 1;

    public event Action? LabelSettled;

    public event Action? LabelUpdated;

    /// <summary>A composite format for the number; empty for plain digits.</summary>
    public string Template
    {
        get;
        set
        {
            field = value;
            Write();
        }
    } = "";

    /// <summary>The number shown. Setting it ends the counting.</summary>
    public int Value
    {
        get => _value;
        set
        {
            Show(value);
            Settle();
        }
    }

    /// <param name="duration">At 0, the counting takes one interval for each step.</param>
    /// <param name="step">At 0, a step is one.</param>
    /// <param name="maxDuration">At 0, there is no limit.</param>
    public void UpdateGradually(
        int targetValue, float delay = 0, float duration = 0, float interval = 0.1f, int step = 0, float maxDuration = 1)
    {
        if (targetValue == _value)
        {
            // A count that is under way would run on to a target that no longer holds.
            Settle();
            return;
        }

        var jumps = Math.Max(1, Math.Abs((long)_value - targetValue) / Math.Max(step, 1));
        if (duration <= 0) duration = jumps * interval;
        else if (step > 0) interval = duration / jumps;

        (_startValue, _targetValue, _delay) = (_value, targetValue, delay);
        _interval = _currentInterval = interval;
        _duration = maxDuration > 0 ? Math.Min(duration, maxDuration) : duration;
        (_currentDuration, _counting) = (0, true);
    }

    /// <summary>Changes the number that the next counting starts from, but not the text.</summary>
    public void UpdateValueQuietly(int value) => _value = value;

    public void Stop() => _counting = false;

    protected override void Update()
    {
        if (!_counting) return;

        if (_delay > 0) _delay -= Time.Delta;
        else if ((_currentInterval -= Time.Delta) <= Tolerance) Step();
    }

    private void Step()
    {
        _currentDuration += _interval;
        _currentInterval = _interval;
        var done = _interval <= 0 || _currentDuration >= _duration - Tolerance;
        Show(done ? _targetValue : (int)(double.Lerp(_startValue, _targetValue, _currentDuration / _duration) + Tolerance));
        if (_value == _targetValue) Settle();
    }

    private void Show(int value)
    {
        if (value == _value) return;

        _value = value;
        Write();
        LabelUpdated?.Invoke();
    }

    private void Write() => Text = string.Format(CultureInfo.InvariantCulture, Template is "" ? "{0}" : Template, _value);

    private void Settle()
    {
        if (!_counting) return;

        _counting = false;
        LabelSettled?.Invoke();
    }
}
