/*
 * Plays the defeat scene and then waits for a tap that leads to the lobby. Initialize builds one
 * star plate per round and starts the figures; from there the events of the cup's action clip
 * drive everything through StarsAnimation. They come in the order ribbon, headline, stars in,
 * stars out. The last one also brings up the tap hint and unlocks the tap, which the mediator
 * answers by switching to the lobby and closing the window.
 */
using Zorvan.Art.Level;
using Zorvan.Lobby;
using Zorvan.UI.Characters;
using Zorvan.UI.Fitting;

namespace Zorvan.Gameplay.Results;

public sealed class LoseLevelWindowOptions : WindowOptions
{
    public LoseLevelWindowOptions() => Fixed = true;

    public string LevelId { get; init; } = "";
    public int RoundsCount { get; init; }
}

/// <summary>Shows the stars of a lost level slipping away. Once they have gone, a tap anywhere moves on.</summary>
public sealed class LoseLevelWindow : BaseWindow, IClickHandler
{
    private const float CaptionFadeSeconds = 0.3f;
    /// <summary>
    /// Half of a star's exit. The swelling and the shrinking take 0.3 seconds each, and the tap
    /// hint waits for both.
    /// </summary>
    private const float HalfExit = 0.3f;
    /// <summary>
    /// The hint is placed this far below its resting height and rises by the same amount, from -534
    /// to -334.
    /// </summary>
    private const float HintRise = 200;

    private static readonly Sprite Light = ScreenFitting.SurroundOf(ResultArt.Gloomy, opaque: false);

    private readonly DentedCup _cup = new DentedCup().OnTheLeft();
    private readonly Dog _dog = ResultStage.NewDog(DogMood.Sad);
    private readonly Node _plates = new();
    /// <summary>
    /// Side is -1 for left, 0 for the middle and 1 for right. It sets the place, size and tilt of a
    /// plate and the direction in which its star leaves.
    /// </summary>
    private readonly List<(Node Plate, Node Star, int Side)> _activeStarPlates = [];
    private readonly Ribbon _levelLabel = ResultStage.LevelRibbon(Tone.Blue);
    private readonly Label _continueLabel = ResultStage.TapHint(y: -334 - HintRise);
    private readonly Label _captionLabel = ResultStage.Headline(T.GetString("You lost"), Tone.Silver);
    private bool _canClose;

    public LoseLevelWindow()
    {
        var sheet = new Image(Sprites.Panel(Tone.Purple), ResultStage.SheetWidth, 440)
        {
            new Image(Sprites.Well(), 420, 150)
            {
                new Image(Sprites.Icon(Icons.BrokenHeart), 108).At(-134, 0).Floating(4),
                new Label(TextStyle.Strong, T.GetString("Better luck next time!")).Sized(250, 120).At(62, 0),
            }.At(0, -96),
            _plates.At(0, 78),
        };
        this.Holding(new ScreenLayer { new Image(Light) { Detail = 0.5f }.Fill() }, _cup, ResultStage.OnTheRight(_dog), sheet.At(0, -62));
        this.Holding(_levelLabel, _captionLabel, _continueLabel);
    }

    /// <summary>Raised once.</summary>
    public event Action? CloseButtonClicked;

    public override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        var level = (LoseLevelWindowOptions)options;
        _levelLabel.Text = T.GetString("Level {0}", level.LevelId);
        // Counts other than 1, 2 or 3 give no plates, and the rest of the scene still plays.
        int[] sides = level.RoundsCount switch
        {
            1 => [0],
            2 => [-1, 1],
            3 => [-1, 0, 1],
            _ => [],
        };
        // Two plates have no middle one between them, so they stand closer, at -72 and 72 instead
        // of -132 and 132.
        foreach (var side in sides) AddPlate(side, spread: sides.Length == 2 ? 72 : 132);
        StartAnimation();
    }

    public override void Show(Action? onComplete) => FadeIn(0.25f, onComplete);

    public override void Hide(Action? onComplete) => FadeOut(0.2f, onComplete);

    public void OnPointerClick(PointerEvent pointer)
    {
        // The flag stays set after a tap. Repeats are stopped by Closed, which relies on the
        // handler closing the window, as the mediator does.
        if (_canClose && !Closed) CloseButtonClicked?.Invoke();
    }

    private static void BurstAway(Node star, int side)
    {
        star.ScaleTo(1.3f, HalfExit).Then(star.ScaleTo(0, HalfExit)).And(star.FadeTo(0, HalfExit));
        // The middle star rises straight up by 30, while a side star curves outward to 100 on its
        // own side over the full 0.6 seconds.
        if (side == 0) star.MoveBy(new Vector2(0, 30), HalfExit);
        else star.CurveLocalTo(new Vector2(0, 100), new Vector2(80 * side, 25), new Vector2(100 * side, 25), 2 * HalfExit);
    }

    private void AddPlate(int side, float spread)
    {
        var size = side == 0 ? 141 : 111;
        var star = new Image(Sprites.Star, size).Rotated(-14 * side);
        // The empty star shares the size and tilt of the full one, so it lies exactly beneath and
        // is what remains once the full star has gone.
        var plate = new Node { new Image(Sprites.Icon(Icons.EmptyStar), size).Rotated(star.Rotation), star };
        _activeStarPlates.Add((_plates.AddChild(plate.At(side * spread, side == 0 ? 0 : -15).Hidden()), star, side));
    }

    private void StartAnimation()
    {
        foreach (var figure in (Character[])[_cup, _dog])
        {
            // The action and the idle clip go on separate tracks and run at the same time. For the
            // cup this works because its idle clip moves the cloud alone.
            figure.Queue(Character.ActionClip);
            figure.Queue(Character.IdleClip, track: 1);
        }

        _dog.MoveFromOffset(new Vector2(-300, 0), 0.5f, Ease.InOutQuad);
        _cup.EventRaised += StarsAnimation;
    }

    private void StarsAnimation(string eventName)
    {
        switch (eventName)
        {
            case DentedCup.LevelBone:
                // The cue's name is also the tag of the bone, so eventName finds the node that the
                // ribbon rides on. Current() supplies the clip whose end releases it.
                _levelLabel.AppearOn(_cup.FindBone(eventName), _cup.Current()!, CaptionFadeSeconds);
                break;
            case DentedCup.CaptionBone:
                _captionLabel.AppearOn(_cup.FindBone(eventName), _cup.Current()!, CaptionFadeSeconds);
                break;
            case DentedCup.StarsSpawnEvent:
                SpawnStars();
                break;
            case DentedCup.StarsExitEvent:
                DismissStars();
                break;
        }
    }

    private void SpawnStars()
    {
        // Each plate starts 0.1 seconds after the one before. With three, the last is full size
        // 0.2 + 0.35 = 0.55 seconds after the event, well before the exit event, which follows a
        // second after this one.
        foreach (var (index, (plate, _, _)) in _activeStarPlates.Index())
        {
            plate.Active = true;
            plate.ScaleTo(1, 0.35f, Ease.OutBack).From(0).Delay(index * 0.1f);
        }
    }

    private void DismissStars()
    {
        foreach (var (_, star, side) in _activeStarPlates) BurstAway(star, side);
        // The delay of 0.6 seconds matches the stars' exit. Taps count from the start of the
        // hint's animation, not from its end.
        _continueLabel.FadeTo(1, 0.3f)
            .And(_continueLabel.MoveBy(new Vector2(0, HintRise), 0.5f))
            .Delay(2 * HalfExit)
            .OnStart(() => _canClose = true);
    }
}

public sealed class LoseLevelWindowMediator(SwitchToLobbySignal switchToLobby) : Mediator<LoseLevelWindow>
{
    protected override void OnRegister() => View.CloseButtonClicked += () =>
    {
        // Default options report neither a win nor any stars or pieces to the lobby.
        switchToLobby.Fire(new LobbySceneOptions());
        View.Close();
    };
}
