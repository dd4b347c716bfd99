namespace Zorvan.Gameplay.Field;

/// <summary>A pulsing frame round a difference that is still to be found, with a hand that points at it.</summary>
public sealed class HintView : FrameMark
{
    private const float MinFadeValue = 0.25f;
    private const float FadeAnimationTime = 0.75f;

    private readonly Image _frameImage;

    public HintView(Rect difference, Vector2 pictureSize, bool usePointer = false) : base(difference, pictureSize)
    {
        Add(NewGlow());
        _frameImage = AddChild(NewFrame(Tone.Orange));
        if (usePointer) AddPointer(fromLeft: difference.Center.X > 0.5f);
    }

    public void PlayAnimation(Action? onComplete = null)
    {
        this.ScaleTo(Scale, 0.4f, Ease.OutBack).From(0).OnComplete(onComplete);
        _frameImage.FadeTo(MinFadeValue, FadeAnimationTime).Yoyo();
    }

    /// <summary>The hand comes from the middle of the picture, where it has room.</summary>
    private void AddPointer(bool fromLeft)
    {
        var hand = new Image(Sprites.Icon(Icons.Hand), 92) { Detail = 1.5f }.Rotated(-90).At(-62, -9);
        Add(new Node { Scale = new Vector2(fromLeft ? 1 : -1, 1) }.CenterOn(fromLeft ? Anchor.Left : Anchor.Right).Holding(hand));
        hand.MoveXTo(hand.X + 20, 0.5f).Yoyo();
    }
}
