/*
 * Shows a chest that holds its shut and its open parts at once, the open ones transparent until
 * "action" swaps them. The base class stands it on the ground and adds the light and sparkles,
 * through Burst, at the moment of the swap.
 */
using Zorvan.Art.Characters;

namespace Zorvan.UI.Characters;

/// <summary>The chest that stars unlock. In "action" its lock spins off and it rattles; it is open after 1.5 s.</summary>
public sealed class StarChest : RewardBox
{
    /// <summary>
    /// RewardBox.For makes a chest for this name only, and then selects it as the skin, so it is
    /// registered although it changes nothing.
    /// </summary>
    public const string DefaultSkin = "default";

    private readonly Node _lid = new CutOutImage(StarChestArt.Lid);
    private readonly Node _openLid = new CutOutImage(StarChestArt.OpenLid) { Alpha = 0 };
    private readonly Node _treasure = new CutOutImage(StarChestArt.Treasure) { Alpha = 0 };
    private readonly Node _lock = new CutOutImage(StarChestArt.Lock);

    public StarChest(float height = 240) : base(height)
    {
        const float rim = StarChestArt.RimHeight;
        // Later pieces lie in front: the treasure and the open lid stand behind the body, the shut
        // lid and the lock before it.
        Box.Holding(_openLid.At(0, rim), _treasure.At(0, rim), new CutOutImage(StarChestArt.Body), _lid.At(0, rim), _lock.At(0, rim));
        AddSkin(DefaultSkin, static () => { });
        AddClip(Fidget());
        AddClip(Open());
    }

    private Clip Fidget()
    {
        // Everything is back at rest by 1.5 s, which leaves a pause before the loop repeats.
        var clip = new Clip(IdleClip, 2.2f)
            .Rotate(Box, Shake(.6f, 1.1f, 2.5f, 1, turns: 4))
            .Scale(_lock, (.4f, 1), (.7f, 1.14f), (1.3f, 1))
            .Rotate(_lock, Shake(.6f, 1.5f, -12, -3, turns: 4));
        Squash(clip, Box, (.2f, 1), (.55f, .95f), (.75f, 1.04f), (1.1f, 1));
        return clip;
    }

    private Clip Open()
    {
        const float unlocked = .65f;
        const float pop = 1.38f;
        // Burst keys its light up to a second after the pop, hence the length.
        var clip = new Clip(ActionClip, pop + 1)
            .Rotate(_lock, (0, 0), (.15f, 25), (unlocked, -360))
            .Scale(_lock, (0, 1), (unlocked - .1f, 1.3f), (unlocked + .2f, 0, Ease.InBack))
            .Rotate(Box, Shake(unlocked, pop - .05f, 1.5f, 6, turns: 9))
            .Hide(_lid, pop)
            .Show(_openLid, pop)
            .Show(_treasure, pop)
            .ScaleY(_openLid, (pop, .65f), (pop + .22f, 1, Ease.OutBack))
            .ScaleY(_treasure, (pop, .4f), (pop + .3f, 1, Ease.OutBack));
        Squash(clip, Box, (unlocked, 1), (pop - .06f, .82f), (pop + .08f, 1.12f), (pop + .24f, .96f), (pop + .4f, 1));
        return Burst(clip, pop);
    }
}
