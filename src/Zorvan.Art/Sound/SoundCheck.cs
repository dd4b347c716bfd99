namespace Zorvan.Art.Sound;

/// <summary>One rendered sound, or one take of it, with what it measures.</summary>
public sealed class SoundFigures(string name, int variation, bool isLoop, short[] samples)
{
    public string Name => name;
    public int Variation => variation;
    public bool IsLoop => isLoop;
    public short[] Samples => samples;

    public string Label => variation == 0 ? name : $"{name}.{variation + 1}";

    public double Seconds => (double)samples.Length / SoundLibrary.SampleRate;

    /// <summary>The loudest sample, in dB of full scale.</summary>
    public double Peak { get; } = SoundCheck.PeakOf(samples);

    /// <summary>Gated loudness in LUFS, a short effect over one padded block.</summary>
    public double Loudness { get; } = Sound.Loudness.Integrated(SoundCheck.Scaled(samples), SoundLibrary.SampleRate, isLoop);

    /// <summary>The loudest 100 ms, which is what a short attack sounds like.</summary>
    public double Loudest100Ms { get; } = Sound.Loudness.Loudest(SoundCheck.Scaled(samples), SoundLibrary.SampleRate, 0.1, isLoop);
}

/// <summary>
/// The mix that every sound has to keep to, so that the interface is heard over the music and no moment of play is much louder
/// than the rest.
/// </summary>
public static class SoundCheck
{
    /// <summary>How far an effect may be from the effects' median loudness, in LU.</summary>
    public const double EffectSpread = 3;

    /// <summary>How far apart the two tunes may be, so a scene change does not jump.</summary>
    public const double TuneSpread = 2;

    /// <summary>How far under the effects' median the music sits, in LU.</summary>
    public const double MusicBelowEffects = 6, MusicBelowEffectsAtMost = 10;

    /// <summary>The highest peak of one sound, and of sounds that play together, in dB of full scale.</summary>
    public const double PeakCeiling = -3, OverlapCeiling = -1;

    private const string Click = "click_on_button";
    private const string Find = "difference_found";

    /// <summary>Effects that can start together, each with the music under them; the level's music has faded out for its jingle.</summary>
    private static readonly (string First, string Second, string? Music)[] Together =
    [
        (Click, "popup_open", "lobby_music"),
        (Click, "popup_close", "lobby_music"),
        ("buy_any_item", "crys_currency_flow", "lobby_music"),
        ("popup_close", "crys_currency_flow", "lobby_music"),
        (Find, "enemy_difference_found", "gameplay_music"),
        ("enemy_difference_found", "enemy_difference_found", "gameplay_music"),
        (Find, "image_opened", "gameplay_music"),
        ("wrong_move", "enemy_difference_found", "gameplay_music"),
        ("buy_any_item", Click, "gameplay_music"),
        ("complete_level_jingle", "crys_currency_flow", null),
    ];

    /// <summary>Every sound of the game and every variation of one, rendered.</summary>
    public static IReadOnlyList<SoundFigures> RenderAll() =>
    [
        .. SoundLibrary.All.AsParallel().AsOrdered().SelectMany(recipe =>
            Enumerable.Range(0, recipe.Variations).Select(variation =>
                new SoundFigures(recipe.Name, variation, recipe.IsLoop, recipe.Render(variation)))),
    ];

    /// <summary>What is out of bounds, a line for each, naming the sound.</summary>
    public static IReadOnlyList<string> Problems(IReadOnlyList<SoundFigures> sounds)
    {
        var problems = new List<string>();
        var effects = sounds.Where(sound => !sound.IsLoop).ToList();
        var tunes = sounds.Where(sound => sound.IsLoop).ToList();
        var median = EffectsMedian(sounds);

        foreach (var effect in effects.Where(effect => Math.Abs(effect.Loudness - median) > EffectSpread))
            problems.Add($"{effect.Label}: {effect.Loudness:F1} LUFS is more than {EffectSpread} LU from the effects' median {median:F1}");
        foreach (var tune in tunes.Where(tune => median - tune.Loudness is < MusicBelowEffects or > MusicBelowEffectsAtMost))
        {
            problems.Add($"{tune.Label}: {tune.Loudness:F1} LUFS is not {MusicBelowEffects} to {MusicBelowEffectsAtMost} LU "
                         + $"under the effects' median {median:F1}");
        }
        if (tunes.Count > 0 && tunes.Max(tune => tune.Loudness) - tunes.Min(tune => tune.Loudness) > TuneSpread)
            problems.Add($"{string.Join(", ", tunes.Select(tune => tune.Label))}: the tunes are more than {TuneSpread} LU apart");

        if (effects.MinBy(effect => effect.Loudness)?.Name == Click) problems.Add($"{Click}: the quietest effect");
        if (effects.MaxBy(effect => effect.Loudness)?.Name == Find) problems.Add($"{Find}: the loudest effect");

        foreach (var sound in sounds.Where(sound => sound.Peak > PeakCeiling))
            problems.Add($"{sound.Label}: peaks at {sound.Peak:F1} dBFS, over {PeakCeiling}");
        foreach (var (together, peak) in Overlaps(sounds).Where(overlap => overlap.Peak > OverlapCeiling))
            problems.Add($"{together}: peaks at {peak:F1} dBFS, over {OverlapCeiling}");
        return problems;
    }

    /// <summary>The median loudness of the effects, each counted once by its first take.</summary>
    public static double EffectsMedian(IReadOnlyList<SoundFigures> sounds) =>
        Median(sounds.Where(sound => !sound.IsLoop && sound.Variation == 0).Select(sound => sound.Loudness));

    /// <summary>The peak of each pair of effects that can start together, over the music under them.</summary>
    public static IEnumerable<(string Together, double Peak)> Overlaps(IReadOnlyList<SoundFigures> sounds) =>
        Together.AsParallel().AsOrdered().Select(pair =>
        {
            var music = pair.Music is null ? [] : SamplesOf(sounds, pair.Music);
            var peak = OverlapPeak(SamplesOf(sounds, pair.First), SamplesOf(sounds, pair.Second), music);
            return ($"{pair.First} with {pair.Second} over {pair.Music ?? "silence"}", peak);
        });

    /// <summary>The highest peak of two effects started up to 0.3 s apart, over the music at sixteen places in the loop.</summary>
    public static double OverlapPeak(short[] first, short[] second, short[] music)
    {
        const int places = 16;
        var loudest = 0;
        for (var place = 0; place < (music.Length == 0 ? 1 : places); place++)
        {
            var under = music.Length * place / places;
            for (var offset = 0; offset <= SoundLibrary.SampleRate * 3 / 10; offset += SoundLibrary.SampleRate / 100)
            {
                for (var i = 0; i < Math.Max(first.Length, second.Length + offset); i++)
                {
                    var sum = (i < first.Length ? first[i] : 0) + (i >= offset && i - offset < second.Length ? second[i - offset] : 0);
                    loudest = Math.Max(loudest, Math.Abs(sum + (music.Length == 0 ? 0 : music[(under + i) % music.Length])));
                }
            }
        }

        return Decibels(loudest);
    }

    public static double PeakOf(short[] samples) => Decibels(samples.Length == 0 ? 0 : samples.Max(sample => Math.Abs((int)sample)));

    /// <summary>The samples at full scale ±1.</summary>
    public static float[] Scaled(short[] samples) => [.. samples.Select(sample => sample / 32768f)];

    private static short[] SamplesOf(IReadOnlyList<SoundFigures> sounds, string name) => sounds.First(sound => sound.Name == name).Samples;

    private static double Decibels(int amplitude) => 20 * Math.Log10(amplitude / 32768.0);

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
