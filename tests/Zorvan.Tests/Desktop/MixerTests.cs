using Microsoft.Extensions.Logging.Abstractions;
using Zorvan.Desktop.Sound;

namespace Zorvan.Tests.Desktop;

/// <summary>The mixer on SDL's real streams, played by whatever device there is, or by the silent one.</summary>
public sealed class MixerTests
{
    private static readonly AudioClip Tone = new("tone", 32_000, 1,
        () => [.. Enumerable.Range(0, 32_000).Select(i => (short)(10_000 * Math.Sin(Math.Tau * 320 * i / 32_000)))]);

    [Fact]
    public void A_stopped_or_paused_sound_plays_only_its_ramp_and_a_closed_device_takes_it_up_again()
    {
        using var mixer = new Mixer(NullLogger.Instance);
        var effect = (Voice)mixer.CreateSource();
        var music = (Voice)mixer.CreateSource();
        (effect.Clip, music.Clip, music.Loop) = (Tone, Tone, true);
        _ = Tone.Samples; // rendered, so that the first update feeds it
        effect.Play();
        music.Play();
        mixer.Update(paused: false);
        Assert.True(effect.IsPlaying && music.IsPlaying);

        effect.Stop();
        music.Pause();

        // The device takes from the ramp on a thread of its own, so only its bound is certain here.
        Assert.InRange(effect.FadingSamples, 0, Ramp.Length(32_000));
        Assert.False(effect.IsPlaying || music.IsPlaying);

        music.Resume();
        mixer.Update(paused: true);
        mixer.Update(paused: false);
        Assert.True(music.IsPlaying);
        Assert.Equal(0, effect.FadingSamples);
    }

    [Fact]
    public void A_closing_device_plays_out_every_ramp_first()
    {
        using var mixer = new Mixer(NullLogger.Instance);
        var music = (Voice)mixer.CreateSource();
        (music.Clip, music.Loop) = (Tone, true);
        _ = Tone.Samples;
        music.Play();

        // The device takes what is queued a buffer at a time, at its own pace, so a close can come at any point of its round.
        for (var close = 0; close < 10; close++)
        {
            mixer.Update(paused: false);
            mixer.Update(paused: true);
            Assert.Equal(0, mixer.RampsCutAtClose);
        }
    }

    [Fact]
    public void A_new_volume_is_reached_over_a_few_frames_and_not_in_one_jump()
    {
        using var mixer = new Mixer(NullLogger.Instance);
        var music = (Voice)mixer.CreateSource();
        (music.Clip, music.Loop) = (Tone, true);
        _ = Tone.Samples;
        music.Play();
        mixer.Update(paused: false);
        Assert.Equal(1, music.Gain);

        music.Volume = 0;
        mixer.Update(paused: false);
        Assert.InRange(music.Gain, 0.5f, 0.9f);

        for (var frame = 0; frame < 20; frame++) mixer.Update(paused: false);
        Assert.Equal(0, music.Gain);
    }
}
