namespace Zorvan.Core.Audio;

/// <summary>Plays clips by name. Every play gets an id, 0 for an unknown name; an id that names no sound is ignored.</summary>
public interface IAudioPlayer
{
    bool MuteAll { get; set; }
    bool MuteEffects { get; set; }
    bool MuteMusic { get; set; }

    int Play(string soundId, bool looped = false);
    int PlayMusic(string soundId, bool looped = true);
    void SetVolume(int audioId, float volume);
    void Stop(int audioId);
    void Mute(int audioId);
    void Unmute(int audioId);
    void Pause(int audioId);
    void Resume(int audioId);

    /// <summary>Changes the volume linearly over some seconds.</summary>
    void Fade(int audioId, float volume, float duration);

    void StopAll();

    /// <summary>Makes the clips of one of the <see cref="SoundFolders"/> playable for the rest of the run.</summary>
    void LoadSounds(string path);
}

public static class SoundFolders
{
    public const string Common = "Sounds/Common";
    public const string Lobby = "Sounds/Lobby";
    public const string Game = "Sounds/Game";
}
