namespace Zorvan.Engine.Hosting;

public interface IAudioOutput
{
    IAudioSource CreateSource();
}

/// <summary>One voice of the mixer. It plays one clip at a time and can be reused.</summary>
public interface IAudioSource : IDisposable
{
    AudioClip? Clip { get; set; }
    bool Loop { get; set; }
    float Volume { get; set; }
    bool Mute { get; set; }
    bool IsPlaying { get; }

    void Play();
    void Pause();
    void Resume();
    void Stop();
}

/// <summary>A mono sound whose samples are made when they are first wanted, on any thread.</summary>
public sealed class AudioClip(string name, int sampleRate, float seconds, Func<short[]> render)
{
    private readonly Lazy<short[]> _samples = new(render);

    public string Name => name;
    public int SampleRate => sampleRate;
    public float Seconds => seconds;
    public bool IsRendered => _samples.IsValueCreated;
    public short[] Samples => _samples.Value;
}
