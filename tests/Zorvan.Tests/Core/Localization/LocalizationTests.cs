/*
 * Checks how the game picks its language, how a player's choice takes effect, and how durations
 * and default names are shortened. The first test installs the localization service on a bare
 * headless host, and the second drives a full session through the language window. Both judge the
 * outcome by what T.GetString gives for "Language".
 */
using Zorvan.Core.Configuration;
using Zorvan.Engine.Headless;
using Zorvan.UI.Language;

namespace Zorvan.Tests.Core.Localization;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("Russian", null, "ru", "Язык")]
    [InlineData("German", null, "de", "Sprache")]
    [InlineData("Spanish", null, "es", "Idioma")]
    [InlineData("French", null, "fr", "Langue")]
    [InlineData("Portuguese", null, "pt-BR", "Idioma")]
    [InlineData("Japanese", null, "en", "Language")]
    [InlineData("No such language", null, "en", "Language")]
    [InlineData("Russian", "de", "de", "Sprache")]
    [InlineData("English", "pt", "pt-BR", "Idioma")]
    [InlineData("French", "../ru", "en", "Language")]
    public void The_locale_comes_from_the_stored_choice_or_the_device(string system, string? stored, string chosen, string word)
    {
        using var host = HeadlessHost.Sandbox(container =>
        {
            ((HeadlessDevice)container.Resolve<IDevice>()).SystemLanguage = system;
            // A stored locale beats the device even when it is unusable: "../ru" on a French
            // device gives English, not French. A bare "pt" finds pt-BR.
            if (stored is not null) container.Resolve<StoredSettings>().SetString("locale", stored);
            LocalizationServiceInstaller.Install(container, ApplicationSettings.Load().Localization);
        });

        Assert.Equal((chosen, word), (host.Runtime.Settings.GetString("locale"), T.GetString("Language")));
    }

    [Fact]
    public void Choosing_a_language_reloads_the_lobby_in_it_unless_it_is_the_current_one()
    {
        using var game = TestGame.InLobby(2);
        var lobby = game.Scene;
        game.CloseWindows();

        // Picking the current language closes the window but keeps the very same scene object.
        Choose("English");
        game.Run(2);
        Assert.Same(lobby, game.Scene);
        Assert.False(game.Shows<LocaleWindow>());

        Choose("Русский");
        game.WaitForSwitch();
        Assert.Equal("Язык", T.GetString("Language"));

        // The restart shows that the choice was stored and not merely applied to the running
        // session.
        game.Restart();
        Assert.Equal("Язык", T.GetString("Language"));

        void Choose(string name)
        {
            game.Resolve<PushWindowSignal>().Fire<LocaleWindow>();
            game.Click(name);
        }
    }

    [Fact]
    public void Durations_and_default_names_are_short()
    {
        Assert.Equal(["59s", "1m", "59m", "1h"], new[] { 59, 60, 3599, 3600 }.Select(InfinityLivesHelpers.TimeToString));
        // Names keep at most the last four letters or digits, in capitals and without the hyphen.
        Assert.Equal(["User_ABC", "User_D4E5"], new[] { "ab-c", "a1b2c3d4e5" }.Select(Helpers.MakeDefaultUserName));
    }
}
