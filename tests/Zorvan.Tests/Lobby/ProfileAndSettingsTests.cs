/*
 * Drives the lobby's profile editor and settings window by clicks and key presses, then checks
 * what the player, the screen and the device hold. Each test starts its own game through
 * TestGame.InLobby, in some cases with the player set up beforehand, and disposes of it at the
 * end. Where a choice has to last, the test restarts the game before it reads the value, so a
 * change kept in memory alone would fail. OpenSettings is the shared way into the settings window.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Core.Configuration;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.Settings;
using Zorvan.UI.Language;
using Zorvan.UI.Portraits;

namespace Zorvan.Tests.Lobby;

public class ProfileAndSettingsTests
{
    /// <summary>
    /// Pairs the pasted text with the name that must be saved: mixed alphabets and markup come
    /// through unchanged, while 80 letters are cut to 50.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "Шерлок Holmes", "Шерлок Holmes" },
        { "", "" },
        { "<b><sprite name=\"coin\">{0}", "<b><sprite name=\"coin\">{0}" },
        { new string('W', 80), new string('W', 50) },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pasted_name_and_a_chosen_face_survive_a_restart_and_fit_the_top_bar(string pasted, string saved)
    {
        using var game = TestGame.InLobby();
        game.Click<ProfileButtonView>();
        game.Click(game.WaitFor<EditProfileWindow>().NameField);
        game.Host.Device.Clipboard = pasted;
        game.Press(Key.SelectAll);
        game.Press(Key.Backspace);
        game.Press(Key.Paste);
        game.Click(game.FindAll<EditProfileWindowAvatarButtonView>()[11]);
        game.Click("Save");

        var label = game.Find<NameLabel>();
        // The label may show less than the whole name, so its first four characters are compared;
        // a player with no saved name gets one that begins with User_.
        Assert.StartsWith(saved == "" ? "User_" : saved[..4], label.Text);
        Assert.InRange(label.FontSize, 14, 23);
        game.Restart();
        Assert.Equal((saved, "11"), (game.Player.SelfName, game.Player.SelfAvatar));
    }

    [Fact]
    public void A_generated_identity_is_a_first_and_a_last_name_with_a_face_and_is_dropped_unless_it_is_saved()
    {
        // The identity is set before the lobby opens, so that the last assertion can tell a
        // dropped draft from a saved one.
        using var game = TestGame.InLobby(prepare: player => (player.SelfName, player.SelfAvatar) = ("Ann", "3"));
        var settings = game.Resolve<ApplicationSettings>();
        var names = settings.DefaultPlayerFirstNames.SelectMany(first => settings.DefaultPlayerLastNames.Select(last => first + last));
        game.Click<ProfileButtonView>();
        var window = game.WaitFor<EditProfileWindow>();
        for (var press = 0; press < 10; press++)
        {
            game.Click(window.GenerateButton);
            Assert.Contains(window.NameField.Text, names);
            // Assert.Single with a predicate demands exactly one selected face, so a press that
            // left the previous face marked would fail.
            Assert.Single(game.FindAll<EditProfileWindowAvatarButtonView>(), button => button.Selected);
        }

        game.Click(window.CloseButton!);
        Assert.Equal(("Ann", "3"), (game.Player.SelfName, game.Player.SelfAvatar));
    }

    [Fact]
    public void A_linked_player_can_choose_the_accounts_picture()
    {
        using var game = TestGame.InLobby();
        game.CreateAccount("Ann");
        // A face of the player's own is chosen first, so Avatar can equal FacebookAvatar at the
        // end only if the click on the first button replaced it.
        game.Player.SelfAvatar = "3";
        game.Click<ProfileButtonView>();
        game.Click<EditProfileWindowAvatarButtonView>();
        Assert.False(game.Shows("Connect to Facebook"));

        game.Click("Save");
        Assert.Equal(("", game.Player.FacebookAvatar), (game.Player.SelfAvatar, game.Player.Avatar));
    }

    [Fact]
    public void The_mute_switches_and_the_language_survive_a_restart()
    {
        using var game = TestGame.InLobby();
        var window = OpenSettings(game);
        // Music is pressed once and effects twice, so music must end switched over and effects
        // back where it began: Grey and Green after the restart.
        foreach (var key in new[] { window.MusicButton, window.EffectsButton, window.EffectsButton }) game.Click(key);
        game.Click("Language");
        game.WaitFor<LocaleWindow>();
        game.Click("Deutsch");
        game.WaitForSwitch();
        game.Restart();

        window = OpenSettings(game);
        Assert.Equal((Tone.Grey, Tone.Green), (window.MusicButton.Tone, window.EffectsButton.Tone));
        Assert.StartsWith("de", game.Resolve<LocalizationService>().LocaleFull);
    }

    [Fact]
    public void The_id_can_be_read_copied_and_mailed_to_support()
    {
        using var game = TestGame.InLobby();
        game.Click(OpenSettings(game).CopyButton);
        game.Click("Support");

        Assert.Contains($"ID: {game.Player.Id} (ver. 1.0.0)", game.Texts);
        Assert.Equal(game.Player.Id, game.Host.Device.Clipboard);
        // The address carries its text percent-encoded, hence the unescaping. Assert.Single
        // returns the one item and fails if support opened no address or several.
        Assert.Contains($">>Ver- 1.0.0 >>DevID- {game.Player.Id}", Uri.UnescapeDataString(Assert.Single(game.Host.Device.OpenedUrls)));
    }

    [Fact]
    public void A_linked_player_can_disconnect()
    {
        using var game = TestGame.InLobby();
        game.CreateAccount("Ann");
        OpenSettings(game);

        game.Click("Connected");
        game.ChooseProfile("Local");
        game.WaitForSwitch();
        Assert.False(game.Resolve<FacebookSdk>().IsLoggedIn);
    }

    [Fact]
    public void The_account_row_shows_the_players_own_face_and_follows_an_edit()
    {
        using var game = TestGame.InLobby(prepare: player => player.SelfAvatar = "3");
        var account = OpenSettings(game).Account;
        // Searches the row anew at each call, so the second comparison sees the sprite shown after
        // the edit. Assert.Same compares references and so relies on the atlas returning one
        // object per name.
        Sprite? Face() => account.Descendants().OfType<AvatarView>().Single().OverrideSprite;
        Assert.Same(AvatarView.Atlas.GetSprite("3"), Face());

        game.Click("Profile");
        game.WaitFor<EditProfileWindow>();
        game.Click(game.FindAll<EditProfileWindowAvatarButtonView>()[11]);
        game.Click("Save");
        Assert.Equal("11", game.Player.Avatar);
        Assert.Same(AvatarView.Atlas.GetSprite("11"), Face());
    }

    private static SettingsWindow OpenSettings(TestGame game)
    {
        game.Click<SettingsView>();
        return game.WaitFor<SettingsWindow>();
    }
}
