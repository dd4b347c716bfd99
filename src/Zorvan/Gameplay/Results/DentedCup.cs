using Zorvan.Art.Level;
using Zorvan.UI.Characters;

namespace Zorvan.Gameplay.Results;

/// <summary>
/// The loser's cup, which lands badly and stands in the rain. Its "action" carries the captions in and times the stars;
/// "idle" moves only the cloud, so the two can play at once.
/// </summary>
public sealed class DentedCup : Character
{
    public const string CaptionBone = "defeat_text";
    public const string LevelBone = "level_label";
    public const string StarsSpawnEvent = "stars_spawn";
    public const string StarsExitEvent = "stars_exit";

    private static readonly ParticleEffect Rain = new([new Sprite(20, 20, ResultArt.Raindrop)])
    {
        Rate = 14,
        Lifetime = (0.4f, 0.55f),
        Size = (16, 24),
        Speed = (240, 300),
        Direction = 270,
    };

    // Turned so, the handle's two ends reach 38 below its pivot.
    private const float HandleTurn = 104;
    private static readonly Vector2 HandleRest = new(141, 37);

    private readonly Node _cup = new();
    private readonly Node _bowl = new CutOutImage(ResultArt.CupBowl).At(0, 98).Rotated(11);
    // At rest the broken handle lies on the floor beside the stand, bowed upwards on its two broken ends as on the stand's own
    // ground line, over a shadow of its own.
    private readonly Node _handle = new CutOutImage(ResultArt.CupHandle).At(HandleRest.X, HandleRest.Y).Rotated(HandleTurn);
    private readonly Node _handleShadow = new Image(Sprites.GroundShadow, 124, 22).At(HandleRest.X + 2, 2);
    private readonly Node _weather = new Node().At(-16, 420);
    private readonly Node _cloud = new CutOutImage(ResultArt.RainCloud);
    private readonly Node _caption = ResultStage.CaptionBone(CaptionBone, y: 280);
    private readonly Node _level = ResultStage.CaptionBone(LevelBone, y: 160);

    public DentedCup() : base(new Vector2(ResultStage.FigureHeight), ResultStage.FigureHeight)
    {
        _weather.Holding(new ParticleEmitter(Rain) { Emitting = true }.Sized(190, 4).At(0, -26), _cloud);
        Ground.Holding(_weather, _handleShadow, _cup.Holding(_handle, new CutOutImage(ResultArt.CupStand), _bowl));
        this.Holding(_caption, _level);
        AddClip(Crash());
        AddClip(new Clip(IdleClip, 4.8f).MoveX(_cloud, Shake(0, 4.8f, 10, 6, turns: 4)).ScaleY(_cloud, Swing(1, 1.05f, 4.8f, times: 3)));
    }

    private Clip Crash()
    {
        const float landing = 0.35f;
        var clip = new Clip(ActionClip, 2)
            .MoveY(_cup, (0, 420), (landing, 0, Ease.InQuad))
            .Scale(Shadow, (0, 0), (landing, 1, Ease.InQuad))
            .Rotate(_bowl, (landing, -11), (0.55f, -18), (0.8f, -6), (1, -13), (1.4f, 0, Ease.OutBounce))
            // From where it stood on the bowl, with its top end upward.
            .MoveX(_handle, (landing, 92 - HandleRest.X), (1, 0, Ease.OutQuad))
            .MoveY(_handle, (landing, 183 - HandleRest.Y), (0.5f, 215 - HandleRest.Y, Ease.OutQuad), (1.1f, 0, Ease.OutBounce))
            .Rotate(_handle, (landing, -HandleTurn), (1, 0))
            .Scale(_handleShadow, (0, 0), (0.9f, 0), (1.1f, 1, Ease.OutQuad))
            .Fade(_weather, (0.6f, 0), (1.1f, 1))
            .MoveX(_weather, (0.6f, -120), (1.4f, 0, Ease.OutCubic))
            .Event(0.2f, LevelBone)
            .MoveY(_level, (0.2f, 60), (0.6f, 0, Ease.OutBack))
            .Event(0.45f, CaptionBone)
            .MoveY(_caption, (0.45f, 110), (1.1f, 0, Ease.OutBounce))
            .Event(0.6f, StarsSpawnEvent)
            .Event(1.6f, StarsExitEvent);
        Squash(clip, _cup, (0, 1), (landing, 1.08f), (0.44f, 0.8f), (0.62f, 1.03f), (0.8f, 1));
        return clip;
    }
}
