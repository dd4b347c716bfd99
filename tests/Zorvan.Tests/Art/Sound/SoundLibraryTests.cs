/*
 * Renders the recipes of three sound folders and checks the raw 16-bit samples. Effects and tunes
 * take the same path through RenderAudibleAndUnclipped, which checks length and peak, and then
 * differ in how they must end: effects in silence, tunes in a seamless join.
 */
using Zorvan.Art.Sound;

namespace Zorvan.Tests.Art.Sound;

public sealed class SoundLibraryTests
{
    private static readonly SoundRecipe[] All =
        [.. new[] { "Sounds/Common", "Sounds/Game", "Sounds/Lobby" }.SelectMany(SoundLibrary.Folder)];

    public static TheoryData<string> EffectNames => [.. All.Where(sound => !sound.IsLoop).Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_starts_and_ends_in_silence_and_sounds_the_same_each_time(string name)
    {
        var (effect, samples) = RenderAudibleAndUnclipped(name);

        Assert.Equal(0, samples[0]);
        Assert.All(samples[^32..], sample => Assert.InRange(sample, -8, 8));
        Assert.Equal(samples, effect.Render());
    }

    [Theory]
    [InlineData("lobby_music")]
    [InlineData("gameplay_music")]
    public void A_tune_is_long_and_joins_without_a_click(string name)
    {
        var (tune, samples) = RenderAudibleAndUnclipped(name);
        short[] join = [.. samples[^8..], samples[0]];
        // Each bend is a second difference, near zero where the wave runs smoothly: 100, 110, 120
        // gives 0, but 100, 110, 300 gives 180. The last bend spans the final two samples and the
        // first one, so a jump at the join shows there.
        var bends = Enumerable.Range(1, join.Length - 2).Select(i => join[i - 1] - 2 * join[i] + join[i + 1]);

        Assert.True(tune.Seconds >= 30);
        // A tune that faded out would also join smoothly, so its tail must still sound.
        Assert.Contains(samples[^200..], sample => Math.Abs(sample) > 100);
        Assert.All(bends, bend => Assert.InRange(bend, -30, 30));
    }

    private static (SoundRecipe Sound, short[] Samples) RenderAudibleAndUnclipped(string name)
    {
        var sound = All.Single(sound => sound.Name == name);
        var samples = sound.Render();

        Assert.Equal(sound.Seconds, (double)samples.Length / SoundLibrary.SampleRate, tolerance: 0.001);
        // The cast to int matters because Math.Abs throws for the lowest short, which has no
        // positive counterpart.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue * 0.1, short.MaxValue * 0.7);
        return (sound, samples);
    }
}
