using Zorvan.Backend.Social;
using Zorvan.Core.Signals;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.App;

public sealed class InstallerTests
{
    /// <summary>
    /// A command is made at its signal's first fire, which in play may come late or never. A social platform is installed, since
    /// the commands of its logins are bound everywhere and fired only where it exists.
    /// </summary>
    [Fact]
    public void Every_binding_of_the_project_and_of_each_scene_can_make_its_command_and_guards()
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 10, LiveEvents = false, Install = SocialAPIManagerInstaller.Install });
        MakeHandlers(game.Host.Runtime.Project!);
        MakeHandlers(game.Scene.Container!);
        game.EnterLevel();
        MakeHandlers(game.Scene.Container!);
    }

    private static void MakeHandlers(Container container)
    {
        var bindings = container.Made.OfType<SignalSubscription>().ToList();
        Assert.NotEmpty(bindings);
        foreach (var binding in bindings) binding.MakeHandlers();
    }
}
