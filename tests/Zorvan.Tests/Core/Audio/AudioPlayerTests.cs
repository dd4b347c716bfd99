/*
 * Drives the audio player on a headless host and reads mute, volume, clip and playing state off
 * the host's audio sources. xUnit builds a new instance for each test, so the constructor gives
 * each one its own host with the common sounds loaded, and Dispose ends that host. Sources are
 * compared by position, so the order in which a test starts its sounds matters.
 */
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Core.Audio;

public sealed class AudioPlayerTests : IDisposable
{
    private const string Clip = "click_on_button";

    private readonly HeadlessHost _host = HeadlessHost.Sandbox(AudioPlayerInstaller.Install);
    private readonly IAudioPlayer _audio;

    public AudioPlayerTests()
    {
        _audio = _host.Runtime.Project!.Resolve<IAudioPlayer>();
        _audio.LoadSounds(SoundFolders.Common);
    }

    /// <summary>
    /// Evaluated anew at each assertion, so it shows the state at that moment.
    /// </summary>
    private IEnumerable<bool> Muted => _host.Audio.Sources.Select(source => source.Mute);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_sound_follows_the_switch_of_its_kind_and_the_switches_are_stored()
    {
        var stored = _host.Runtime.Settings;
        var updated = new MusicStateUpdateSignal();
        bool? reported = null;
        updated.Listen(off => reported = off);
        // The stored 1 must be there before the load command runs; it mutes the music source and
        // leaves the plain sound audible.
        stored.SetInt("musicMute", 1);
        new LoadAudioStateCommand(_audio, stored).Execute();
        _audio.PlayMusic(Clip);
        _audio.Play(Clip);
        Assert.Equal([true, false], Muted);

        _audio.MuteAll = true;
        // Toggled under MuteAll, the music switch has no audible effect until MuteAll is lifted,
        // yet it is stored and reported at once.
        new ToggleMusicStateCommand(_audio, stored, updated).Execute();
        Assert.Equal([true, true], Muted);

        _audio.MuteAll = false;
        Assert.Equal([false, false], Muted);
        Assert.Equal((false, 0), (reported, stored.GetInt("musicMute", -1)));
    }

    [Fact]
    public void A_fade_is_linear_and_one_of_no_length_jumps()
    {
        _host.FrameSeconds = 0.25f;
        var music = _audio.PlayMusic(Clip);
        var source = _host.Audio.Sources[0];

        // Three frames of 0.25 s cover 0.75 of the one-second fade from 1 to 0, leaving exactly
        // 0.25.
        _audio.Fade(music, 0, 1);
        _host.Step(3);
        Assert.Equal(0.25f, source.Volume);

        _audio.Fade(music, 0.8f, 0);
        _host.Step();
        Assert.Equal(0.8f, source.Volume);
    }

    [Fact]
    public void An_ended_sound_gives_its_voice_to_the_next_but_a_paused_one_keeps_it()
    {
        Assert.Equal(0, _audio.Play("no_such_sound"));
        var ended = _audio.Play(Clip);
        _audio.Pause(_audio.Play(Clip));
        _host.Run(2);

        // This sound takes over the first source, so stopping the stale handle below must not
        // silence it.
        _audio.Play(Clip);
        _audio.Stop(ended);

        Assert.Equal([true, false], _host.Audio.Sources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void A_sound_with_several_takes_plays_them_in_turn()
    {
        // With four takes, the fifth play comes round to the first clip again.
        var plays = Enumerable.Range(0, 5).Select(_ => _audio.Play("crys_currency_flow")).ToList();
        var clips = _host.Audio.Sources.Select(source => source.Clip!).ToList();

        Assert.DoesNotContain(0, plays);
        Assert.Equal(4, clips[..4].Distinct().Count());
        Assert.Same(clips[0], clips[4]);
        Assert.NotEqual(clips[0].Samples, clips[1].Samples);
    }
}
