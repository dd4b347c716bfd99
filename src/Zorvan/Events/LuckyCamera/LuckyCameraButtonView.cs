using Zorvan.Events.Buttons;

namespace Zorvan.Events.LuckyCamera;

/// <summary>Shows the stage of the streak on a strip of four cameras that slides behind the disc.</summary>
public sealed class LuckyCameraButtonView : EventButtonView
{
    private const float FrameWidth = 70;

    // Stars over coins, clear of the column's left edge.
    private static readonly Vector2 StarsBesideColumn = new(-18, 18);
    private static readonly Vector2 CoinsBesideColumn = new(-18, -18);

    private readonly Node _strip = new();

    public LuckyCameraButtonView() : base(Tone.Blue, null)
    {
        for (var stage = 0; stage <= LuckyCameraEvent.MaxStage; stage++)
            _strip.Add(new Image(FlashingCamera.AtStage(stage), 60).At(stage * FrameWidth, 0));
        Button.Icon.Add(new Node(FrameWidth - 4, FrameWidth) { ClipsChildren = true }.Holding(_strip));
        StarView = AddChild(new FlyingUIIconView(Sprites.Star));
        CoinView = AddChild(new FlyingUIIconView(Sprites.Coin));
    }

    /// <summary>The strip has been brought up to date.</summary>
    public event Action? UpdateEvetLastIcon;

    public FlyingUIIconView StarView { get; }
    public FlyingUIIconView CoinView { get; }

    /// <summary>Between two stages while the strip slides.</summary>
    public float ShownStage => -_strip.X / FrameWidth;

    public override void UpdateState(IGameEvent? gameEvent)
    {
        base.UpdateState(gameEvent);
        if (gameEvent is LuckyCameraEvent { Active: true } camera && camera.Stage == camera.LastIconStage) StaticUpdateIcon(camera.Stage);
    }

    public void StaticUpdateIcon(int stage)
    {
        _strip.KillTweens();
        _strip.X = OffsetOf(stage);
    }

    public void AnimateIcon(int stage) => _strip.MoveXTo(OffsetOf(stage), 0.5f, Ease.OutBack).Delay(0.5f);

    public void UpdateIcon(LuckyCameraEvent camera)
    {
        if (!camera.Active) return;

        StaticUpdateIcon(camera.LastIconStage);
        if (camera.Stage != camera.LastIconStage) AnimateIcon(camera.Stage);
        UpdateEvetLastIcon?.Invoke();
    }

    /// <summary>
    /// Brings the reward out of the button to the left of the column that holds it, where it covers no other button's countdown
    /// or badges. The completion runs once, whichever amounts there are.
    /// </summary>
    public void PlayChargingAnimation(int coins, int stars, Action onComplete)
    {
        var besideColumn = BesideColumn;
        if (stars > 0) StarView.PlayReverseAnimation(stars, besideColumn + StarsBesideColumn, onComplete);
        if (coins > 0)
            CoinView.PlayReverseAnimation(coins, besideColumn + (stars > 0 ? CoinsBesideColumn : Vector2.Zero), stars > 0 ? null : onComplete);
    }

    private static float OffsetOf(int stage) => -Math.Clamp(stage, 0, LuckyCameraEvent.MaxStage) * FrameWidth;
}
