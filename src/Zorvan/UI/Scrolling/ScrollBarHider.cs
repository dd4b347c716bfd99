namespace Zorvan.UI.Scrolling;

/// <summary>Fades its node, a scroll bar, in while a view scrolls and out once that has stopped.</summary>
public sealed class ScrollBarHider(ScrollView scrollView, float fadeDuration = 0.25f) : Component
{
    private bool _isVisible = true;

    protected override void OnEnable()
    {
        scrollView.Scrolled += OnScrolled;
        Every(1, () => SetVisible(_isVisible && Math.Abs(scrollView.Velocity) >= 0.01f));
    }

    protected override void OnDisable() => scrollView.Scrolled -= OnScrolled;

    private void OnScrolled(Vector2 position) => SetVisible(true);

    private void SetVisible(bool visible)
    {
        if (_isVisible == visible) return;

        _isVisible = visible;
        Node.KillTweens();
        Node.FadeTo(visible ? 1 : 0, fadeDuration);
    }
}
