/*
 * Moves the two mute flags between the audio player and the stored settings. The toggle commands
 * flip a flag on the player, store it as 1 or 0 and then fire the update signal with the new
 * value, while loading and unpausing read both flags back from the store. Pausing changes the
 * player alone and stores nothing, which is why unpausing can bring back the player's own choice.
 */
namespace Zorvan.Core.Audio;

/// <summary>The player's two switches in the stored settings, where 1 is off.</summary>
internal static class AudioSwitches
{
    public const string MusicKey = "musicMute";
    public const string EffectsKey = "effectsMute";

    public static void RestoreSwitches(this IAudioPlayer audio, StoredSettings stored)
    {
        // Any number above 0 mutes, so a stored 0 or a negative number leaves the music on.
        audio.MuteMusic = stored.GetInt(MusicKey) > 0;
        audio.MuteEffects = stored.GetInt(EffectsKey) > 0;
    }

    public static void SwitchBothOff(this IAudioPlayer audio) => audio.MuteMusic = audio.MuteEffects = true;
}

public sealed class LoadAudioStateCommand(IAudioPlayer audio, StoredSettings stored) : ICommand
{
    public void Execute() => audio.RestoreSwitches(stored);
}

public sealed class ToggleMusicStateCommand(IAudioPlayer audio, StoredSettings stored, MusicStateUpdateSignal updated) : ICommand
{
    public void Execute()
    {
        audio.MuteMusic = !audio.MuteMusic;
        stored.SetInt(AudioSwitches.MusicKey, audio.MuteMusic ? 1 : 0);
        updated.Fire(audio.MuteMusic);
    }
}

public sealed class ToggleEffectsStateCommand(IAudioPlayer audio, StoredSettings stored, EffectsStateUpdateSignal updated) : ICommand
{
    public void Execute()
    {
        audio.MuteEffects = !audio.MuteEffects;
        stored.SetInt(AudioSwitches.EffectsKey, audio.MuteEffects ? 1 : 0);
        updated.Fire(audio.MuteEffects);
    }
}

public sealed class MuteAudioOnPause(IAudioPlayer audio) : ICommand
{
    public void Execute() => audio.SwitchBothOff();
}

public sealed class UnmuteAudioOnPause(IAudioPlayer audio, StoredSettings stored) : ICommand
{
    public void Execute() => audio.RestoreSwitches(stored);
}
