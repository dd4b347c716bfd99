namespace Zorvan.Events.Buttons;

/// <summary>
/// An icon with "+N" beside it that pops up beside the lobby's column of buttons and flies into an event's disc, or comes out of it
/// there. Beside the column it covers no button's icon, badges or countdown; on its way in it fades before it reaches any.
/// </summary>
public sealed class FlyingUIIconView : View
{
    /// <summary>Seconds from <see cref="PlayAnimation"/> until the icon is inside the button.</summary>
    public const float FlightTime = 1.6f;

    /// <summary>Between the reward's right end and the column's edge.</summary>
    private const float Gap = 6;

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

    /// <param name="shownAt">Where the reward shows, with its right end, before it flies to the middle of its parent.</param>
    /// <param name="receiver">Bounces as the reward goes into it.</param>
    public void PlayAnimation(int points, Vector2 shownAt, Node? receiver = null)
    {
        var rightEnd = shownAt - new Vector2(Gap, 0);
        (Position, _row.Pivot) = (rightEnd - new Vector2(0, 4), Anchor.Right);
        PopUp(points, rightEnd, moveSeconds: 0.8f)
            .Append(this.MoveTo(Vector2.Zero, 0.3f, Ease.InQuad))
            .Join(this.ScaleTo(0.3f, 0.3f, Ease.InQuad))
            .Join(this.FadeTo(0, 0.15f, Ease.OutQuad))
            .AppendCallback(() => receiver?.ScaleTo(1.12f, 0.08f).Then(receiver.ScaleTo(1, 0.2f, Ease.OutBack)));
        After(FlightTime, () => Active = false);
    }

    /// <summary>Comes out beside the column and stays with its right end at the given point of its parent.</summary>
    public void PlayReverseAnimation(int points, Vector2 rightEnd, Action? onComplete)
    {
        (Position, _row.Pivot) = (rightEnd - new Vector2(0, 4), Anchor.Right);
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
