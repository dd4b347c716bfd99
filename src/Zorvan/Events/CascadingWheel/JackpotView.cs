/*
 * Extends the common sector behaviour with a dark backdrop, confetti and a pulsing amount, all
 * started when the win is celebrated and ended when it is claimed.
 */
using Zorvan.Art.Store;

namespace Zorvan.Events.CascadingWheel;

/// <summary>The pot of gold on the wheel. Winning it darkens everything else and throws confetti.</summary>
public sealed class JackpotView : SectorView
{
    private readonly ParticleEmitter _confetti = new(Flourishes.ConfettiBurst with { Rate = 30, Direction = (0, 180) });

    public JackpotView() : base("jackpot_", growth: 2.1f, TextStyle.Title.Sized(31))
    {
        Icon.Sprite = Pot;
        BackDrop = AddChild(new Image(Sprites.Glow(Palette.Dusk), 1500) { Detail = 0.2f }.Holding(_confetti).Hidden());
        // First among its siblings, the backdrop is drawn behind the pot and the amount.
        BackDrop.SiblingIndex = 0;
    }

    public static Sprite Pot => Sprites.Icon(CoinPackArt.Pot);

    public Node BackDrop { get; }

    public override TrackEntry StartWinAnimation()
    {
        (BackDrop.Active, _confetti.Emitting) = (true, true);
        BackDrop.FadeTo(1, 0.3f).From(0);
        _confetti.Burst(70);
        // The pulse starts only after the amount has grown to 1.5, and then swings between 1.5 and
        // 1.65.
        AmountText.ScaleTo(1.5f, 0.533f).OnComplete(() => AmountText.ScaleTo(1.65f, 0.4f).Yoyo());
        return base.StartWinAnimation();
    }

    public override TrackEntry EndWinAnimation()
    {
        BackDrop.Active = false;
        // The pulse must be stopped before the amount shrinks, or both tweens would drive the same
        // scale.
        AmountText.KillTweens();
        AmountText.ScaleTo(0, 0.3f);
        return base.EndWinAnimation();
    }
}
