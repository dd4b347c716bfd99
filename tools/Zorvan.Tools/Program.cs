/*
 * Gathers the subcommand that each tool's Create method builds under one root command, parses the
 * arguments against it and returns the invoked command's exit code, so that a tool's failure, such
 * as the sounds check's 1, reaches the shell.
 */
using System.CommandLine;
using Zorvan.Tools.Bench;
using Zorvan.Tools.Gallery;
using Zorvan.Tools.Pictures;
using Zorvan.Tools.Play;
using Zorvan.Tools.RealWindow;
using Zorvan.Tools.Sounds;
using Zorvan.Tools.Texts;
using Zorvan.Tools.Tuning;

namespace Zorvan.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var tools = new RootCommand("Tools for Zorvan's developers.")
        {
            BenchCommand.Create(),
            GalleryCommand.Create(),
            HandCommand.Create(),
            PicturesCommand.Create(),
            PlayCommand.Create(),
            SoundsCommand.Create(),
            TextsCommand.Create(),
            TuningCommand.Create(),
        };
        return tools.Parse(args).Invoke();
    }
}
