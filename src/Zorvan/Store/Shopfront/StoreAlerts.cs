using Zorvan.Backend.Client;
using Zorvan.Backend.Social;

namespace Zorvan.Store.Shopfront;

/// <summary>What a player is told who wants to buy while the store is not ready.</summary>
public sealed class StoreAlerts(PushWindowSignal pushWindow, VerifyLoginSignal verifyLogin, SocialAPIManager? social = null)
{
    /// <summary>The player is on a web portal that sells only to those who have logged in.</summary>
    public bool IsPortalGuest => social?.ApiType == MSConstants.Unauthorized_YG;

    public void ShowConnectionAlert() => Alert(T.GetString("Please check your internet connection and try again"));

    public void ShowLoginOrConnectionAlert()
    {
        if (social is not { IsAuthorizedUser: false }) ShowConnectionAlert();
        else Alert(T.GetString("Please login and try again"), verifyLogin.Fire);
    }

    public void ShowLoginPrompt() => pushWindow.Fire<ConfirmWindow>(LoginPrompt.WindowOptions(verifyLogin));

    private void Alert(string message, Action? onSubmit = null) =>
        pushWindow.Fire<AlertWindow>(new AlertWindowOptions { Message = message, OnSubmit = onSubmit });
}
