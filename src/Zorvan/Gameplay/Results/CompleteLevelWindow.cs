/*
 * Plays the scripted celebration of a won level and then waits for a tap. The mediator supplies
 * the chest and puzzle data through InitializeByMediator, and Present fills in the level and the
 * result. Entrance is the timeline: the trophy's clip cues the ribbon and the headline, the sheet
 * then plays its own steps, and the tap hint comes last. Taps are ignored until Entrance has run
 * to its end, after which one tap raises SubmitButtonClicked.
 */
using Zorvan.Art.Level;
using Zorvan.Lobby.Book;
using Zorvan.UI.Characters;
using Zorvan.UI.Fitting;

namespace Zorvan.Gameplay.Results;

public sealed class CompleteLevelWindowOptions : WindowOptions
{
    public CompleteLevelWindowOptions() => Fixed = true;

    public string LevelId { get; init; } = "";
    public int RoundsCount { get; init; }
    public int Stars { get; init; }
    public int PuzzleElements { get; init; }
    public int TotalScore { get; init; }

    /// <summary>The points are shown only while a tournament counts them.</summary>
    public bool ScoreTournamentAvailable { get; init; }
}

/// <summary>Celebrates a win that has been booked already. When its show is over, a tap anywhere moves on.</summary>
public sealed class CompleteLevelWindow : ScriptedWindow<CompleteLevelWindowOptions>, IClickHandler
{
    private const float CaptionFadeSeconds = 0.16f;

    private static readonly ParticleEffect Rain = Flourishes.ConfettiRain with { Rate = 24, Size = (18, 28) };
    private static readonly Sprite Light = ScreenFitting.SurroundOf(ResultArt.Festive, opaque: false);
    private static readonly Sprite LeftBunting = new(406, 150, (canvas, rect) => Effects.Bunting(canvas, rect));
    private static readonly Sprite RightBunting = new(406, 150, (canvas, rect) => Effects.Bunting(canvas, rect, mirror: true));

    private readonly Image _light = new Image(Light) { Detail = 0.5f }.Fill();
    private readonly ParticleEmitter _confetti = new ParticleEmitter(Flourishes.ConfettiBurst).Sized(900, 200);
    private readonly Node _bunting = new Node().Fill();
    private readonly Flag[] _flags = [new Flag(onTheLeft: true).OnTheLeft(), new Flag(onTheLeft: false).OnTheLeft()];
    private readonly Trophy _trophy = new Trophy().OnTheLeft();
    private readonly Dog _dog = ResultStage.NewDog(DogMood.Cheering);
    private readonly WinSheet _sheet = new WinSheet().At(0, -55);
    private readonly Label _captionLabel = ResultStage.Headline(T.GetString("Well done!"), Tone.Gold);
    private readonly Ribbon _levelLabel = ResultStage.LevelRibbon(Tone.Red);
    private readonly Label _tapToContinueLabel = ResultStage.TapHint(y: -344);
    /// <summary>
    /// Set at the very end of Entrance and cleared by the first accepted tap.
    /// </summary>
    private bool _canClose;

    public CompleteLevelWindow() : base(hideSeconds: 0.3f)
    {
        // The light and the rain fill the whole screen, bars and all; the bunting hangs from the corners of the viewport.
        var rain = new ParticleEmitter(Rain) { Emitting = true }.Stretch(Anchor.TopLeft, Anchor.TopRight);
        _bunting.Holding(new Image(LeftBunting).Pin(Anchor.TopLeft), new Image(RightBunting).Pin(Anchor.TopRight));
        this.Holding(new ScreenLayer { _light, rain }, _confetti, _bunting).Holding(_flags);
        this.Holding(_trophy, ResultStage.OnTheRight(_dog), _sheet, _levelLabel, _captionLabel, _tapToContinueLabel);
    }

    /// <summary>Raised once.</summary>
    public event Action? SubmitButtonClicked;

    protected override string ShowSound => "complete_level_jingle";

    /// <param name="totalStarsAmount">The stars towards the next chest, this level's included.</param>
    /// <param name="puzzleElements">Which of the location's pieces were earned, counted in the order of winning them.</param>
    public void InitializeByMediator(
        int starsPerChest, int totalStarsAmount, LocationPrototype? location, int[] puzzleElements, int totalElementsCount)
    {
        // The total already includes this level's stars, so they are taken off to get the amount
        // from before the win: 7 in total with 3 just won gives 4. If a total of 1 meets 3 won
        // stars, the result is held at 0.
        _sheet.SetChest(starsPerChest, Math.Max(0, totalStarsAmount - Options.Stars));
        // Without a known location or any earned piece, the sheet gets its chest but no picture.
        if (location is null || puzzleElements is []) return;

        // Turns each ordinal of winning into the id of a piece within the picture. The total count
        // is passed along because the mapping depends on it.
        var ids = Array.ConvertAll(puzzleElements, ordinal => PuzzleHelpers.GetMixedElementId(location.Id, ordinal, totalElementsCount));
        _sheet.SetPieces(BookSprites.PictureOf(location.Sid), ids);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_canClose) return;

        // Cleared before the event is raised, so a further tap, even one during the handlers,
        // can't raise it again.
        _canClose = false;
        SubmitButtonClicked?.Invoke();
    }

    protected override void Present(CompleteLevelWindowOptions options)
    {
        _levelLabel.Text = T.GetString("Level {0}", options.LevelId);
        _sheet.SetResult(options);
    }

    protected override IEnumerable<Wait> Entrance()
    {
        // Both waits are created before the trophy starts to play, so a cue can't pass before
        // anything listens for it.
        var (levelCue, captionCue) = (_trophy.WaitForEvent(Trophy.LevelBone), _trophy.WaitForEvent(Trophy.CaptionBone));
        // This entry is the action clip. AppearOn uses its completion to release the captions from
        // the trophy's bones.
        var landing = Enter(_trophy);
        // Nothing is awaited here, so the flags, dog, light and sheet move in alongside the
        // trophy.
        SetTheStage();

        yield return levelCue;
        _levelLabel.AppearOn(_trophy.FindBone(Trophy.LevelBone), landing, CaptionFadeSeconds, Ease.OutSine);

        yield return captionCue;
        _captionLabel.AppearOn(_trophy.FindBone(Trophy.CaptionBone), landing, CaptionFadeSeconds, Ease.OutSine);
        _confetti.Burst(70);

        // The sheet's steps are passed on one at a time, which holds back the tap hint until its
        // show is over.
        foreach (var step in _sheet.Present()) yield return step;
        yield return _tapToContinueLabel.FadeTo(1, 0.6f, Ease.OutSine)
            .And(_tapToContinueLabel.MoveFromOffset(new Vector2(0, -60), 0.6f, Ease.OutSine));
        // Reached after the hint's fade and movement have finished, so an early tap can't cut the
        // show short.
        _canClose = true;
    }

    /// <summary>
    /// Queues the looping idle clip behind the action but returns the action's entry. Callers wait
    /// for its completion, and a loop has no end to wait for.
    /// </summary>
    private static TrackEntry Enter(Character figure)
    {
        var action = figure.Play(Character.ActionClip);
        figure.Queue(Character.IdleClip, loop: true);
        return action;
    }

    private void SetTheStage()
    {
        foreach (var flag in _flags) flag.Play(Character.ActionClip);
        Enter(_dog);
        // The position counts from the spot made by ResultStage.OnTheRight, so 0 is the dog's
        // resting place and -400 lies to the left of it.
        _dog.MoveXTo(0, 0.45f, Ease.OutSine).From(-400);
        _dog.FadeTo(1, 0.1f).From(0);
        _light.FadeTo(1, 0.3f).From(0);
        _bunting.MoveFromOffset(new Vector2(0, 150), 0.5f, Ease.OutCubic);
        _sheet.ScaleTo(1, 0.3f, Ease.OutBack).From(0.6f);
        _sheet.FadeTo(1, 0.1f).From(0);
    }
}
