using System.CommandLine;
using Zorvan.Tools.Pictures;

namespace Zorvan.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var tools = new RootCommand("Tools for Zorvan's developers.")
        {
            PicturesCommand.Create(),
        };
        return tools.Parse(args).Invoke();
    }
}
