/*
 * Builds the animated header of the lineup from a banner, a plate and a crest, and gives it two
 * entrance clips and an idle one. Both entrances start from the same shared tracks and add their
 * own movement of the glasses and shield. Keyed moves and turns are offsets from the resting pose
 * set in the fields, so every entrance ends at offset 0 and scale 1, where the idle clip begins.
 */
using Zorvan.Art.Level;
using Zorvan.UI.Characters;

namespace Zorvan.Gameplay.Lineup;

/// <summary>The banner over the two columns of players, and the crest of crossed magnifiers between them.</summary>
public sealed class LineupHeader : Rig
{
    public const string IdleClip = "idle";
    public const string LaunchClip = "spawn";
    public const string NextRoundClip = "spawn_next_round";

    /// <summary>Raised when the banner is ready for its captions.</summary>
    public const string RoundTextEvent = "round_text";

    /// <summary>
    /// The window places its captions by these same measures, so a change here moves the text along
    /// with the artwork.
    /// </summary>
    public const float BannerY = 292;
    public const float BannerWidth = 440;
    public const float PlateY = 204;
    public const float CrestY = -50;

    private const float Crossing = 33;

    private readonly Node _banner = new Image(Sprites.Ribbon(Tone.Red), BannerWidth, 92).At(0, BannerY);
    private readonly Node _plate = new Image(Sprites.Slab(Tone.Purple, radius: 28), 290, 60).At(0, PlateY);
    private readonly Node _glow = new Image(Sprites.Glow(Tone.Gold.Base.WithAlpha(170)), 480) { Detail = 0.25f };
    private readonly Node _leftGlass = new CutOutImage(LineupArt.Magnifier).Rotated(Crossing);
    private readonly Node _rightGlass = new CutOutImage(LineupArt.Magnifier).Rotated(-Crossing);
    private readonly Node _shield = new();

    /// <param name="emblem">What the shield bears.</param>
    public LineupHeader(Node emblem)
    {
        _shield.Holding(new CutOutImage(LineupArt.Shield), emblem);
        // Children are listed from back to front: the glow lies behind the glasses, the shield
        // covers their crossing, and the banner comes last.
        this.Holding(new Node { Detail = 1.4f }.At(0, CrestY).Holding(_glow, _leftGlass, _rightGlass, _shield), _plate, _banner);
        AddClip(Clash());
        AddClip(Unfold());
        AddClip(Idle());
    }

    /// <summary>
    /// The glasses fly in from both sides and meet at 0.45 seconds, the moment the shield starts to
    /// grow. The left one rests at 33 degrees, so its offsets of 70, -16 and 0 turn it through 103
    /// and 17 back to 33.
    /// </summary>
    private Clip Clash() => Spawn(LaunchClip, seconds: 1.3f)
        .MoveX(_leftGlass, (0.1f, -520), (0.45f, 0, Ease.InQuad))
        .MoveX(_rightGlass, (0.1f, 520), (0.45f, 0, Ease.InQuad))
        .Rotate(_leftGlass, (0.1f, 70), (0.45f, -16, Ease.InQuad), (0.9f, 0, Ease.OutBack))
        .Rotate(_rightGlass, (0.1f, -70), (0.45f, 16, Ease.InQuad), (0.9f, 0, Ease.OutBack))
        .Scale(_shield, (0.45f, 0), (0.85f, 1, Ease.OutBack));

    /// <summary>
    /// Here the glasses stay in the middle. An offset of minus Crossing cancels the resting tilt,
    /// so both start upright and open into the cross.
    /// </summary>
    private Clip Unfold() => Spawn(NextRoundClip, seconds: 1.1f)
        .Scale(_shield, (0, 0), (0.4f, 1, Ease.OutBack))
        .Scale(_leftGlass, (0.15f, 0.3f), (0.5f, 1))
        .Scale(_rightGlass, (0.15f, 0.3f), (0.5f, 1))
        .Rotate(_leftGlass, (0.35f, -Crossing), (0.85f, 0, Ease.OutBack))
        .Rotate(_rightGlass, (0.35f, Crossing), (0.85f, 0, Ease.OutBack));

    /// <summary>
    /// The event fires at 0.4 seconds, just as the banner reaches its place. The glow's last key
    /// falls on the clip's end, so the length must stay above the 0.6 of the key before it.
    /// </summary>
    private Clip Spawn(string name, float seconds) => new Clip(name, seconds)
        .MoveY(_banner, (0, 320), (0.4f, 0, Ease.OutBack))
        .ScaleX(_plate, (0.25f, 0), (0.55f, 1, Ease.OutBack))
        .Fade(_leftGlass, (0.1f, 0), (0.25f, 1))
        .Fade(_rightGlass, (0.1f, 0), (0.25f, 1))
        .Scale(_glow, (0.4f, 0), (0.6f, 1.3f), (seconds, 1))
        .Event(0.4f, RoundTextEvent);

    /// <summary>
    /// First and last keys are equal, so the loop has no visible jump.
    /// </summary>
    private Clip Idle() => new Clip(IdleClip, 2.4f)
        .Rotate(_leftGlass, (0, 0), (1.2f, -5), (2.4f, 0))
        .Rotate(_rightGlass, (0, 0), (1.2f, 5), (2.4f, 0))
        .Scale(_shield, (0, 1), (1.2f, 1.05f), (2.4f, 1));
}
