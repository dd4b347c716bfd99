namespace Zorvan.Events.Buttons;

/// <summary>An icon with "+N" beside it that pops up on an event's disc and sinks into it, or comes out of it.</summary>
public sealed class FlyingUIIconView : View
{
    /// <summary>Seconds from <see cref="PlayAnimation"/> until the icon is inside the button.</summary>
    public const float FlightTime = 1.6f;

    /// <summary>
    /// The middle of the disc, a little low: the one band that no badge on the disc's top corners, no countdown under it and no
    /// neighbour's mark reaches, even while the reward swells.
    /// </summary>
    private static readonly Vector2 OnDisc = new(0, -8);

    // As wide as the countdown at most, so that a long amount shrinks rather than reach the neighbouring button.
    private readonly Label _scoreText = new(TextStyle.Caption.Sized(22)) { MaxLines = 1, MaxWidth = 58 };
    private readonly Row _row;

    public FlyingUIIconView(Sprite icon)
    {
        (SortOrder, Alpha, Active) = (SortOrders.Menu - 1, 0, false);
        Image = new Image(icon, 32);
        _row = AddChild(new Row(2) { Image, _scoreText });
    }

    public Image Image { get; }

    /// <param name="receiver">Bounces as the reward goes into it.</param>
    public void PlayAnimation(int points, Node? receiver = null)
    {
        (Position, _row.Pivot) = (OnDisc - new Vector2(0, 3), Anchor.Center);
        PopUp(points, OnDisc, moveSeconds: 0.8f)
            .Append(_scoreText.FadeTo(0, 0.1f))
            .Join(this.MoveTo(Vector2.Zero, 0.2f, Ease.InQuad))
            .Join(this.ScaleTo(0.1f, 0.2f, Ease.InQuad))
            .Join(this.FadeTo(0, 0.2f, Ease.InQuad))
            .AppendCallback(() => receiver?.ScaleTo(1.12f, 0.08f).Then(receiver.ScaleTo(1, 0.2f, Ease.OutBack)));
        After(FlightTime, () => Active = false);
    }

    /// <summary>Comes out of the button and stays with its right end at the given point of its parent.</summary>
    public void PlayReverseAnimation(int points, Vector2 rightEnd, Action? onComplete)
    {
        (Position, _row.Pivot) = (Vector2.Zero, Anchor.Right);
        PopUp(points, rightEnd, moveSeconds: 0.2f).Append(this.ScaleTo(1, 0.1f)).OnComplete(onComplete);
    }

    /// <summary>Fades in, swells and sways on its way to where it shows.</summary>
    private Sequence PopUp(int points, Vector2 shownAt, float moveSeconds)
    {
        (Scale, Rotation, _scoreText.Text, _scoreText.Alpha, Active) = (new Vector2(0.4f), 2, $"+{points}", 1, true);
        this.FadeTo(1, 0.2f, Ease.InSine).Then(this.RotateTo(-2, 0.9f));
        return this.ScaleTo(1.15f, 0.4f, Ease.InSine)
            .Then(this.ScaleTo(1, 0.6f, Ease.OutSine))
            .And(this.MoveTo(shownAt, moveSeconds));
    }
}
