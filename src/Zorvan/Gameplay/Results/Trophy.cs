/*
 * Builds the animated figures of the result show out of nodes and two named clips each. The
 * constructors assemble the nodes first, because the clips are bound to them. The action clip
 * makes the entrance and the idle clip holds a repeating movement; only the flag starts its own
 * idle here, while the rest is left to whoever plays the clips.
 */
using Zorvan.Art.Level;
using Zorvan.UI.Characters;

namespace Zorvan.Gameplay.Results;

/// <summary>The winner's trophy. Its "action" drops it in and carries in two captions, each at an event named like its bone.</summary>
public sealed class Trophy : Character
{
    public const string CaptionBone = "well_done";
    public const string LevelBone = "level_label";

    private readonly Node _cup = new CutOutImage(ResultArt.Trophy);
    private readonly Node _rimGlint = new Image(Sprites.Sparkle, 62).At(-80, 252);
    private readonly Node _bowlGlint = new Image(Sprites.Sparkle, 42).At(66, 126);
    private readonly Node _caption = ResultStage.CaptionBone(CaptionBone, y: 308);
    private readonly Node _level = ResultStage.CaptionBone(LevelBone, y: 194);

    public Trophy() : base(new Vector2(ResultStage.FigureHeight), ResultStage.FigureHeight)
    {
        // The glints hang from the cup, so they fall, shake and squash with it. The captions hang
        // from the figure itself and stay clear of that.
        Ground.Add(_cup.Holding(new Node { _rimGlint, _bowlGlint }.CenterOn(_cup.Pivot)));
        this.Holding(_caption, _level);
        AddClip(Land());
        AddClip(Gleam());
    }

    private Clip Land()
    {
        // Fall, shadow, shake and first squash peak share this moment. Keep it below 0.44, the
        // next squash key.
        const float landing = 0.35f;
        var clip = new Clip(ActionClip, 1.3f)
            .Fade(_cup, (0, 0), (0.12f, 1))
            .MoveY(_cup, (0, 420), (landing, 0, Ease.InQuad))
            .Scale(Shadow, (0, 0), (landing, 1, Ease.InQuad))
            .Rotate(_cup, Shake(landing, 1.2f, 5, 1, turns: 4))
            .Event(0.25f, LevelBone)
            .MoveY(_level, (0.25f, 70), (0.65f, 0, Ease.OutBounce))
            .Event(0.55f, CaptionBone)
            .MoveY(_caption, (0.55f, -90), (1, 0, Ease.OutBack));
        // Stretched to 1.1 at touchdown, pressed to 0.82 at 0.44, then back to 1 by 0.8, so no
        // distortion outlasts the landing.
        Squash(clip, _cup, (0, 1), (landing, 1.1f), (0.44f, 0.82f), (0.6f, 1.06f), (0.8f, 1));
        return clip;
    }

    private Clip Gleam()
    {
        const float seconds = 2.4f;
        var clip = new Clip(IdleClip, seconds)
            .Scale(_rimGlint, Swing(1, 0.3f, seconds))
            .Rotate(_rimGlint, (0, 0), (seconds, 90, Ease.Linear))
            .Scale(_bowlGlint, Swing(1, 0.2f, seconds, times: 2));
        Squash(clip, _cup, Swing(1, 1.02f, seconds, times: 2));
        return clip;
    }
}

/// <summary>A flag that its "action" raises from behind the trophy. It flutters by itself.</summary>
public sealed class Flag : Character
{
    private const int OwnTrack = 1;

    public Flag(bool onTheLeft) : base(new Vector2(100, ResultArt.PoleHeight), ResultArt.PoleHeight)
    {
        var cloth = new CutOutImage(onTheLeft ? ResultArt.BlueCloth : ResultArt.RedCloth).At(0, ResultArt.PoleHeight - 8);
        var staff = new Node { cloth, new CutOutImage(ResultArt.Pole) }.Rotated(-15);
        Shadow.Active = false;
        // The negative width mirrors the left flag, so one set of angles serves both sides.
        Ground.Add(new Node { staff }.At(0, 84).With(side => side.Scale = new Vector2(onTheLeft ? -1.04f : 1.04f, 1.04f)));

        AddClip(new Clip(ActionClip, 1.4f)
            .Scale(staff, (0.45f, 0), (0.85f, 1, Ease.OutBack))
            .Rotate(staff, (0.45f, 15), (0.85f, -7), (1.1f, 3), (1.4f, 0)));
        // Unequal periods keep two flags out of step: started together, they meet again only after
        // 14.3 seconds.
        var seconds = onTheLeft ? 1.1f : 1.3f;
        AddClip(new Clip(IdleClip, seconds).ScaleX(cloth, Swing(1, 0.88f, seconds)).ScaleY(cloth, Swing(1, 1.05f, seconds)));
        // Its own track lets the flutter run on during the action, which moves the staff while
        // this moves only the cloth.
        Play(IdleClip, loop: true, OwnTrack);
    }
}
