/*
 * Show and Hide both go through Begin, which kills running tweens and sets the starting state, so
 * either can interrupt the other. Presses are switched at once, before the animation ends.
 */
namespace Zorvan.UI.Overlays;

/// <summary>An element of the preloader that can pop in and shrink away.</summary>
public sealed class PreloaderHidingView : Node
{
    public void HideImmediate() => Begin(shown: false, alpha: 0, scale: 1);

    public void Show()
    {
        Begin(shown: true, alpha: 0, scale: 0);
        this.ScaleTo(1.1f, 0.25f)
            .And(this.FadeTo(1, 0.25f))
            .Then(this.ScaleTo(1, 0.2f))
            .Then(this.ScaleTo(1.05f, 0.2f))
            .Then(this.ScaleTo(1, 0.25f));
    }

    public void Hide()
    {
        Begin(shown: false, alpha: 1, scale: 1);
        // The fade begins 0.2 seconds into the shrinking and ends the whole at one second.
        this.ScaleTo(1.1f, 0.5f).Then(this.ScaleTo(0, 0.3f)).Insert(0.7f, this.FadeTo(0, 0.3f));
    }

    private void Begin(bool shown, float alpha, float scale)
    {
        this.KillTweens();
        (Interactable, BlocksPresses, Alpha, Scale) = (shown, shown, alpha, new Vector2(scale));
    }
}
