/*
 * Drives a login check through the social API in a simulated lobby, once authorized and once not,
 * and compares the API type the server ends up with.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Social;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Backend;

public sealed class SocialTests
{
    [Theory]
    [InlineData(true, MSConstants.Android)]
    [InlineData(false, MSConstants.Web)]
    public void Verifying_a_login_moves_only_a_guest_under_the_platforms_identity(bool authorized, int apiType)
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 10, Install = SocialAPIManagerInstaller.Install });
        var verified = 0;
        game.Resolve<LoginVerifiedSignal>().Listen(() => verified++);
        game.Resolve<Container>().Create<InitializeSocialApiCommand>().Execute();
        game.Resolve<SocialAPIManager>().IsAuthorizedUser = authorized;

        game.Fire<VerifyLoginSignal>();
        game.WaitForNetwork();

        // A count of exactly 1 also fails a repeated signal; both cases expect the same profile
        // name, so only the API type tells them apart.
        Assert.Equal((1, apiType, "User Morrow"), (verified, game.Resolve<Server>().ApiType, game.Player.SocialProfile!.Name));
    }
}
