/*
 * Turns tables of bars into looping recipes. Each bar pairs a chord with a melody, and Loop wraps
 * a table, a step length and an arrangement in a SoundRecipe whose callback runs only when the
 * recipe is rendered. The callback hands the bars in order to Stroll or Daydream, which mix the
 * instruments onto the tape from the bar's start time, and adds the reverberation last.
 */
using static Zorvan.Art.Sound.Instrument;

namespace Zorvan.Art.Sound;

/// <summary>The two music loops, written a bar to a line in eighth notes.</summary>
internal static class Tunes
{
    /// <summary>
    /// The arrangements count on eight as well: their patterns hold eight tokens and their beats
    /// fall at steps 2, 4 and 6, so they must change along with this number.
    /// </summary>
    private const int StepsPerBar = 8;

    /// <summary>
    /// Both tunes sit at one loudness, well under the effects, so that the interface is heard over them and a scene change does not
    /// jump.
    /// </summary>
    private const float Loudness = SoundEffects.Level - 7.5f;

    /// <summary>
    /// The chords must stay above the tunes: static fields are initialised in textual order, so
    /// bars built earlier would hold null chords. Bass notes keep between F2 and E3 and triads
    /// between G3 and F4, so the accompaniment stays in one register below the melody.
    /// </summary>
    private static readonly Chord CMajor = new("C3", "G2", "G3", "C4", "E4");
    private static readonly Chord DMinor = new("D3", "A2", "A3", "D4", "F4");
    private static readonly Chord EMinor = new("E3", "B2", "G3", "B3", "E4");
    private static readonly Chord FMajor = new("F2", "C3", "A3", "C4", "F4");
    private static readonly Chord GMajor = new("G2", "D3", "G3", "B3", "D4");
    private static readonly Chord AMinor = new("A2", "E3", "A3", "C4", "E4");

    /// <summary>A stroll: a marimba tune over an off-beat accompaniment.</summary>
    public static readonly SoundRecipe Lobby = Loop("lobby_music", step: 0.3125f, Stroll,
    [
        new(CMajor, "E5 .  G5 E5 C5 .  D5 E5"),
        new(AMinor, "C5 .  A4 .  .  .  A4 C5"),
        new(FMajor, "F5 .  A5 F5 C5 .  D5 E5"),
        new(GMajor, "D5 .  G4 .  .  .  .  . "),
        new(CMajor, "E5 .  G5 E5 C5 .  E5 G5"),
        new(AMinor, "A5 .  E5 .  .  .  D5 E5"),
        new(DMinor, "F5 .  E5 D5 A4 .  C5 . "),
        new(GMajor, "B4 .  D5 .  G4 .  .  . "),
        new(FMajor, "A5 .  .  G5 F5 .  C5 . "),
        new(GMajor, "G5 .  .  F5 D5 .  B4 . "),
        new(EMinor, "E5 .  G5 .  B5 .  G5 E5"),
        new(AMinor, "A5 .  .  .  .  .  E5 G5"),
        new(FMajor, "A5 .  F5 A5 C6 .  A5 . "),
        new(GMajor, "G5 .  D5 .  F5 E5 D5 . "),
        new(CMajor, "C5 .  E5 .  C5 .  .  . "),
        new(GMajor, ".  .  .  .  G4 A4 B4 D5"),
    ]);

    /// <summary>Music to search by: few notes, so that it never competes for attention.</summary>
    public static readonly SoundRecipe Level = Loop("gameplay_music", step: 0.4f, Daydream,
    [
        new(FMajor, "A5 .  .  .  G5 .  E5 . "),
        new(CMajor, "G5 .  .  .  .  .  .  . "),
        new(DMinor, "F5 .  .  .  E5 .  D5 . "),
        new(AMinor, "E5 .  .  .  .  .  .  . "),
        new(FMajor, ".  .  C5 .  F5 .  A5 . "),
        new(CMajor, "G5 .  .  .  E5 .  .  . "),
        new(DMinor, "D5 .  .  E5 F5 .  .  . "),
        new(GMajor, "D5 .  .  .  .  .  .  . "),
        new(AMinor, "C6 .  .  .  B5 .  A5 . "),
        new(EMinor, "G5 .  .  .  .  .  E5 . "),
        new(FMajor, "A5 .  .  .  G5 .  F5 . "),
        new(CMajor, "E5 .  .  .  .  .  .  . "),
        new(DMinor, ".  .  A4 .  D5 .  F5 . "),
        new(GMajor, "G5 .  .  .  D5 .  .  . "),
        new(CMajor, "E5 .  .  D5 C5 .  .  . "),
        new(CMajor, ".  .  .  .  .  .  G5 . "),
    ]);

    private delegate void Arrangement(Tape tape, Bar bar, float at, float step);

    private static SoundRecipe Loop(string name, float step, Arrangement arrange, Bar[] bars)
    {
        // The length is a whole number of bars, so notes that ring past the end wrap round in time
        // with the first bar. Sixteen bars of eight steps at 0.3125 s make 40 s.
        return new SoundRecipe(name, bars.Length * StepsPerBar * step, Loudness, Perform) { IsLoop = true };

        void Perform(Tape tape)
        {
            foreach (var (index, bar) in bars.Index())
                arrange(tape, bar, index * StepsPerBar * step, step);
            // This has to follow the bars, since the room only hears what is already on the tape.
            tape.Reverberate(0.45f);
        }
    }

    private static void Stroll(Tape tape, Bar bar, float at, float step)
    {
        var chord = bar.Chord;
        tape.Play(Marimba, bar.Melody, at, step);
        tape.Play(Bell, bar.Melody, at, step, level: 0.2f);
        // The root falls on step 0 and the fifth on step 4, half a bar later.
        tape.Play(Bass, $"{chord.Root} {chord.Fifth}", at, step * 4, level: 0.55f);
        tape.Play(Pad, chord.Triad, at, level: 0.16f);
        // Twelve milliseconds between the notes make a quick strum; the pad above has no step, so
        // its notes start together.
        tape.Play(Marimba, chord.Triad, at + step * 2, step: 0.012f, level: 0.22f);
        tape.Play(Marimba, chord.Triad, at + step * 6, step: 0.012f, level: 0.18f);
        tape.Play(WoodBlock, ". . G5 . . . G5 C6", at, step, level: 0.07f);
    }

    private static void Daydream(Tape tape, Bar bar, float at, float step)
    {
        var (root, _, low, middle, high) = bar.Chord;
        tape.Play(Bell, bar.Melody, at, step, level: 0.55f);
        tape.Play(Bass, root, at, level: 0.5f);
        tape.Play(Pad, bar.Chord.Triad, at, level: 0.3f);
        // F major gives ". A3 C4 F4 . C4 F4 C4": the rests leave the start and middle of the bar
        // to the bass and the tune.
        tape.Play(Marimba, $". {low} {middle} {high} . {middle} {high} {middle}", at, step, level: 0.3f);
    }

    /// <summary>Two bass notes and a triad above them.</summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
    {
        public string Triad => $"{Low} {Middle} {High}";
    }

    /// <summary>
    /// The melody needs eight tokens, dots included; a ninth would sound over the next bar. Extra
    /// spaces only align the columns, as Tape.Play drops them.
    /// </summary>
    private sealed record Bar(Chord Chord, string Melody);
}
