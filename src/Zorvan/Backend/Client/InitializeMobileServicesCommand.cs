/*
 * Configures the backend client, registers the device's identity and then settles which Facebook
 * identity, if any, goes with it.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Client;

/// <summary>Gives the backend client its address and identities, before the profile is loaded.</summary>
public sealed class InitializeMobileServicesCommand(Server server, ServiceSettings services, IDevice device, FacebookService facebook)
    : ICommand
{
    public void Execute()
    {
        server.Configure(services.BackendUrl, services.BackendSecret, services.BackendPrefix, services.BackendSeparator);
        server.RegisterApiData(MSConstants.Android, device.Identifier, device.AppVersion, authToken: "", sessionKey: "");
        // A linked token takes precedence and is used as the shared identity at once. A signed-out
        // account is only considered without one; with neither, the device identity stands alone.
        if (facebook.LinkedToken is { } token)
            server.RegisterSharedApiData(MSConstants.FBLogin, token.UserId, authToken: "", token.TokenString, useSharedImmediately: true);
        else if (facebook.SignedOutAccount is { } account) server.KeepSignedOutAccount(account);

        Log.Info("Mobile services server platform type: {0}", server.ApiType);
    }
}
