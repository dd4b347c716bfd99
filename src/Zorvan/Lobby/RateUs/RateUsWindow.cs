/*
 * Asks for a store rating under an arch of stars. The window only raises an event for each of its
 * two keys, and the mediator acts on them. Opening it already records the player's level and
 * saves, whichever key is pressed later, while only Rate clears ShowRateUsDialog.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Platform;

namespace Zorvan.Lobby.RateUs;

public sealed class RateUsWindow : Window
{
    public RateUsWindow() => Add(new Popup(T.GetString("Rate us"))
    {
        new Stage(Popup.ContentWidth, 200).Holding([.. Enumerable.Range(-2, 5).Select(Star)]),
        new Label(TextStyle.Strong, T.GetString("Do you like the game?")) { MaxLines = 1 },
        new Label(TextStyle.Body, T.GetString("Your rating helps other detectives to find us!")) { MaxLines = 3 },
        new Row(Theme.Gap)
        {
            new Button(Tone.Orange, T.GetString("Not now"), () => OnDislikeButtonClicked?.Invoke()),
            new Button(Tone.Green, T.GetString("Rate"), () => OnRateButtonClicked?.Invoke()),
        },
    }.WithDog());

    public event Action? OnRateButtonClicked;
    public event Action? OnDislikeButtonClicked;

    /// <summary>One of an arch of five, counted from the middle. They pop up from left to right.</summary>
    private static Node Star(int place)
    {
        // The middle star is 116 wide at (0, 16). For place -2 the size is 86, the rotation 22 and
        // the position (-188, -24). The delays below run from 0.2 to 0.6.
        var star = new Image(Sprites.Star, 116 - 15 * Math.Abs(place)).Rotated(-11 * place).At(94 * place, 16 - 10 * place * place);
        star.ScaleTo(1, 0.35f, Ease.OutBack).From(0).Delay(0.4f + 0.1f * place);
        return star.Floating(5, 1.2f + 0.1f * place);
    }
}

public sealed class RateUsWindowMediator(Player player, SavePlayerProfileSignal saveProfile) : Mediator<RateUsWindow>
{
    protected override void OnRegister()
    {
        View.OnRateButtonClicked += Rate;
        View.OnDislikeButtonClicked += View.Close;
        player.LastLevelShowRateUs = player.Level;
        saveProfile.Fire();
    }

    private void Rate()
    {
        // The game does not learn here whether a rating was left; opening the link is enough to
        // clear the flag.
        LinkOpener.OpenURL(PlatformHelper.GetStoreLink());
        player.ShowRateUsDialog = false;
        saveProfile.Fire();
        View.Close();
    }
}
