/*
 * Runs the sounds command on a temporary folder, first with the rendered sounds and then with one
 * made too loud. The first run must return 0, report no errors and leave readable wave files; the
 * second must return 1 and name the loud sound. The folder is deleted when the test is disposed.
 */
using Zorvan.Art.Sound;
using Zorvan.Tools.Sounds;

namespace Zorvan.Tests.Art.Sound;

public sealed class SoundsToolTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvan-sounds-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_tool_writes_every_sound_with_its_figures_and_fails_naming_one_out_of_the_mix()
    {
        var sounds = SoundCheck.RenderAll();
        var (output, error) = (new StringWriter(), new StringWriter());

        Assert.Equal(0, SoundsCommand.Run(_folder, sounds, output, error));
        Assert.Equal("", error.ToString());
        Assert.All(sounds, sound => Assert.Contains($"{sound.Label,-24}", output.ToString()));
        var wave = File.ReadAllBytes(Path.Combine(_folder, "difference_found.wav"));
        // In a plain 44-byte wave header the sample rate stands at byte 24 and the size of the
        // data at byte 40; each 16-bit sample takes two bytes.
        Assert.Equal(("RIFF", "WAVE", SoundLibrary.SampleRate, sounds.First(sound => sound.Name == "difference_found").Samples.Length * 2),
            (Text(wave, 0), Text(wave, 8), BitConverter.ToInt32(wave, 24), BitConverter.ToInt32(wave, 40)));

        // A factor of 1.5 adds about 3.5 dB, which takes this sound over both the loudness and the
        // peak limit.
        var loudened = sounds.Select(sound => sound.Name != "wrong_move" ? sound
            : new SoundFigures(sound.Name, 0, isLoop: false, [.. sound.Samples.Select(sample => (short)(sample * 1.5))])).ToList();
        // The error writer is reused, and StartsWith below relies on the first run having left it
        // empty.
        Assert.Equal(1, SoundsCommand.Run(_folder, loudened, TextWriter.Null, error));
        Assert.StartsWith("wrong_move: -18.0 LUFS is more than 3 LU from the effects' median", error.ToString());
        Assert.Contains("wrong_move: peaks at -2.0 dBFS, over -3", error.ToString());
    }

    private static string Text(byte[] bytes, int at) => System.Text.Encoding.ASCII.GetString(bytes, at, 4);
}
