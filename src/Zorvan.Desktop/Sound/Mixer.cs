using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Sound;

/// <summary>The sound device. SDL mixes the streams that the voices bind to it.</summary>
internal sealed class Mixer(ILogger log) : IAudioOutput, IDisposable
{
    private readonly List<Voice> _voices = [];
    private SDL_AudioDeviceID? _device;
    private bool _paused;

    public IAudioSource CreateSource()
    {
        _voices.Add(new Voice());
        return _voices[^1];
    }

    /// <summary>Feeds the voices. The device is opened here, when a sound first needs it, to keep that out of the first frame.</summary>
    public void Update(bool paused)
    {
        if (_device is { } device && paused != _paused)
        {
            _paused = paused;
            _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
        }

        if (paused) return;

        _voices.RemoveAll(static voice => voice.Disposed);
        foreach (var voice in _voices)
            if (voice.IsPlaying) voice.Feed(_device ??= Open());
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Dispose();
        if (_device is { } device) SDL_CloseAudioDevice(device);
    }

    private static unsafe SDL_AudioDeviceID OpenDefault() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;

    private SDL_AudioDeviceID Open()
    {
        if (OpenDefault() is not 0 and var device) return device;

        // SDL's silent driver takes as long over a sound as a real one, so whatever waits for a sound's end still works.
        log.LogWarning("There is no sound device: {Reason}", SDL_GetError());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return OpenDefault();
    }
}
