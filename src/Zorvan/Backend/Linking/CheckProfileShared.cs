using Zorvan.Backend.Facebook;

namespace Zorvan.Backend.Linking;

/// <summary>Starts the linking of a login that has not been linked yet.</summary>
public sealed class CheckProfileShared(FacebookService facebook, FacebookLoggedInSignal loggedIn) : ICommand
{
    public void Execute()
    {
        if (facebook.NeedLogin) loggedIn.Fire();
    }
}
