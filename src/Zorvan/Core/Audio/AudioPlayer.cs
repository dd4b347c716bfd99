/*
 * Plays sounds by name and controls them by the id that `Play` returns. `LoadSounds` must register
 * a name first; playing then takes a source from the pool and tracks it in `_audioInstances`.
 * `Tick` advances fades and gives finished sources back, after which the id is unknown and calls
 * with it do nothing. The mute switches combine with each sound's own mute flag.
 */
using System.Diagnostics;
using Zorvan.Art.Sound;

namespace Zorvan.Core.Audio;

public sealed class AudioPlayer(AudioSourcePool pool, Runtime runtime) : IAudioPlayer, ITickable, IDisposable
{
    /// <summary>
    /// Fades move and finished sounds are collected at this pace in seconds, not on each tick.
    /// </summary>
    private const float UpdateSoundInterval = 0.2f;

    private readonly Dictionary<int, AudioInstance> _audioInstances = [];

    /// <summary>The takes of each clip, which play in turn so that a sound heard many times in a row never repeats exactly.</summary>
    private readonly Dictionary<string, Takes> _audioClipsMap = [];

    // A clip keeps its samples, so coming back to a scene does not synthesise its music again.
    private readonly Dictionary<SoundRecipe, Takes> _madeClips = [];
    private float _deltaTimeAccum;
    /// <summary>
    /// Raised before use, so the first id is 1 and 0 can mean that nothing was played.
    /// </summary>
    private int _currentUid;

    /// <summary>
    /// Setting a switch reapplies the mute state to the sounds already playing; later ones pick it
    /// up in `PlayInternal`.
    /// </summary>
    public bool MuteAll { get; set => Switch(ref field, value); }
    public bool MuteEffects { get; set => Switch(ref field, value); }
    public bool MuteMusic { get; set => Switch(ref field, value); }

    public int Play(string soundId, bool looped = false) => PlayInternal(soundId, looped, music: false);

    public int PlayMusic(string soundId, bool looped = true) => PlayInternal(soundId, looped, music: true);

    public void SetVolume(int audioId, float volume) => Find(audioId)?.Source.Volume = Math.Clamp(volume, 0, 1);

    /// <summary>
    /// The sound stays tracked until `UpdateSounds` finds it finished and returns its source.
    /// </summary>
    public void Stop(int audioId) => Find(audioId)?.Stop();

    public void Mute(int audioId) => SetMute(audioId, true);

    public void Unmute(int audioId) => SetMute(audioId, false);

    public void Pause(int audioId) => Find(audioId)?.Pause();

    public void Resume(int audioId) => Find(audioId)?.Resume();

    public void Fade(int audioId, float volume, float duration) => Find(audioId)?.Fade(Math.Clamp(volume, 0, 1), duration);

    public void StopAll()
    {
        foreach (var sound in _audioInstances.Values) pool.Return(sound.Source);
        _audioInstances.Clear();
    }

    public void LoadSounds(string path)
    {
        foreach (var recipe in SoundLibrary.Folder(path))
        {
            // A recipe seen before keeps its `Takes`, and with it the place in the rotation.
            if (!_madeClips.TryGetValue(recipe, out var takes))
            {
                _madeClips[recipe] = takes = new Takes(
                [
                    .. Enumerable.Range(0, recipe.Variations).Select(variation =>
                        new AudioClip(recipe.Name, SoundLibrary.SampleRate, recipe.Seconds, () => recipe.Render(variation))),
                ]);
            }

            // A recipe loaded later under the same name replaces the earlier one for new plays.
            _audioClipsMap[recipe.Name] = takes;
        }
    }

    public void Tick()
    {
        _deltaTimeAccum += Time.Delta;
        if (_deltaTimeAccum < UpdateSoundInterval) return;

        // Passes the whole time gathered, so ticks of 0.15 and 0.1 s advance a fade by 0.25 s and
        // it keeps its duration.
        UpdateSounds(_deltaTimeAccum);
        _deltaTimeAccum = 0;
    }

    public void Dispose()
    {
        StopAll();
        // Follows `StopAll`, so that the sources in use are back in the pool when it is cleared.
        pool.Clear();
    }

    [Conditional("DEBUG")]
    private static void WarnOfUnknown(string soundId) => Log.Warning("Unknown sound {0}", soundId);

    private int PlayInternal(string soundId, bool looped, bool music)
    {
        if (!_audioClipsMap.TryGetValue(soundId, out var takes))
        {
            WarnOfUnknown(soundId);
            return 0;
        }

        var source = pool.Take();
        (source.Clip, source.Loop, source.Volume) = (takes.Next(), looped, 1);
        var sound = _audioInstances[++_currentUid] = new AudioInstance(source, music);
        // Set before `Play`, so that a muted sound does not start audibly.
        ApplyMute(sound);
        source.Play();
        return _currentUid;
    }

    private void UpdateSounds(float elapsed)
    {
        foreach (var (id, sound) in _audioInstances)
        {
            // Without focus a sound that reads as finished keeps its source and id, and is judged
            // again once focus is back.
            if (sound.Finished && runtime.HasFocus)
            {
                pool.Return(sound.Source);
                // Removing an entry during enumeration is allowed for `Dictionary` in modern .NET.
                _audioInstances.Remove(id);
            }
            else
            {
                sound.AdvanceFade(elapsed);
            }
        }
    }

    private AudioInstance? Find(int audioId) => _audioInstances.GetValueOrDefault(audioId);

    private void SetMute(int audioId, bool mute)
    {
        if (Find(audioId) is not { } sound) return;

        sound.Mute = mute;
        ApplyMute(sound);
    }

    private void Switch(ref bool flag, bool value)
    {
        flag = value;
        foreach (var sound in _audioInstances.Values) ApplyMute(sound);
    }

    /// <summary>
    /// Any one of the three is enough to silence a sound, so `Unmute` has no audible effect while
    /// `MuteAll` or the switch of its group is on.
    /// </summary>
    private void ApplyMute(AudioInstance sound) => sound.Source.Mute = MuteAll || sound.Mute || (sound.Music ? MuteMusic : MuteEffects);
}

/// <summary>The takes of one sound, handed out in turn.</summary>
internal sealed class Takes(AudioClip[] clips)
{
    private int _played;

    /// <summary>
    /// Three clips play as 0, 1, 2, 0. At least one is needed, as the remainder by zero throws.
    /// </summary>
    public AudioClip Next() => clips[_played++ % clips.Length];
}

public static class AudioPlayerInstaller
{
    public static void Install(Container container)
    {
        container.Bind<AudioSourcePool>();
        container.Bind<AudioPlayer>().AsInterfaces();
    }
}
