using Zorvan.Art.Characters;

namespace Zorvan.UI.Characters;

/// <summary>
/// A wrapped gift in the skins "gift_1" to "gift_5". It drops in with "spawn"; 0.3 s into "action" its lid flies off, and it comes
/// to rest leaning on the box's side, so that the open gift still reads as a gift.
/// </summary>
public sealed class GiftBox : RewardBox
{
    public const string SpawnClip = "spawn";

    // Turned on its side against the box's right wall, with its lowest corner on the ground.
    private const float LidRestX = 128;
    private const float LidRestY = -22;
    private const float LidRestTurn = -75;

    private static readonly GiftBoxArt[] Wrappings =
        [GiftBoxArt.Red, GiftBoxArt.Violet, GiftBoxArt.Green, GiftBoxArt.Orange, GiftBoxArt.VioletBlue];

    private readonly CutOutImage _body = new(Wrappings[0].Body);
    private readonly CutOutImage _lid = new(Wrappings[0].Lid);
    private readonly CutOutImage _bow = new(Wrappings[0].Bow);
    private readonly Node _top = new();

    public GiftBox(float height = 240) : base(height)
    {
        Box.Holding(_body, _top.At(0, GiftBoxArt.LidHeight).Holding(_lid, _bow.At(0, GiftBoxArt.BowHeight)));
        foreach (var (index, wrapping) in Wrappings.Index()) AddSkin($"gift_{index + 1}", () => Wrap(wrapping));
        AddClip(Drop());
        AddClip(Fidget());
        AddClip(Open());
    }

    private void Wrap(GiftBoxArt wrapping)
    {
        _body.Wear(wrapping.Body);
        _lid.Wear(wrapping.Lid);
        _bow.Wear(wrapping.Bow);
    }

    private Clip Drop()
    {
        const float landing = .28f;
        var clip = new Clip(SpawnClip, .65f)
            .Fade(Box, (0, 0), (.12f, 1))
            .MoveY(Box, (0, 260), (landing, 0, Ease.InQuad))
            .Scale(Shadow, (0, 0), (landing, 1, Ease.InQuad))
            .MoveY(_top, (.37f, 0), (.5f, 14), (.62f, 0));
        Squash(clip, Box, (0, 1), (landing, 1.12f), (.36f, .8f), (.5f, 1.06f), (.65f, 1));
        return clip;
    }

    private Clip Fidget()
    {
        var clip = new Clip(IdleClip, 1.9f)
            .MoveY(Box, (.45f, 0), (.68f, 22, Ease.OutQuad), (.9f, 0, Ease.InQuad))
            .Rotate(Box, Shake(.45f, .95f, 5, 3, turns: 4))
            .Scale(Shadow, (.45f, 1), (.68f, .88f), (.9f, 1))
            .MoveY(_top, (.62f, 0), (.84f, 9), (.98f, 0))
            .Rotate(_bow, Shake(.5f, 1.5f, -9, -2, turns: 6));
        Squash(clip, Box, (.15f, 1), (.42f, .93f), (.58f, 1.04f), (.88f, 1), (.98f, .94f), (1.2f, 1));
        return clip;
    }

    private Clip Open()
    {
        const float pop = .24f;
        var clip = new Clip(ActionClip, pop + 1)
            .Rotate(Box, Shake(0, pop, 2, 4, turns: 4))
            .MoveY(_top, (pop, 0), (pop + .3f, 170, Ease.OutCubic), (pop + .7f, LidRestY, Ease.InQuad), (pop + .8f, LidRestY + 12, Ease.OutQuad),
                (pop + .9f, LidRestY, Ease.InQuad))
            .MoveX(_top, (pop, 0), (pop + .7f, LidRestX, Ease.OutSine))
            .Rotate(_top, (pop, 0), (pop + .7f, LidRestTurn, Ease.OutSine), (pop + .8f, LidRestTurn + 5), (pop + .9f, LidRestTurn));
        Squash(clip, Box, (0, 1), (pop - .03f, .78f), (pop + .09f, 1.14f), (pop + .24f, .95f), (pop + .4f, 1));
        return Burst(clip, pop);
    }
}
