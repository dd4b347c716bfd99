/*
 * Plays the ends and beginnings of pairs and rounds with curtains, fades and two figures. A
 * finished pair or won round closes the curtains behind the medal, while a lost round fades the
 * pictures under the loss figure. The flag left by the last round's end tells
 * PlayRoundStartAnimation which of the two to undo. The new pair must be set between end and
 * beginning, since it also sets the layout that the curtains follow.
 */
namespace Zorvan.Gameplay.Field;

// The ends and beginnings of pairs and rounds. The rules are held until a completion is called, so each is called exactly once.
public sealed partial class FieldView
{
    private const string ImageOpenSoundId = "image_opened";
    private const float CurtainLag = 0.1f;
    private const float CurtainSeconds = 0.6f;
    private const float FigureFadeSeconds = 0.1f;
    private const float RoundStartDelay = 0.5f;

    private readonly ThumbsUpFigure _fieldAnimation = new() { Active = false };
    private readonly LossFigure _fieldLossAnimation = new() { Active = false };
    private readonly ParticleEmitter _fieldParticles = new ParticleEmitter(Flourishes.SparkleTrail).Sized(50, 50);
    private bool _lastRoundSwitchAnimationWasSad;

    /// <summary>Hands over the star of a won round, and what to call when it has been flown to its place.</summary>
    public event Action<FlyingStarView, Action>? StarReleased;

    /// <summary>
    /// The curtain shrinks along one axis towards its pivot: stacked pictures give (1, 0), which
    /// keeps the width and takes the height to 0.
    /// </summary>
    private Vector2 CollapsedScale => _horizontalLayout ? Vector2.UnitX : Vector2.UnitY;

    public void PlayStartAnimation(Action? onComplete = null)
    {
        // The rehearsal mark from Initialize has to go before the curtains uncover the picture.
        _rehearsal?.Destroy();
        PlayHideCurtainsAnimation(CurtainType.Green, onComplete);
    }

    /// <summary>
    /// For a round start the delay is 0.1 + 0.5 s and the movement 0.6 s, so onComplete comes after
    /// about 1.2 s.
    /// </summary>
    public void PlayHideCurtainsAnimation(CurtainType type, Action? onComplete, float delay = 0) =>
        MoveCurtains(type, Vector2.One, CollapsedScale).And(FadePictures(1)).Delay(CurtainLag + delay).OnComplete(onComplete);

    public void PlayShowCurtainsAnimation(CurtainType type, Action? onComplete = null)
    {
        // A mark at the edge of its picture would peep out beside the curtain, and a score above it would show through.
        foreach (var half in Halves) half.Picture.ClipsChildren = true;
        foreach (var mark in Descendants().OfType<DifferenceView>()) mark.DropScore();
        MoveCurtains(type, CollapsedScale, Vector2.One).Delay(CurtainLag).OnComplete(onComplete);
    }

    public void PlayGrayscaleAnimation(Action? onComplete = null) => FadePictures(0).OnComplete(onComplete);

    public void PlayGrayscaleOutAnimation(Action? onComplete, float delay = 0) => FadePictures(1).Delay(delay).OnComplete(onComplete);

    public void PlayRoundStartAnimation(Action onComplete)
    {
        // A loss hangs no curtain, so there is just the fade to undo.
        if (_lastRoundSwitchAnimationWasSad) PlayGrayscaleOutAnimation(onComplete, RoundStartDelay);
        else PlayHideCurtainsAnimation(CurtainType.Green, onComplete, RoundStartDelay);
    }

    /// <summary>
    /// The rules go on first, and then the medal fades out over what they have started.
    /// </summary>
    public void PlayFinishingAnimationForImageSwitch(Action onComplete) =>
        Applaud(() => Appear(_fieldAnimation, ThumbsUpFigure.PlainClip).OnComplete(onComplete + HideThumb));

    /// <summary>
    /// The end of the clip completes nothing here. A handler of StarReleased has to call the action
    /// it is given, or the round does not go on.
    /// </summary>
    public void PlayGladFinishingAnimationForRoundSwitch(Action onComplete)
    {
        _lastRoundSwitchAnimationWasSad = false;
        Applaud(() => Appear(_fieldAnimation, ThumbsUpFigure.StarClip).EventRaised += name =>
        {
            if (name == ThumbsUpFigure.MoveStartEvent) FlyStar(onComplete);
        });
    }

    public void PlaySadFinishingAnimationForRoundSwitch(Action onComplete)
    {
        _lastRoundSwitchAnimationWasSad = true;
        // Completion waits for the clip of 2 s, not for the fade of 0.6 s started below.
        Appear(_fieldLossAnimation, LossFigure.LossClip).OnComplete(onComplete + (() => _fieldLossAnimation.Active = false));
        PlayGrayscaleAnimation();
    }

    private static TrackEntry Appear(Rig figure, string clip)
    {
        // A fade-out from HideThumb may still be running, and its completion would switch the
        // figure off again. The position is reset because the star's flight carries the figure
        // away.
        figure.KillTweens();
        figure.ClearTracks();
        (figure.Active, figure.Position) = (true, Vector2.Zero);
        figure.FadeTo(1, FigureFadeSeconds, Ease.InQuad).From(0);
        return figure.Play(clip);
    }

    private void Applaud(Action showThumb)
    {
        PlayShowCurtainsAnimation(CurtainType.Green);
        // The medal comes in while the curtains, which need 0.7 s with their lag, are still
        // closing.
        After(0.3f, showThumb);
        this.PlaySound(ImageOpenSoundId);
    }

    private void FlyStar(Action onComplete)
    {
        // The emitter is a child of the figure, so the sparkles trail along the flight until the
        // star arrives.
        _fieldParticles.Emitting = true;
        StarReleased?.Invoke(new FlyingStarView().Initialize(_fieldAnimation), () =>
        {
            _fieldParticles.Emitting = false;
            onComplete();
            HideThumb();
        });
    }

    private void HideThumb() => _fieldAnimation.FadeTo(0, FigureFadeSeconds, Ease.InQuad).OnComplete(() => _fieldAnimation.Active = false);

    private Sequence MoveCurtains(CurtainType type, Vector2 from, Vector2 to) => OnBothHalves(half =>
    {
        half.HangCurtain(type);
        return half.Curtain.ScaleTo(to, CurtainSeconds).From(from);
    });

    private Sequence FadePictures(float alpha) => OnBothHalves(half => half.FadePicture(alpha, CurtainSeconds));

    /// <summary>
    /// Joins both tweens into one sequence, so that a completion set on it runs once and not once
    /// for each picture.
    /// </summary>
    private Sequence OnBothHalves(Func<FieldHalf, Tween> tween) => tween(HalfA).And(tween(HalfB));
}
