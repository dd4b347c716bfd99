/*
 * Builds a window with a headline, an info text and a centred row of pictures with texts, joined
 * by arrows, and plays their entrance at each showing. The constructor sets everything at its
 * resting place and keeps each picture, text and arrow as a Step. Show starts the AnimateSteps
 * routine beside the fade-in, and the routine puts its tweens into one shared sequence. A press
 * kills that sequence and closes the window.
 */
using Zorvan.UI.Fitting;

namespace Zorvan.UI.Messages;

/// <summary>Explains a feature in a row of pictures that slide in one after another. A press anywhere closes it.</summary>
public abstract class InfoWindow : BaseWindow, IClickHandler
{
    private const float LoopStepDelay = 0.2f;
    private const float StepWidth = 290;

    private static readonly Vector2 TopTextOffset = new(0, 200);
    private static readonly Vector2 StepTextStartLocalPos = new(0, -90);
    private static readonly Vector2 LeftLoopOffset = new(-200, 0);

    private readonly RichLabel _headerText;
    private readonly RichLabel _infoText;
    private readonly List<Step> _steps = [];
    private Sequence? _animationSequence;

    /// <param name="steps">Up to four pictures of about 220 units, each with the text under it.</param>
    protected InfoWindow(string header, string info, params (Node Picture, string Text)[] steps)
    {
        Add(new ScreenLayer { new ColorFill(Theme.Backdrop).Fill() });
        _headerText = AddChild(new RichLabel(TextStyle.Headline, header) { MaxLines = 1 }.Sized(1100, 100).At(0, 290));
        _infoText = AddChild(new RichLabel(TextStyle.Caption, info).Sized(1000, 80).At(0, 195));
        // Up to three steps stand 420 apart; four stand 1340 / 4 = 335 apart, which still leaves
        // 45 between texts of StepWidth.
        var pitch = Math.Min(420, 1340f / steps.Length);
        foreach (var (index, (picture, text)) in steps.Index())
        {
            // Centres the row on zero: four steps stand at -502.5, -167.5, 167.5 and 502.5.
            var x = (index - (steps.Length - 1) / 2f) * pitch;
            var label = new RichLabel(TextStyle.Caption.Sized(26), text) { Align = Anchor.Top }.Sized(StepWidth, 130).At(0, -200);
            var body = AddChild(new Node { new Image(Sprites.Glow(Tone.Gold.Base), 380) { Alpha = 0.5f }, picture, label }.At(x, 0));
            // An arrow stands halfway to the next step, so the last step has none.
            var arrow = index < steps.Length - 1
                ? AddChild(new Node { new Image(Sprites.Arrow, 72).Rotated(90) }.At(x + pitch / 2, 0))
                : null;
            _steps.Add(new Step(body, label, arrow));
        }

        // Under the steps, where it stands at the foot of a wide screen, and not at the foot of a taller one, far from them.
        Add(new Label(TextStyle.Caption, T.GetString("Click to continue")).CenterOn(Anchor.Center, 0, -340));
    }

    protected string InfoText
    {
        set => _infoText.Text = value;
    }

    public override void Show(Action? onComplete)
    {
        StartRoutine(AnimateSteps());
        FadeIn(0.25f, onComplete, Ease.InQuad);
    }

    public override void Hide(Action? onComplete) => FadeOut(0.2f, onComplete);

    public void OnPointerClick(PointerEvent pointer)
    {
        // Stops the entrance first, so that its tweens do not go on moving things while the window
        // fades out.
        _animationSequence?.Kill();
        Close();
    }

    private IEnumerable<Wait> AnimateSteps()
    {
        // An earlier showing may have been covered half-way, and the new tweens return to where things are now.
        _animationSequence?.Complete();
        (_headerText.Active, _infoText.Active) = (false, false);
        // Everything is switched off until its own tween starts, or it would be seen at its
        // resting place before sliding in.
        foreach (var step in _steps) step.SetActive(false);
        // As long as the fade-in of the window, so the entrance begins on a fully visible
        // backdrop.
        yield return Wait.Seconds(0.25f);

        _infoText.Active = true;
        _animationSequence = _infoText.Sequence()
            .Insert(0, _infoText.MoveFromOffset(TopTextOffset, 0.35f, Ease.OutBack))
            .Insert(0.2f, _headerText.MoveFromOffset(TopTextOffset, 0.35f, Ease.OutBack).OnStart(() => _headerText.Active = true));
        // Steps start 0.2 seconds apart, the first along with the headline: the fourth starts at
        // 0.2 * 3 + 0.2 = 0.8 seconds.
        foreach (var (index, step) in _steps.Index()) Animate(step, _animationSequence, LoopStepDelay * index + 0.2f);
    }

    private static void Animate(Step step, Sequence sequence, float start)
    {
        // The body slides in from the left while its text, a little later, unfolds and drops from
        // under the picture to its place.
        sequence
            .Insert(start, step.Body.MoveFromOffset(LeftLoopOffset, 0.5f, Ease.OutBack).OnStart(() => step.SetActive(true)))
            .Insert(start, step.Body.FadeTo(1, 0.35f).From(0))
            .Insert(start + 0.15f, step.Text.FadeTo(1, 0.2f, Ease.OutExpo).From(0))
            .Insert(start + 0.15f, step.Text.ScaleYTo(1, 0.2f, Ease.OutExpo).From(0.3f))
            .Insert(start + 0.15f, step.Text.MoveLocalTo(StepTextStartLocalPos, 0.25f, Ease.OutBack).Reversed());
        if (step.Arrow is not { } arrow) return;

        sequence
            .Insert(start + 0.1f, arrow.FadeTo(1, 0.4f).From(0))
            .Insert(start + 0.3f, arrow.ScaleXTo(1, 0.35f, Ease.OutBack).From(0.5f))
            .Insert(start + 0.3f, arrow.MoveFromOffset(new Vector2(-100, 0), 0.35f, Ease.OutBack));
    }

    private sealed record Step(Node Body, Label Text, Node? Arrow)
    {
        public void SetActive(bool active)
        {
            Body.Active = active;
            Arrow?.Active = active;
        }
    }
}
