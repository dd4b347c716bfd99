using Zorvan.Art.Characters;

namespace Zorvan.UI.Characters;

/// <summary>A rig that stands on the bottom of its rectangle. It idles unless told what to play before its first frame.</summary>
public abstract class Character : Rig
{
    public const string IdleClip = "idle";
    public const string ActionClip = "action";

    /// <summary>A piece baked at exactly the screen's density blurs as soon as it turns.</summary>
    private const float Oversampling = 1.5f;

    private static readonly CutOut ShadowPiece =
        new(new(-110, -20, 110, 20), canvas => Effects.GroundShadow(canvas, new(-110, -20, 110, 20)));

    /// <param name="drawnSize">The room that the character takes in the units its pieces are drawn in.</param>
    /// <param name="height">The height to show it at.</param>
    protected Character(Vector2 drawnSize, float height)
    {
        var scale = height / drawnSize.Y;
        Size = drawnSize * scale;
        Ground = AddChild(new Node { Detail = scale * Oversampling }.CenterOn(Anchor.Bottom).Scaled(scale));
        Shadow = Ground.AddChild(new CutOutImage(ShadowPiece));
    }

    /// <summary>The point that the character stands on, and the parent of its bones.</summary>
    protected Node Ground { get; }

    protected Node Shadow { get; }

    protected override void Start()
    {
        if (Current() is null) Play(IdleClip, loop: true);
    }

    /// <summary>Keys that go smoothly from one value to another and back, a number of times within a clip.</summary>
    protected static Keyframe[] Swing(float from, float to, float seconds, int times = 1) =>
        [.. Enumerable.Range(0, times * 2 + 1).Select(key => new Keyframe(seconds * key / (times * 2), key % 2 == 0 ? from : to))];

    /// <summary>Keys for a shake about zero between two times, whose reach goes from the first amount to the last.</summary>
    protected static Keyframe[] Shake(float start, float end, float first, float last, int turns) =>
    [
        (start, 0),
        .. Enumerable.Range(0, turns).Select(turn => new Keyframe(
            float.Lerp(start, end, (turn + .5f) / turns),
            float.Lerp(first, last, turn / (turns - 1f)) * (turn % 2 == 0 ? 1 : -1))),
        (end, 0),
    ];

    /// <summary>Squashes and stretches a bone by keys for its height; its width changes the other way.</summary>
    protected static void Squash(Clip clip, Node bone, params Keyframe[] heights) =>
        clip.ScaleY(bone, heights).ScaleX(bone, [.. heights.Select(key => key with { Value = 1 + (1 - key.Value) * .7f })]);
}
