using System.Diagnostics;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Sound;

/// <summary>The sound device. SDL mixes the streams that the voices bind to it.</summary>
internal sealed class Mixer(ILogger log) : IAudioOutput, IDisposable
{
    /// <summary>How long a close waits at most for the device to take the last ramps, should it have stalled.</summary>
    private const int HushMilliseconds = 250;

    private readonly List<Voice> _voices = [];
    private SDL_AudioDeviceID? _device;

    /// <summary>The samples of ramps down that the device had not taken when it last closed, and so never played.</summary>
    internal int RampsCutAtClose { get; private set; }

    public IAudioSource CreateSource()
    {
        _voices.Add(new Voice());
        return _voices[^1];
    }

    /// <summary>Feeds the voices. The device is opened here, when a sound first needs it, to keep that out of the first frame.</summary>
    public void Update(bool paused)
    {
        if (paused)
        {
            Close();
            return;
        }

        _voices.RemoveAll(static voice => voice.Disposed);
        foreach (var voice in _voices)
        {
            voice.Sweep();
            if (voice.IsPlaying) voice.Feed(_device ??= Open());
        }
    }

    public void Dispose()
    {
        Close();
        foreach (var voice in _voices) voice.Dispose();
    }

    private static unsafe SDL_AudioDeviceID OpenDefault() =>
        SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;

    /// <summary>An open device keeps a thread busy even in silence. The streams keep their places and are bound again later.</summary>
    private void Close()
    {
        if (_device is not { } device) return;

        foreach (var voice in _voices) voice.Hush();

        // The device takes a buffer at a time, so a ramp can wait a whole buffer to be taken, and then one more to be heard.
        var waited = Stopwatch.StartNew();
        while (_voices.Any(static voice => voice.RampWaiting > 0) && waited.ElapsedMilliseconds < HushMilliseconds) SDL_Delay(1);
        SDL_Delay(BufferMilliseconds(device));
        RampsCutAtClose = _voices.Sum(static voice => voice.RampWaiting);
        foreach (var voice in _voices) voice.Sweep(closing: true);
        SDL_CloseAudioDevice(device);
        _device = null;
    }

    private static unsafe uint BufferMilliseconds(SDL_AudioDeviceID device)
    {
        SDL_AudioSpec format;
        int frames;
        return SDL_GetAudioDeviceFormat(device, &format, &frames) && format.freq > 0 ? (uint)(1000L * frames / format.freq + 1) : 0;
    }

    private SDL_AudioDeviceID Open()
    {
        // Without a sound card, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        if (OpenDefault() is not 0 and var device) return device;

        // SDL's silent driver takes as long over a sound as a real one, so whatever waits for a sound's end still works.
        log.LogWarning("There is no sound device: {Reason}", SDL_GetError());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return OpenDefault();
    }
}
