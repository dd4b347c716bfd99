/*
 * Hands the folder, id and optional type to Testers.Grant and turns its result into a message and
 * an exit code. Only a granted role gives 0, with its message on the output; the other results go
 * to the error writer and give 1, so a script can tell them from success.
 */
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

    private readonly Option<int?> _type = new("--type")
    {
        Description = "The user's platform type, such as 11 for a device and 203 for an account; needed when the id is under several.",
        HelpName = "N",
    };

    private readonly Argument<string> _uid = new("UID") { Description = "The id of a user who has started the game at least once." };

    public TesterCommand() : base("tester", "Allow a user the developer panel.")
    {
        Add(_data);
        Add(_type);
        Add(_uid);
        SetAction(Grant);
    }

    private int Grant(ParseResult arguments)
    {
        var console = arguments.InvocationConfiguration;
        var folder = arguments.GetRequiredValue(_data);
        // Without --type the nullable option yields null rather than 0, so a missing type stays
        // distinct from a number; TypeNeeded then asks for the command to be run again with one.
        switch (Testers.Grant(folder, arguments.GetRequiredValue(_uid), arguments.GetValue(_type)))
        {
            case TesterGrant.Granted:
                console.Output.WriteLine("The user is a tester now.");
                return 0;
            case TesterGrant.TypeNeeded:
                console.Error.WriteLine($"The services in {folder} know several users with that id; name one with --type.");
                return 1;
            default:
                console.Error.WriteLine($"The services in {folder} know no user with that id.");
                return 1;
        }
    }
}
