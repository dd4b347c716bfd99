namespace Zorvan.Core.Audio;

/// <summary>Keeps the mixer's voices for reuse, and grows by one whenever none is free.</summary>
public sealed class AudioSourcePool(IAudioOutput output)
{
    private readonly Stack<IAudioSource> _free = new();

    public IAudioSource Take() => _free.TryPop(out var source) ? source : output.CreateSource();

    public void Return(IAudioSource source)
    {
        source.Stop();
        source.Clip = null;
        _free.Push(source);
    }

    public void Clear()
    {
        while (_free.TryPop(out var source)) source.Dispose();
    }
}
