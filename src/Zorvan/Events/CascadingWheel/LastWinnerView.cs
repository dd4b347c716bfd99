/*
 * Fills a card with a winner's name, portrait and prize, each set through calls that may come
 * again when the rotation changes.
 */
using Zorvan.Gameplay;
using Zorvan.UI.Portraits;

namespace Zorvan.Events.CascadingWheel;

/// <summary>A card with the rival who has last won the jackpot.</summary>
public sealed class LastWinnerView : Image
{
    private readonly AvatarView _avatar = new(68);
    /// <summary>
    /// The question marks stay until a known winner is shown.
    /// </summary>
    private readonly Label _name = new(TextStyle.Strong.Sized(25), "???") { MaxLines = 1 };
    private readonly RichLabel _prize = new(TextStyle.Title.Sized(25)) { MaxLines = 1 };

    public LastWinnerView() : base(Sprites.Card(own: true), 270, 112)
    {
        CatchesPresses = true;
        Add(new Image(Sprites.Slab(Tone.Purple, radius: 16), 210, 38)
        {
            new Label(TextStyle.On(Tone.Purple).Sized(20), T.GetString("Last winner")) { MaxLines = 1 }.Sized(190, 30).At(0, 2),
        }.At(0, 54));
        Add(_avatar.At(-84, -6));
        Add(new Column { _name.Sized(160, 32), _prize.Sized(160, 32).Hidden() }.At(40, -5));
    }

    public void Show(PlayerInfo? winner)
    {
        // An unknown winner leaves the card as it is, whether that is the placeholder or somebody
        // shown earlier.
        if (winner is null) return;

        _name.Text = winner.Name;
        _avatar.Show(winner.Avatar);
    }

    /// <summary>
    /// The prize line is hidden until the first call, so a card without a winner shows no amount.
    /// </summary>
    public void ShowPrize(int coins) => (_prize.Text, _prize.Active) = (WheelTexts.Coins(coins), true);
}
