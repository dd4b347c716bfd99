/*
 * Builds the two looks of the jackpot sign, a ribbon and a rosette badge, around one shared amount
 * label and one shared animation. A factory method picks the body, and callers then set the amount
 * and play the action as often as they need.
 */
using Zorvan.Art.Events;

namespace Zorvan.Events.CascadingWheel;

/// <summary>Something that names the jackpot, and can draw the eye to it with its "action".</summary>
public sealed class JackpotBanner : Rig
{
    private const string ActionClip = "action";

    private static readonly Sprite Rosette = Sprites.Icon(WheelArt.Rosette);

    private readonly RichLabel _amount;

    private JackpotBanner(Node body, RichLabel amount)
    {
        _amount = amount;
        Add(body.Holding(amount));
        // The keys are pairs of time and value. The body swells to 1.16 at 0.18 seconds and ends
        // at scale 1 and angle 0, as it began, so repeated plays do not drift. Only the body is
        // animated, which leaves a tilt set on the banner itself intact.
        AddClip(new Clip(ActionClip, 0.7f)
            .Scale(body, (0, 1), (0.18f, 1.16f), (0.45f, 0.97f), (0.7f, 1))
            .Rotate(body, (0, 0), (0.15f, 4), (0.35f, -3), (0.7f, 0)));
    }

    /// <summary>The ribbon over the wheel.</summary>
    public static JackpotBanner Tape() => new(
        new Image(Sprites.Ribbon(Tone.Red), 440, 76) { Heading(34).Sized(200, 56).At(-96, 1).Rotated(2.5f) },
        Amount(38).Sized(184, 56).At(102, 1).Rotated(-2.5f));

    public static JackpotBanner Badge() => new(
        new Image(Rosette, 200) { new Image(JackpotView.Pot, 84).At(0, 34), Heading(24).Sized(132, 32).At(0, -16) },
        Amount(26).Sized(112, 34).At(0, -46));

    public void Show(int coins) => _amount.Text = WheelTexts.Coins(coins);

    public TrackEntry PlayAction() => Play(ActionClip);

    private static Label Heading(float size) => new(TextStyle.On(Tone.Red).Sized(size), T.GetString("Jackpot")) { MaxLines = 1 };

    private static RichLabel Amount(float size) => new(TextStyle.Title.Sized(size)) { MaxLines = 1 };
}
