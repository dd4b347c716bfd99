/*
 * Opens the window for choosing between profiles in six languages, once for login and once for
 * logout, and checks the markup of its warning. The options passed to the window serve as the
 * expected values, so no translated text is repeated here.
 */
using System.Text.RegularExpressions;
using Zorvan.Backend.Linking;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Backend;

public sealed class ProfileChoiceWindowTests
{
    /// <summary>Each language names the warning's red words apart from the sentence, so they must stand in it as they are written.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("pt-BR")]
    [InlineData("ru")]
    public void Only_the_key_words_of_the_warning_are_red_in_every_language(string locale)
    {
        using var game = TestGame.InLobby(new SessionOptions { Locale = locale, LiveEvents = false });
        game.CloseWindows();

        foreach (var options in new[] { SelectSharedProfileWindowOptions.ForLogin(120, 12), SelectSharedProfileWindowOptions.ForLogout(120, 12) })
        {
            game.Resolve<PushWindowSignal>().Fire<SelectSharedProfileTypeWindow>(options);
            var warning = game.WaitFor<SelectSharedProfileTypeWindow>().Warning.Text;

            // Both sides are sorted below, because a language may place the key words in another
            // order than the options list them.
            var red = Regex.Matches(warning, "<style=red>(.*?)</style>").Select(match => match.Groups[1].Value);
            Assert.Equal(options.KeyWords.Order(), red.Order());
            // With the style tags removed, the warning must equal the last line of the options'
            // text, so the colouring may not alter a letter.
            Assert.Equal(options.Text.Split('\n')[^1], Regex.Replace(warning, "</?style(=red)?>", ""));
            game.CloseWindows();
        }
    }
}
