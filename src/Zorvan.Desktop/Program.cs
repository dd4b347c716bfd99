using System.CommandLine;
using Zorvan.Desktop.CommandLine;

namespace Zorvan.Desktop;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Zorvan, a spot-the-difference game.") { new ServeCommand(), new TesterCommand() }.Parse(args).Invoke();
}
