/*
 * Turns the command line into a run of the game and an exit code. The outer Play opens the data
 * folder, and with it the log; the inner one builds the services, host and frame loop on top and
 * runs the loop to its end. Failures travel as StartupException: the inner Play logs and wraps
 * what it catches, and the outer one prints the message and returns 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Microsoft.Extensions.Logging;
using Zorvan.App;
using Zorvan.Desktop.Hosting;
using Zorvan.Desktop.Platform;
using Zorvan.Desktop.Windowing;

namespace Zorvan.Desktop.CommandLine;

/// <summary>What the program does when it is given no command: opens the window and plays.</summary>
internal sealed class PlayCommand : RootCommand
{
    private const int LargestSide = 8192;

    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder for progress, settings and the log; by default the system's usual one.",
        HelpName = "DIR",
    };

    private readonly Option<SKSizeI?> _size = new("--size")
    {
        Description = "The window's size at the start; by default 1280x720.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> _software = new("--software") { Description = "Draw on the CPU instead of with OpenGL." };

    private readonly Option<string> _services = new("--services")
    {
        Description = "Use the services that this services.json names, and start none.",
        HelpName = "FILE",
    };

    public PlayCommand() : base("Zorvan, a spot-the-difference game.")
    {
        Add(_data);
        Add(_size);
        Add(_software);
        Add(_services);
        SetAction(Play);
    }

    /// <summary>
    /// "1280x720" splits into 1280 and 720 and passes; "1280" and "1280x720x2" do not give exactly
    /// two parts and end in the error. Both bounds are included, so a side of 8192 passes and 8193
    /// does not.
    /// </summary>
    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        var smallest = GameWindow.SmallestSize;
        if (argument.Tokens[0].Value.Split('x', 'X', '×') is [var first, var second]
            && int.TryParse(first, out var width) && width >= smallest.Width && width <= LargestSide
            && int.TryParse(second, out var height) && height >= smallest.Height && height <= LargestSide)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes a size from {smallest.Width}x{smallest.Height} to {LargestSide}x{LargestSide}, such as 1280x720.");
        return null;
    }

    private int Play(ParseResult arguments)
    {
        try
        {
            using var data = DataFolder.Open(arguments.GetValue(_data) ?? DataFolder.UsualPath);
            Play(arguments, data);
            return 0;
        }
        catch (StartupException e)
        {
            arguments.InvocationConfiguration.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private void Play(ParseResult arguments, DataFolder data)
    {
        try
        {
            // Start returns before the servers are up, so the window can open meanwhile; a named
            // file is read at once, and a bad one ends in the catch below.
            using var services = arguments.GetValue(_services) is { } file ? GameServices.From(file) : GameServices.Start(data);
            var options = new DesktopOptions
            {
                Size = arguments.GetValue(_size),
                Software = arguments.GetValue(_software),
                ServicesAreLocal = services.AreLocal,
            };
            // Disposal runs in reverse: first the loop, which still waits for transfers through
            // the host, then the host, then the services that those last requests may need.
            using var host = new DesktopHost(data, options);
            using var loop = new FrameLoop(host, new ZorvanApplication(services.WaitForSettings));
            loop.Run();
        }
        catch (Exception e)
        {
            data.Log.LogCritical(e, "The game cannot go on");
            throw new StartupException(e.Message, e);
        }
    }
}
