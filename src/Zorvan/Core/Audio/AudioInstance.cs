/*
 * Holds one source's pause, mute and fade state for `AudioPlayer`, which calls `AdvanceFade` on
 * its sound updates and collects the instance once `Finished` is true.
 */
namespace Zorvan.Core.Audio;

/// <summary>A sound that is playing, or has ended and not been collected yet.</summary>
internal sealed class AudioInstance(IAudioSource source, bool music)
{
    private const float Inaudible = 0.01f;

    private bool _paused;
    private bool _tweeningNow;
    private float _tweeningDuration;
    private float _tweeningTime;
    private float _startVolume;
    private float _targetVolume;

    public IAudioSource Source => source;
    public bool Music => music;
    public bool Mute { get; set; }
    /// <summary>
    /// A paused source may not be playing either, so the flag keeps it from being collected before
    /// it is resumed.
    /// </summary>
    public bool Finished => !_paused && !source.IsPlaying;

    public void Pause()
    {
        _paused = true;
        source.Pause();
    }

    public void Resume()
    {
        _paused = false;
        source.Resume();
    }

    public void Stop()
    {
        // Without this a sound stopped during a pause would never count as finished, and its
        // source would not return to the pool.
        _paused = false;
        source.Stop();
    }

    public void Fade(float volume, float duration)
    {
        if (Math.Abs(source.Volume - volume) <= Inaudible) return;

        (_startVolume, _targetVolume) = (source.Volume, volume);
        (_tweeningNow, _tweeningTime, _tweeningDuration) = (true, 0, duration);
    }

    public void AdvanceFade(float elapsed)
    {
        if (!_tweeningNow) return;

        _tweeningTime += elapsed;
        _tweeningNow = _tweeningTime < _tweeningDuration;
        // A fade from 1 to 0 over 0.5 s, advanced by 0.2 s at a time, gives 0.6, 0.2 and then
        // exactly 0. A duration of zero reaches the target on the first step without dividing.
        source.Volume = _tweeningNow ? float.Lerp(_startVolume, _targetVolume, _tweeningTime / _tweeningDuration) : _targetVolume;
    }
}
