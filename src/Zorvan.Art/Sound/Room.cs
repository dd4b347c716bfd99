namespace Zorvan.Art.Sound;

/// <summary>
/// A short diffuse tail: six echoing delays in parallel, each darker on every round as soft walls are, then three that smear each
/// echo into many. The delays share no factor, so the echoes never line up into a flutter.
/// </summary>
internal sealed class Room
{
    /// <summary>Seconds in which the tail falls by 60 dB.</summary>
    private const float DecaySeconds = 0.55f;

    /// <summary>How much of the treble a round keeps: the lower, the softer the walls.</summary>
    private const float Brightness = 0.45f;

    private const float Smearing = 0.6f;

    private static readonly int[] EchoDelays = [743, 887, 1013, 1153, 1277, 1399];
    private static readonly int[] SmearDelays = [163, 233, 311];

    /// <summary>The first echo arrives a moment after the sound, as from walls a few metres off.</summary>
    private static readonly int PreDelay = SoundLibrary.SampleRate * 8 / 1000;

    private readonly Line[] _echoes = [.. EchoDelays.Select(delay => new Line(delay))];
    /// <summary>What each delay keeps of a round, so that all fall 60 dB in <see cref="DecaySeconds"/>.</summary>
    private readonly float[] _echoFeedback =
        [.. EchoDelays.Select(delay => MathF.Pow(10, -3f * delay / SoundLibrary.SampleRate / DecaySeconds))];
    private readonly float[] _echoTreble = new float[EchoDelays.Length];
    private readonly Line[] _smears = [.. SmearDelays.Select(delay => new Line(delay))];
    private readonly Line _preDelay = new(PreDelay);

    public float Next(float dry)
    {
        var input = _preDelay.Swap(dry);
        var wet = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            var echo = _echoes[i].Peek();
            _echoTreble[i] += (echo - _echoTreble[i]) * Brightness;
            _echoes[i].Swap(input + _echoTreble[i] * _echoFeedback[i]);
            wet += echo;
        }

        wet /= _echoes.Length;
        foreach (var smear in _smears)
        {
            var delayed = smear.Peek();
            var fed = wet + delayed * Smearing;
            smear.Swap(fed);
            wet = delayed - fed * Smearing;
        }

        return wet;
    }

    /// <summary>A ring of samples that gives back what went in a fixed number of samples ago.</summary>
    private sealed class Line(int length)
    {
        private readonly float[] _ring = new float[length];
        private int _at;

        public float Peek() => _ring[_at];

        public float Swap(float sample)
        {
            var leaving = _ring[_at];
            _ring[_at] = sample;
            _at = (_at + 1) % _ring.Length;
            return leaving;
        }
    }
}
