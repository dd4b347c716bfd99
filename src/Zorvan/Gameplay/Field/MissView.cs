/*
 * Shows a cross that pops in, settles and fades, then destroys itself after 1.1 s, so each miss
 * needs a new one.
 */
using Zorvan.Art.Level;

namespace Zorvan.Gameplay.Field;

/// <summary>The cross where a tap found nothing.</summary>
public sealed class MissView : View
{
    public MissView() => Add(new Image(Sprites.Icon(MarkArt.Cross), 62));

    public void PlayAnimation() => this.ScaleTo(1.2f, 0.3f, Ease.OutCirc).From(0)
        .And(this.FadeTo(1, 0.3f).From(0))
        .Then(this.ScaleTo(1, 0.3f, Ease.OutCirc))
        .Then(this.FadeTo(0, 0.5f))
        .OnComplete(Destroy);
}
