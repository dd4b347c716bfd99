namespace Zorvan.Art.Sound;

/// <summary>A named sound that is synthesised when it is first needed.</summary>
public sealed class SoundRecipe
{
    private readonly float _peak;
    private readonly Action<Tape> _perform;

    internal SoundRecipe(string name, float seconds, float peak, Action<Tape> perform)
    {
        Name = name;
        Seconds = seconds;
        _peak = peak;
        _perform = perform;
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether the end runs into the start. Any other sound ends in silence.</summary>
    public bool IsLoop { get; internal init; }

    /// <summary>Synthesises mono samples at <see cref="SoundLibrary.SampleRate"/>, the same on every call and from any thread.</summary>
    public short[] Render()
    {
        var tape = new Tape(Seconds, IsLoop);
        _perform(tape);
        return tape.Master(_peak);
    }
}
