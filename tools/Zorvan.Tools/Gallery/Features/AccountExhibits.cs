/*
 * Shows the shared profile choice for login and for logout, and the sign-in sheet before and after
 * a name is entered. The second sheet continues the first through Then, so both take the same way
 * in.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Linking;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class AccountExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Pushed<SelectSharedProfileTypeWindow>(_ => SelectSharedProfileWindowOptions.ForLogin(120, 12)),
        Exhibit.Pushed<SelectSharedProfileTypeWindow>(_ => SelectSharedProfileWindowOptions.ForLogout(120, 12)) with
        {
            Name = "SelectSharedProfileTypeWindow.Logout",
        },
        Sheet,
        Sheet.Then(game =>
        {
            game.Type("Robin");
            game.Press(Key.Enter);
        }) with { Name = "SignInSheet.Code" },
    ];

    /// <summary>
    /// This exhibit names no window, so Curator audits the last loaded scene.
    /// </summary>
    private static Exhibit Sheet => new(nameof(SignInSheet), game => game.Fire<LogInUsingFacebookSignal>());
}
