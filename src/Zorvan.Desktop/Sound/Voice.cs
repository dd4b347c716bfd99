using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Sound;

/// <summary>One clip on its way to the device, through an SDL stream that lives as long as the clip plays.</summary>
internal sealed unsafe class Voice : IAudioSource
{
    /// <summary>Enough to play on through a stalled frame, without a second copy of a whole tune.</summary>
    private const int SecondsAhead = 3;

    /// <summary>How far the gain goes towards a new volume at each feed, a frame apart.</summary>
    private const float Glide = 0.35f;

    private SDL_AudioStream* _stream;

    /// <summary>The stream of a sound that was stopped, playing out its last few milliseconds.</summary>
    private SDL_AudioStream* _fading;

    private Task<short[]>? _samples;
    private int _sampleRate;
    private int _position;
    private bool _paused;

    /// <summary>
    /// The gain on the stream, which follows the volume over a few frames: SDL applies a new gain at once, and a fade in the
    /// player's steps would click at each. Below 0 until the sound starts, when it takes the volume as it is.
    /// </summary>
    private float _gain = -1;

    /// <summary>Whether the next samples put in the stream swell in, as they start in the middle of the sound.</summary>
    private bool _rampIn;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool IsPlaying => _samples is not null && !_paused;
    public bool Disposed { get; private set; }

    /// <summary>The gain that SDL applies now.</summary>
    internal float Gain => _stream is null ? 0 : SDL_GetAudioStreamGain(_stream);

    /// <summary>The samples that a stopped sound has still to play: no more than its ramp.</summary>
    internal int FadingSamples => _fading is null ? 0 : SDL_GetAudioStreamQueued(_fading) / sizeof(short);

    /// <summary>The samples of a ramp down that the device has still to take; one on no device is never taken.</summary>
    internal int RampWaiting => Waiting(_fading) + (_rampIn ? Waiting(_stream) : 0);

    /// <summary>A clip that has not been rendered yet is rendered in the background, and starts when it is ready.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { } clip || Disposed) return;

        _samples = clip.IsRendered ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);
        _sampleRate = clip.SampleRate;
    }

    /// <summary>Dies away where it is, and swells in from there when resumed.</summary>
    public void Pause()
    {
        if (!_paused) Hush();
        _paused = true;
    }

    public void Resume() => _paused = false;

    /// <summary>Stops at once, but lets what is sounding die away over a few milliseconds rather than cutting it, which clicks.</summary>
    public void Stop()
    {
        if (_stream is not null)
        {
            // A hushed voice has only the end of its ramp left to play.
            var fades = _rampIn || FadeOut() is not null;

            // A voice stopped twice within a few milliseconds lets the older ramp go.
            if (_fading is not null) SDL_DestroyAudioStream(_fading);
            _fading = fades ? _stream : null;
            if (!fades) SDL_DestroyAudioStream(_stream);
        }

        _stream = null;
        (_samples, _position, _paused, _rampIn, _gain) = (null, 0, false, false, -1);
    }

    /// <summary>Dies away before the device closes, and swells in again from the same place when the voice is fed next.</summary>
    public void Hush()
    {
        if (_rampIn || FadeOut() is not { } next) return;

        (_position, _rampIn) = (next, true);
    }

    public void Dispose()
    {
        Stop();
        if (_fading is not null) SDL_DestroyAudioStream(_fading);
        _fading = null;
        Disposed = true;
    }

    /// <summary>Keeps the stream filled, and stops the voice when all has been played.</summary>
    public void Feed(SDL_AudioDeviceID device)
    {
        if (_samples is not { IsCompleted: true } rendering) return;

        if (rendering.Exception is { } failure) Log.Exception(failure);
        if (rendering is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples } || !Bind(device) || !TopUp(samples)) Stop();
    }

    /// <summary>Lets go of the stream of a stopped sound once it has played out, or at once when the device is closing.</summary>
    public void Sweep(bool closing = false)
    {
        if (_fading is null || !closing && (SDL_GetAudioStreamAvailable(_fading) > 0 || SDL_GetAudioStreamQueued(_fading) > 0)) return;

        SDL_DestroyAudioStream(_fading);
        _fading = null;
    }

    /// <summary>
    /// Replaces what is waiting in the stream with a short ramp down from where the device has got to. Returns the place in the
    /// samples just after the ramp, or null when nothing was sounding.
    /// </summary>
    private int? FadeOut()
    {
        if (_stream is null || SDL_GetAudioStreamDevice(_stream) == 0) return null;
        if (_samples is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples }) return null;

        var playhead = Ramp.Playhead(_position, SDL_GetAudioStreamQueued(_stream) / sizeof(short), samples.Length, Loop);
        var ramp = Ramp.Down(samples, playhead, Ramp.Length(_sampleRate), Loop);
        SDL_ClearAudioStream(_stream);
        fixed (short* start = ramp)
        {
            if (ramp.Length > 0) SDL_PutAudioStreamData(_stream, (nint)start, ramp.Length * sizeof(short));
        }

        SDL_FlushAudioStream(_stream);
        return Loop ? (playhead + ramp.Length) % samples.Length : playhead + ramp.Length;
    }

    private static int Waiting(SDL_AudioStream* stream) =>
        stream is null || SDL_GetAudioStreamDevice(stream) == 0 ? 0 : SDL_GetAudioStreamQueued(stream) / sizeof(short);

    private bool Bind(SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = _sampleRate };
        if (_stream is null) _stream = SDL_CreateAudioStream(&format, &format);

        var volume = Mute ? 0 : Math.Clamp(Volume, 0, 1);
        _gain = _gain < 0 || Math.Abs(volume - _gain) < 0.002f ? volume : float.Lerp(_gain, volume, Glide);
        return SDL_SetAudioStreamGain(_stream, _gain)
               && (SDL_GetAudioStreamDevice(_stream) != 0 || SDL_BindAudioStream(device, _stream));
    }

    /// <summary>Returns whether anything is left to play.</summary>
    private bool TopUp(short[] samples)
    {
        while (SDL_GetAudioStreamQueued(_stream) < SecondsAhead * _sampleRate * sizeof(short) && (Loop || _position < samples.Length))
        {
            _position %= samples.Length;
            var count = Math.Min(_sampleRate, samples.Length - _position);
            var chunk = samples.AsSpan(_position, count);
            if (_rampIn) chunk = Ramp.Up(chunk, Ramp.Length(_sampleRate));
            _rampIn = false;
            fixed (short* start = chunk)
            {
                if (!SDL_PutAudioStreamData(_stream, (nint)start, count * sizeof(short))) return false;
            }

            _position += count;
            if (!Loop && _position == samples.Length) SDL_FlushAudioStream(_stream);
        }

        return SDL_GetAudioStreamAvailable(_stream) > 0;
    }
}
