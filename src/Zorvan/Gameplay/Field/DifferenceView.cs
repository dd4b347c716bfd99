namespace Zorvan.Gameplay.Field;

/// <summary>The frame round a found difference, and the points that it earned.</summary>
public sealed class DifferenceView : FrameMark
{
    private const float SweepSeconds = 0.7f;

    private readonly Image _frame;
    private readonly Image _tick = new Image(Sprites.TickSlot(found: true), 30).CenterOn(Anchor.TopRight, -5, -5);
    private readonly int _score;
    private Image? _scoreBubble;

    /// <summary>The tick at the frame's corner, which a miss beside the frame must leave in view.</summary>
    public Node Tick => _tick;

    public DifferenceView(Rect difference, Vector2 pictureSize, int score) : base(difference, pictureSize)
    {
        (_frame, _score) = (AddChild(NewFrame(Tone.Green)), score);
        Add(_tick);
    }

    /// <summary>
    /// Sweeps that stand still, to be drawn behind the closed curtain. The graphics driver compiles their clip when it first meets it,
    /// which would otherwise stall the first find.
    /// </summary>
    public static Node Rehearsal()
    {
        float[] shares = [0.02f, 0.2f, 0.5f];
        var sweeps = shares.Select(share => new Image(Sprites.Sparkle, 120) { FillMethod = FillMethod.Clockwise, FillAmount = share });
        return new Node().Holding([.. sweeps]);
    }

    public void PlayAnimation(bool withScoreAnimation)
    {
        var diagonal = float.RadiansToDegrees(MathF.Atan2(Width, Height));
        _frame.Active = false;
        this.Sequence().Append(Sweep(diagonal)).Join(Sweep(diagonal + 180)).OnComplete(() => _frame.Active = true);
        _tick.BringToFront();
        _tick.ScaleTo(1, 0.3f, Ease.OutBack).From(0).Delay(0.45f);

        var sparkles = AddChild(new ParticleEmitter(Flourishes.SparkleBurst));
        sparkles.Burst(10);
        After(Flourishes.SparkleBurst.Lifetime.Max, sparkles.Destroy);
        if (withScoreAnimation) ShowScore();
    }

    /// <summary>Draws half the frame, led by a streak of light. Its clip is costly, so it gives way to the whole frame.</summary>
    private Tween Sweep(float startAngle)
    {
        var (frame, glow) = (NewFrame(Tone.Green), NewGlow());
        var mask = AddChild(new Image { FillMethod = FillMethod.Clockwise, FillStartAngle = startAngle }.Fill().Holding(frame, glow));
        frame.FadeTo(1, 0.35f, Ease.InQuad).From(0).Delay(0.35f);
        glow.FadeTo(0, 0.3f, Ease.InQuad).Delay(0.5f);
        var fill = this.TweenValue(() => mask.FillAmount, share => mask.FillAmount = share, 0.5f, SweepSeconds).From(0);
        return this.Sequence().Append(fill).AppendInterval(0.1f).AppendCallback(mask.Destroy);
    }

    /// <summary>Takes the score away at once, as when a curtain falls over the picture.</summary>
    public void DropScore()
    {
        _scoreBubble?.Destroy();
        _scoreBubble = null;
    }

    private void ShowScore()
    {
        var bubble = _scoreBubble = AddChild(new Image(Sprites.Bubble(tone: Tone.Gold), 102, 49) { Pivot = Anchor.Bottom, SortOrder = 1 });
        bubble.CenterOn(Anchor.Top, 0, 22).Add(new Label(TextStyle.On(Tone.Gold).Sized(28), $"+{_score}") { MaxLines = 1 }.Fill(4));
        bubble.ScaleTo(1, 0.5f, Ease.OutBack).From(0.3f)
            .And(bubble.RotateTo(0, 0.5f, Ease.OutBack).From(30))
            .Then(bubble.FadeTo(0, 1))
            .OnComplete(DropScore);
    }
}
