using System.CommandLine;
using Zorvan.Services;

namespace Zorvan.Desktop.CommandLine;

/// <summary>Gives a user the role that allows the developer panel.</summary>
internal sealed class TesterCommand : Command
{
    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder that was given to serve or to the game.",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Argument<string> _uid = new("UID") { Description = "The id of a user who has started the game at least once." };

    public TesterCommand() : base("tester", "Allow a user the developer panel.")
    {
        Add(_data);
        Add(_uid);
        SetAction(Grant);
    }

    private int Grant(ParseResult arguments)
    {
        var console = arguments.InvocationConfiguration;
        var folder = arguments.GetRequiredValue(_data);
        if (!Testers.Grant(folder, arguments.GetRequiredValue(_uid)))
        {
            console.Error.WriteLine($"The services in {folder} know no user with that id.");
            return 1;
        }

        console.Output.WriteLine("The user is a tester now.");
        return 0;
    }
}
