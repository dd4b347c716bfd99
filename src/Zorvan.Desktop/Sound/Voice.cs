using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Sound;

/// <summary>One clip on its way to the device, through an SDL stream that lives as long as the clip plays.</summary>
internal sealed unsafe class Voice : IAudioSource
{
    /// <summary>Enough to play on through a stalled frame, without a second copy of a whole tune.</summary>
    private const int SecondsAhead = 3;

    private SDL_AudioStream* _stream;
    private Task<short[]>? _samples;
    private int _sampleRate;
    private int _position;
    private bool _paused;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool IsPlaying => _samples is not null && !_paused;
    public bool Disposed { get; private set; }

    /// <summary>A clip that has not been rendered yet is rendered in the background, and starts when it is ready.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { } clip || Disposed) return;

        _samples = clip.IsRendered ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);
        _sampleRate = clip.SampleRate;
    }

    public void Pause()
    {
        _paused = true;
        if (_stream is not null) SDL_UnbindAudioStream(_stream);
    }

    public void Resume() => _paused = false;

    public void Stop()
    {
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _stream = null;
        (_samples, _position, _paused) = (null, 0, false);
    }

    public void Dispose()
    {
        Stop();
        Disposed = true;
    }

    /// <summary>Keeps the stream filled, and stops the voice when all has been played.</summary>
    public void Feed(SDL_AudioDeviceID device)
    {
        if (_samples is not { IsCompleted: true } rendering) return;

        if (rendering.Exception is { } failure) Log.Exception(failure);
        if (rendering is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples } || !Bind(device) || !TopUp(samples)) Stop();
    }

    private bool Bind(SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = _sampleRate };
        if (_stream is null) _stream = SDL_CreateAudioStream(&format, &format);

        return SDL_SetAudioStreamGain(_stream, Mute ? 0 : Math.Clamp(Volume, 0, 1))
               && (SDL_GetAudioStreamDevice(_stream) != 0 || SDL_BindAudioStream(device, _stream));
    }

    /// <summary>Returns whether anything is left to play.</summary>
    private bool TopUp(short[] samples)
    {
        while (SDL_GetAudioStreamQueued(_stream) < SecondsAhead * _sampleRate * sizeof(short) && (Loop || _position < samples.Length))
        {
            _position %= samples.Length;
            var count = Math.Min(_sampleRate, samples.Length - _position);
            fixed (short* start = &samples[_position])
            {
                if (!SDL_PutAudioStreamData(_stream, (nint)start, count * sizeof(short))) return false;
            }

            _position += count;
            if (!Loop && _position == samples.Length) SDL_FlushAudioStream(_stream);
        }

        return SDL_GetAudioStreamAvailable(_stream) > 0;
    }
}
