/*
 * Shows the player who wants lives two ways to refill them, by coins or by video, and a countdown
 * to the next free life. The window decides nothing itself: button presses go out as events, while
 * the time and the state of the video button come in through the two update methods.
 */
using Zorvan.Core.Configuration;
using Zorvan.UI.Characters;

namespace Zorvan.Store.Lives;

/// <summary>Offers a full refill of lives, and counts down to the next free one.</summary>
public sealed class HealthStoreWindow : Window
{
    private const float ButtonWidth = 360;

    private readonly Dog _dog = new(DogMood.Sad, 220);
    /// <summary>
    /// Starts with an invitation that stays until the first positive time arrives. Digits of equal
    /// width keep the countdown from shifting as it ticks.
    /// </summary>
    private readonly RichLabel _timeLabel =
        new(TextStyle.Strong with { TabularDigits = true }, T.GetString("Refill your lives and keep playing!"));
    private readonly Button _adsButton;

    public HealthStoreWindow(ApplicationSettings settings)
    {
        var refill = T.GetString("Refill <sprite name=\"coin\">{0}", settings.LivesPrice);
        // Hidden until UpdateAdsButtonState turns it on, so a video is not offered before its
        // conditions have been checked.
        _adsButton = new Button(Tone.Blue, T.GetString("Watch a video"), () => AdsButtonClicked?.Invoke(), ButtonWidth).Hidden();
        Add(new Popup(T.GetString("More lives"))
        {
            new Stage(Popup.ContentWidth, 250)
            {
                _dog.At(-130, 1),
                new Image(Sprites.Heart, 84).At(42, -42).Rotated(16).Floating(5, 1.5f),
                new Image(Sprites.Heart, 84).At(190, -42).Rotated(-16).Floating(5, 1.1f),
                new Image(Sprites.Heart, 156)
                {
                    new Label(TextStyle.On(Tone.Red).Sized(64), $"{settings.MaxHealth:0}").At(0, 2),
                }.At(116, 22).Pulsing(),
            },
            _timeLabel.Sized(Popup.ContentWidth, 52),
            new Button(Tone.Green, refill, () => BuyButtonClicked?.Invoke(), ButtonWidth),
            _adsButton,
        });
    }

    public event Action? BuyButtonClicked;
    public event Action? AdsButtonClicked;

    public override void Show(Action? onComplete)
    {
        _dog.Play(Character.IdleClip, loop: true);
        // Plays on track 1, beside the idle clip and not in its place.
        _dog.Play(Dog.ParallelClip, loop: true, track: 1);
        base.Show(onComplete);
    }

    public void UpdateTimeLabelView(int seconds)
    {
        // Zero or less leaves the text as it was, be it the invitation or the last countdown.
        if (seconds <= 0) return;

        // Hours appear only above 3600: 59 gives "00:59", 3600 gives "60:00" and 3601 gives
        // "01:00:01".
        var time = seconds <= 3600
            ? $"{seconds / 60:D2}:{seconds % 60:D2}"
            : $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
        _timeLabel.Text = T.GetString("Next life in: {0}", $"<style=red><style=large>{time}</style></style>");
    }

    public void UpdateAdsButtonState(bool active) => _adsButton.Active = active;
}
