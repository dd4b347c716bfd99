/*
 * Renders the sounds through SoundCheck, writes each one as a WAV file and prints a table of its
 * figures, then the effects' median and the peaks of sounds that overlap. Create only passes the
 * folder, the rendered sounds and the writers on to Run, which does the work. Run judges the mix
 * last, so the files and the table are there to examine even when it returns 1.
 */
using System.CommandLine;
using System.Text;
using Zorvan.Art.Sound;

namespace Zorvan.Tools.Sounds;

/// <summary>Writes every sound as a WAV file to listen to, with its figures, and fails on a sound that is out of the mix.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var command = new Command("sounds", "Renders every sound to a WAV file and measures it.") { folder };
        command.SetAction(arguments =>
        {
            var directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
            var configuration = arguments.InvocationConfiguration;
            return Run(directory.FullName, SoundCheck.RenderAll(), configuration.Output, configuration.Error);
        });
        return command;
    }

    /// <summary>Writes the sounds and their table, and returns 1 when one is out of the mix.</summary>
    public static int Run(string folder, IReadOnlyList<SoundFigures> sounds, TextWriter output, TextWriter error)
    {
        // The widths here must match those of the rows below: 24, 5, 9, 11, 8 and 8.
        output.WriteLine($"{"sound",-24}{"loop",5}{"seconds",9}{"peak dBFS",11}{"LUFS",8}{"100 ms",8}");
        foreach (var sound in sounds)
        {
            File.WriteAllBytes(Path.Combine(folder, $"{sound.Label}.wav"), Wave(sound.Samples));
            var loop = sound.IsLoop ? "yes" : "";
            output.WriteLine(
                $"{sound.Label,-24}{loop,5}{sound.Seconds,9:F2}{sound.Peak,11:F1}{sound.Loudness,8:F1}{sound.Loudest100Ms,8:F1}");
        }

        output.WriteLine($"The effects' median is {SoundCheck.EffectsMedian(sounds):F1} LUFS.");
        output.WriteLine();
        foreach (var (together, peak) in SoundCheck.Overlaps(sounds)) output.WriteLine($"{peak,6:F1} dBFS  {together}");

        var problems = SoundCheck.Problems(sounds);
        foreach (var problem in problems) error.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>A mono 16-bit PCM file.</summary>
    public static byte[] Wave(short[] samples)
    {
        const int rate = SoundLibrary.SampleRate;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for "WAVE", 24 for the format chunk and 8 for
        // the data chunk's header make 36, and the samples come on top. For 1000 samples it is
        // 2036.
        writer.Write(36 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The casts choose the overload that writes two bytes. A plain int would write four and
        // shift the rest of the header.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        foreach (var sample in samples) writer.Write(sample);
        writer.Flush();
        return stream.ToArray();
    }
}
