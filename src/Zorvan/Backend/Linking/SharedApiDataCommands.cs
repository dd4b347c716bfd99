using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;

namespace Zorvan.Backend.Linking;

public sealed class RegisterSharedApiDataCommand(Server server, FacebookService facebook) : ICommand<bool, Action<bool>?>
{
    public void Execute(bool useImmediately, Action<bool>? onComplete)
    {
        var token = facebook.ValidToken;
        if (token is not null)
            server.RegisterSharedApiData(MSConstants.FBLogin, token.UserId, authToken: "", token.TokenString, useImmediately);
        onComplete?.Invoke(token is not null);
    }
}

public sealed class UnRegisterSharedApiDataCommand(Server server) : ICommand<Action<bool>?>
{
    public void Execute(Action<bool>? onComplete)
    {
        server.UnRegisterSharedApiData();
        onComplete?.Invoke(true);
    }
}
