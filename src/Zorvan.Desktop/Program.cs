/*
 * Parses the arguments with PlayCommand at the root and the other commands below it, and returns
 * the result of the chosen one as the exit code. Arguments that do not parse print only their
 * first error, on one line, and return 2.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using Zorvan.Desktop.CommandLine;

namespace Zorvan.Desktop;

internal static class Program
{
    private const int WrongUsage = 2;

    internal static int Run(string[] args, InvocationConfiguration console)
    {
        var arguments = new PlayCommand { new ServeCommand(), new TesterCommand(), new PicturesCommand() }.Parse(args);
        if (arguments.Action is not ParseErrorAction) return arguments.Invoke(console);

        console.Error.WriteLine($"{arguments.Errors[0].Message.ReplaceLineEndings(" ")} See --help.");
        return WrongUsage;
    }

    private static int Main(string[] args) => Run(args, new InvocationConfiguration());
}
