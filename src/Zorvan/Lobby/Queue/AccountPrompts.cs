/*
 * Decides which account windows the lobby should show and builds their options. Asking for the
 * login reminder or the signed-out notice also marks it as given in the shared reminder state, so
 * a caller should ask only when it will show the result. The Facebook prompt marks nothing when
 * asked; its callbacks record the answer.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Saving;
using Zorvan.Backend.Social;

namespace Zorvan.Lobby.Queue;

/// <summary>Remembers, for the whole run, that the player has been reminded to log in.</summary>
public sealed class LoginReminderState
{
    public bool LoginChecked { get; set; }

    public bool SignedOutTold { get; set; }
}

/// <summary>The lobby's invitations to keep the progress in an account. Each gives null when it is not due.</summary>
public sealed class AccountPrompts(
    LoginReminderState reminder,
    FacebookService facebook,
    StoredSettings stored,
    VerifyLoginSignal verifyLogin,
    FacebookLoggedInSignal loggedIn,
    LogInUsingFacebookSignal logIn,
    SharedPlayerRepository? repository = null,
    SocialAPIManager? social = null)
{
    public ConfirmWindowOptions? LoginReminder()
    {
        // The pattern also rejects a null manager, so the reminder needs a social platform that is
        // present and reports an unauthorized user.
        if (social is not { IsAuthorizedUser: false } || reminder.LoginChecked) return null;

        reminder.LoginChecked = true;
        return LoginPrompt.WindowOptions(verifyLogin);
    }

    /// <summary>Once a run, when the account's login was refused at the start.</summary>
    public AlertWindowOptions? SignedOutNotice()
    {
        if (facebook.SignedOutAccount is null || reminder.SignedOutTold) return null;

        reminder.SignedOutTold = true;
        return SignedOutWindow();
    }

    /// <summary>
    /// Leaves the reminder state alone, so building the window directly does not use up the notice.
    /// </summary>
    public static AlertWindowOptions SignedOutWindow() => new()
    {
        Message = T.GetString(
            "You were signed out of your account. Your progress is kept on this device and goes to your account when you are signed in again."),
        SubmitButtonMessage = T.GetString("Ok"),
    };

    public AlertWindowOptions? FacebookPrompt()
    {
        // A needed login goes first and returns before the restore offer is considered. Connect
        // fires the logged-in signal here, not a login request, and closing discards the sync.
        if (facebook.NeedLogin)
        {
            var question = T.GetString("Do you want to save your current progress to your Facebook account?");
            return Prompt(question, loggedIn.Fire, facebook.DiscardSync);
        }

        // Without a repository there is nothing to restore, just as with one that has no syncs.
        // The key's presence alone stops the offer, whatever its value.
        if (repository is not { HasSyncs: true } || stored.HasKey(SharedPlayerRepository.SyncOfferedKey)) return null;

        var message = T.GetString("Your device has been connected to your Facebook profile.\nConnect to Facebook to restore progress.");
        return Prompt(message, Restore, MarkRestoreOffered);
    }

    private static AlertWindowOptions Prompt(string message, Action onConnect, Action onClose) => new()
    {
        Message = message,
        SubmitButtonMessage = T.GetString("Connect"),
        ShowCloseButton = true,
        OnSubmit = onConnect,
        OnClose = onClose,
    };

    private void Restore()
    {
        logIn.Fire();
        MarkRestoreOffered();
    }

    /// <summary>
    /// Reached from both answers, and it does not depend on how a login started by Restore turns
    /// out.
    /// </summary>
    private void MarkRestoreOffered() => stored.SetInt(SharedPlayerRepository.SyncOfferedKey, 1);
}
