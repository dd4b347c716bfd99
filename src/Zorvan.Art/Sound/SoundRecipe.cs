namespace Zorvan.Art.Sound;

/// <summary>A named sound that is synthesised when it is first needed.</summary>
public sealed class SoundRecipe
{
    private readonly float _loudness;
    private readonly Action<Tape> _perform;

    internal SoundRecipe(string name, float seconds, float loudness, Action<Tape> perform)
    {
        Name = name;
        Seconds = seconds;
        _loudness = loudness;
        _perform = perform;
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether the end runs into the start. Any other sound ends in silence.</summary>
    public bool IsLoop { get; internal init; }

    /// <summary>How many slightly different takes there are of a sound that is heard many times in a row.</summary>
    public int Variations { get; internal init; } = 1;

    /// <summary>Synthesises mono samples at <see cref="SoundLibrary.SampleRate"/>, the same on every call and from any thread.</summary>
    public short[] Render(int variation = 0)
    {
        var tape = new Tape(Seconds, IsLoop, variation % Variations);
        _perform(tape);
        return tape.Master(_loudness);
    }
}
