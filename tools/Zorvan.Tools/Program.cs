using System.CommandLine;

namespace Zorvan.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var tools = new RootCommand("Tools for Zorvan's developers.")
        {
        };
        return tools.Parse(args).Invoke();
    }
}
