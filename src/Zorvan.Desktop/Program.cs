using System.CommandLine;

namespace Zorvan.Desktop;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Zorvan, a spot-the-difference game.").Parse(args).Invoke();
}
