/*
 * Builds the medal from nodes and gives it two clips that share one entrance. The plain clip ends
 * once the rays have faded. The star clip swaps the medal for a star at the flip, then raises
 * MoveStartEvent, on which the field view starts the flight.
 */
using Zorvan.Art.Level;

namespace Zorvan.Gameplay.Field;

/// <summary>The medal for a finished pair. For a won round it flips into a star, which shrinks as it is flown away.</summary>
public sealed class ThumbsUpFigure : Rig
{
    public const string PlainClip = "thumbs_up";
    public const string StarClip = "thumbs_up_star";
    public const string MoveStartEvent = "move_start";

    private const float Flip = 0.95f;
    private const float TakeOff = 1.55f;
    /// <summary>
    /// 1.55 + 0.8 = 2.35 s, so the star stops shrinking just as its flight ends.
    /// </summary>
    private const float Landing = TakeOff + FlyingStarView.FlightTime;

    private readonly Node _rays = new Image(Sprites.Rays(Tone.Gold.Light), 600) { Detail = 0.5f };
    private readonly Node _medal = new Image(Sprites.EventDisc(Tone.Blue), 270);
    private readonly Node _thumb = new Image(Sprites.Icon(MarkArt.ThumbUp), 200) { Pivot = new Vector2(0.2f, 0.3f) }.At(-58, -30);
    private readonly Node _star = new Image(Sprites.Star, 250) { Alpha = 0 };
    private readonly Node _glints = new();
    private readonly Node _flipper = new();

    public ThumbsUpFigure()
    {
        for (var i = 0; i < 7; i++)
        {
            // Sets seven sparkles evenly on a circle of radius 190, the first at (0, 190), with
            // sizes repeating 44, 58, 72.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 7);
            _glints.Add(new Image(Sprites.Sparkle, 44 + i % 3 * 14).At(sin * 190, cos * 190));
        }

        // The star stays outside the flipper, whose width is 0 after the flip and would hide it.
        this.Holding(_rays, _glints, _flipper.Holding(_medal.Holding(_thumb)), _star);
        AddClip(Entrance(PlainClip, 1.2f).Fade(_rays, (0.9f, 1), (1.2f, 0)));
        // The flipper narrows to nothing by 0.95 s, the medal and star change places at that
        // moment, and the star widens from 0, which looks like one turning disc.
        AddClip(Entrance(StarClip, Landing)
            .ScaleX(_flipper, (Flip - 0.15f, 1), (Flip, 0, Ease.InQuad))
            .Hide(_medal, from: Flip)
            .Show(_star, from: Flip)
            .ScaleX(_star, (Flip, 0), (Flip + 0.25f, 1.15f, Ease.OutQuad), (TakeOff, 1), (Landing, 0.14f, Ease.OutQuad))
            .ScaleY(_star, (Flip, 1), (Flip + 0.25f, 1.15f), (TakeOff, 1), (Landing, 0.14f, Ease.OutQuad))
            .Rotate(_star, (TakeOff - 0.25f, 0), (TakeOff, -14), (Landing, 360, Ease.OutQuad))
            .Fade(_rays, (TakeOff - 0.25f, 1), (TakeOff, 0))
            .Event(TakeOff, MoveStartEvent));
    }

    /// <summary>
    /// The rays' turn grows with the length, -36 in 1.2 s and -70.5 in 2.35 s, so both clips turn
    /// at the same speed.
    /// </summary>
    private Clip Entrance(string name, float seconds) => new Clip(name, seconds)
        .Scale(_medal, (0, 0.2f), (0.35f, 1, Ease.OutBack))
        .Rotate(_thumb, (0, -70), (0.35f, 16, Ease.OutQuad), (0.55f, -6), (0.75f, 7), (1, 0))
        .Scale(_rays, (0, 0.3f), (0.4f, 1, Ease.OutQuad))
        .Rotate(_rays, (0, 0), (seconds, -30 * seconds, Ease.Linear))
        .Scale(_glints, (0.1f, 0.4f), (1, 1.3f, Ease.OutCubic))
        .Fade(_glints, (0.1f, 0), (0.25f, 1), (0.7f, 1), (1.1f, 0));
}
