namespace Zorvan.Lobby.SideButtons;

/// <summary>Shrinks while it is held, and reports the click only once it has sprung back.</summary>
public sealed class AnimatedButtonView : Node, IPressHandler
{
    private const float PressedScale = 0.7f;
    private const float Seconds = 0.2f;

    public event Action? OnClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        this.KillTweens();
        this.ScaleTo(PressedScale, Seconds);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        this.KillTweens();
        this.ScaleTo(1, Seconds).OnComplete(OnClick);
    }
}
