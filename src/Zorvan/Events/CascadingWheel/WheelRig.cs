using Zorvan.Art.Drawing;
using Zorvan.Art.Events;

namespace Zorvan.Events.CascadingWheel;

/// <summary>The disc of the wheel, in the skins "1" to "4". Turned by a sector's angle, it has that sector at the top.</summary>
public sealed class WheelRig : Rig
{
    public const string SpawnClip = "spawn";
    public const string ChangeClip = "wheel_change";

    /// <summary>Raised in <see cref="ChangeClip"/> while the prizes are out of sight, the moment to exchange them and the skin.</summary>
    public const string PrizesCenterEvent = "prizes_center";

    public const float Diameter = 580;

    private const string IdleClip = "idle";
    private const int LightsTrack = 1;
    /// <summary>From the axle to the middle of what stands on a sector: the icon above, its amount under it.</summary>
    private const float PrizeRadius = 175;

    /// <summary>How far above that middle a prize's own origin, its icon, stands.</summary>
    private const float IconRise = 35;

    private static readonly Sprite Lights = Piece(WheelArt.Lights);
    private static readonly Sprite Stand = Piece(WheelArt.Stand);

    private readonly Image _disc = new(null, Diameter);
    private readonly Node _prizes = new();

    public WheelRig()
    {
        var lights = new Image(Lights, Diameter) { Detail = 0.5f };
        var flash = new Image(Sprites.Glow(Palette.White), Diameter * 1.3f) { Alpha = 0, Detail = 0.25f };
        var body = AddChild(new Node { _disc, lights, _prizes, flash });
        foreach (var skin in Enumerable.Range(1, WheelArt.SkinCount)) AddSkin($"{skin}", () => _disc.Sprite = Disc(skin));

        const float lamp = WheelArt.LampAngle;
        AddClip(new Clip(IdleClip, 0.9f).Rotate(lights, (0, 0), (0.3f, lamp, Ease.Step), (0.6f, 2 * lamp, Ease.Step)));
        AddClip(new Clip(SpawnClip, 0.8f)
            .Rotate(body, (0, 0), (0.2f, -14), (0.8f, 0, Ease.OutBack))
            .Scale(_prizes, (0, 1), (0.2f, 0.85f), (0.6f, 1, Ease.OutBack)));
        AddClip(new Clip(ChangeClip, 1.4f)
            .Scale(_prizes, (0, 1), (0.45f, 0, Ease.InBack), (0.7f, 0), (1.2f, 1, Ease.OutBack))
            .Scale(body, (0, 1), (0.55f, 0.82f), (1.1f, 1, Ease.OutBack))
            .Rotate(body, (0, 0), (1.4f, 360, Ease.InOutCubic))
            .Fade(flash, (0.25f, 0), (0.55f, 1), (0.95f, 0))
            .Event(0.55f, PrizesCenterEvent));
        Skin = "1";
        Play(IdleClip, loop: true, LightsTrack);
    }

    /// <summary>What the wheel turns on, to be put behind it.</summary>
    public static Node NewStand() => new Image(Stand, Diameter);

    /// <summary>A sprite of one of the wheel's drawings. It casts no shadow, which would turn with it.</summary>
    public static Sprite Piece(Action<Pen> drawing) =>
        new(100, 100, (canvas, rect) => Icons.Draw(canvas, drawing, rect, shadow: false)) { Elastic = true, Bleed = 3, BleedShare = 0.09f };

    /// <summary>Puts a prize on a sector. It goes round with the wheel, but stays upright.</summary>
    public TPrize Mount<TPrize>(int sector, TPrize prize) where TPrize : Node
    {
        var place = new Node { prize.At(0, IconRise) }.At(0, PrizeRadius).With(new Upright());
        _prizes.Add(new Node { place }.Rotated(-sector * WheelArt.SectorAngle));
        return prize;
    }

    /// <summary>Fills the sectors with pictures of prizes, for a wheel that is only looked at.</summary>
    public WheelRig WithSamplePrizes()
    {
        Sprite[] prizes = [JackpotView.Pot, Sprites.Coin, Sprites.Bulb, Sprites.InfinityHeart, Sprites.Coin, Sprites.InfinityHeart];
        foreach (var (sector, prize) in prizes.Index()) Mount(sector, new Node { new Image(prize, 124).At(0, -IconRise) });
        return this;
    }

    /// <summary>The degrees that the wheel has to go on turning until a sector is at the top.</summary>
    public float AngleTo(int sector) => ((sector * WheelArt.SectorAngle - Rotation) % 360 + 360) % 360;

    private static Sprite Disc(int skin) => Sprites.Once(skin, () => Piece(pen => WheelArt.Disc(pen, skin)));
}

/// <summary>
/// Keeps what stands on a wheel the right way up, however far the wheel has turned: only its place goes round.
/// A heart on its side would read as an eight, and a label on the lower half upside down.
/// </summary>
public sealed class Upright : Component
{
    protected override void LateUpdate()
    {
        var turned = 0f;
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            turned += node.Rotation;
            if (node is WheelRig) break;
        }

        Node.Rotation = -turned;
    }
}
