namespace Zorvan.Backend.Social;

/// <summary>The question put to a guest of a social platform, by the lobby and by the store.</summary>
public static class LoginPrompt
{
    public static ConfirmWindowOptions WindowOptions(VerifyLoginSignal verifyLogin) => new()
    {
        Message = T.GetString("You are not logged in.\nLogin to your account so you don't lose your progress!"),
        DeclineButtonMessage = T.GetString("Cancel"),
        SubmitButtonMessage = T.GetString("Login"),
        OnSubmit = verifyLogin.Fire,
    };
}
