using Zorvan.Art.Characters;
using Zorvan.Art.Drawing;

namespace Zorvan.UI.Characters;

/// <summary>Something that a reward comes out of: it fidgets through "idle", and "action" opens it in a burst of light.</summary>
public abstract class RewardBox : Character
{
    private const float DrawnHeight = 240;
    private const float MouthHeight = 130;
    private const int SparkleCount = 7;

    private static readonly CutOut LightPiece = new(new(-240, -240, 240, 240), canvas =>
    {
        Effects.Glow(canvas, new(-220, -220, 220, 220), Tone.Gold.Base.Faded(.85f));
        Effects.Rays(canvas, new(-240, -240, 240, 240), Tone.Gold.Light, count: 12);
    });

    private static readonly CutOut SparklePiece = new(new(-28, -28, 28, 28), canvas => Effects.Sparkle(canvas, new(-28, -28, 28, 28)));

    private readonly Node _light = new CutOutImage(LightPiece) { Alpha = 0 };
    private readonly Node[] _sparkles = [.. Enumerable.Range(0, SparkleCount).Select(_ => new CutOutImage(SparklePiece) { Alpha = 0 })];

    protected RewardBox(float height) : base(new Vector2(250, DrawnHeight), height)
    {
        // Light has no edges to keep sharp, and at the pieces' density it would be by far the largest of them.
        _light.Detail = .5f;
        Shadow.Scale = new Vector2(1.3f, 1);
        Ground.Holding(_light.At(0, MouthHeight), Box);
        foreach (var sparkle in _sparkles) Ground.Add(sparkle.At(0, MouthHeight));
    }

    /// <summary>The bone that carries the whole box.</summary>
    protected Node Box { get; } = new();

    /// <summary>The star chest for its skin; otherwise a gift box, in its first wrapping when no skin is named.</summary>
    public static RewardBox For(string? skin, float height = DrawnHeight) =>
        skin == StarChest.DefaultSkin ? new StarChest(height) { Skin = skin } : new GiftBox(height) { Skin = skin };

    /// <summary>Keys the light and the sparkles that come out at a time, over the second that follows it.</summary>
    protected Clip Burst(Clip clip, float at)
    {
        clip.Fade(_light, (at, 0), (at + .12f, 1), (at + 1, .7f))
            .Scale(_light, (at, .3f), (at + .35f, 1.1f, Ease.OutCubic), (at + 1, 1))
            .Rotate(_light, (at, 0), (at + 1, -40, Ease.OutQuad));
        foreach (var (index, sparkle) in _sparkles.Index())
        {
            var way = Figures.Polar(index % 2 == 0 ? 200 : 150, float.Lerp(-75, 75, index / (SparkleCount - 1f)));
            clip.MoveX(sparkle, (at, 0), (at + .8f, way.X, Ease.OutCubic))
                .MoveY(sparkle, (at, 0), (at + .8f, -way.Y, Ease.OutCubic))
                .Fade(sparkle, (at, 0), (at + .08f, 1), (at + .5f, 1), (at + .85f, 0));
        }

        return clip;
    }
}
