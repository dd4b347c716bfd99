using Zorvan.Backend.Facebook;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Linking;

namespace Zorvan.Tests;

public sealed partial class TestGame
{
    /// <summary>Links the profile with a new account, and gives the code that signs another device in to it.</summary>
    public string CreateAccount(string name)
    {
        Fire<LogInUsingFacebookSignal>();
        Click(WaitFor<SignInSheet>().NameField);
        Type(name);
        Click("Create");
        Click("Copy");
        Click("Continue");
        WaitForSwitch();
        return Host.Device.Clipboard;
    }

    public void ChooseProfile(string profile)
    {
        var buttons = WaitFor<SelectSharedProfileTypeWindow>().Descendants().OfType<Button>();
        Click(buttons.Single(button => button.Text == profile));
    }

    public void SignIn(string code)
    {
        Fire<LogInUsingFacebookSignal>();
        Click(WaitFor<SignInSheet>().CodeField);
        Type(code);
        Press(Key.Enter);
    }
}
