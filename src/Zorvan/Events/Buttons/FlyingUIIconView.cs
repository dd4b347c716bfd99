namespace Zorvan.Events.Buttons;

/// <summary>An icon with "+N" that pops up beside an event's button and dives into it, or comes out of it.</summary>
public sealed class FlyingUIIconView : View
{
    /// <summary>Seconds from <see cref="PlayAnimation"/> until the icon is inside the button.</summary>
    public const float FlightTime = 1.6f;

    private readonly Vector2 _startPosition;
    private readonly Label _scoreText = new Label(TextStyle.Caption.Sized(22)) { MaxLines = 1 }.At(0, 30);

    /// <param name="startPosition">
    /// Where it pops up, from the centre of its parent; by default to the left and a little above, so that neither the icon nor
    /// its "+N", which stands over it, covers the countdown under the button.
    /// </param>
    public FlyingUIIconView(Sprite icon, Vector2? startPosition = null)
    {
        _startPosition = startPosition ?? new Vector2(-30, 16);
        (SortOrder, Alpha, Active) = (SortOrders.Menu - 1, 0, false);
        Image = AddChild(new Image(icon, 46));
        Add(_scoreText);
    }

    public Image Image { get; }

    public void PlayAnimation(int points)
    {
        Position = _startPosition;
        PopUp(points)
            .Append(this.MoveTo(Vector2.Zero, 0.2f))
            .Join(this.ScaleTo(0.5f, 0.1f).Then(this.ScaleTo(0.1f, 0.1f)).And(this.FadeTo(0, 0.1f, Ease.OutSine)));
        After(FlightTime, () => Active = false);
    }

    /// <summary>Comes out of the button to its start position plus the offset, and stays there.</summary>
    public void PlayReverseAnimation(int points, Vector2 offset, Action? onComplete)
    {
        Position = Vector2.Zero;
        this.MoveTo(_startPosition + offset, 0.2f);
        PopUp(points).Append(this.ScaleTo(1, 0.1f)).OnComplete(onComplete);
    }

    /// <summary>Fades in, swells, sways and drifts to the height of the button.</summary>
    private Sequence PopUp(int points)
    {
        (Scale, Rotation, _scoreText.Text, Active) = (new Vector2(0.4f), 4, $"+{points}", true);
        this.FadeTo(1, 0.2f, Ease.InSine).Then(this.RotateTo(-3, 0.9f));
        return this.ScaleTo(1.2f, 0.4f, Ease.InSine)
            .Then(this.ScaleTo(1, 0.6f, Ease.OutSine))
            .And(this.MoveYTo(0, 0.8f));
    }
}
