/*
 * Fakes the turning of a flat card by squeezing it to zero width and swapping back for face at
 * that moment. The constructor leaves the card face down; its owner then calls either LieOpen, or
 * AddFlip and later plays the clip by the same name. The event raised in mid-turn sets off the
 * sparks.
 */
namespace Zorvan.Lobby.Daily;

/// <summary>A card that lies face down, and the animation in which it rises, trembles and turns over.</summary>
internal sealed class DayCardFlip : Rig
{
    private readonly Node _back;
    private readonly Node _face;
    private readonly Node _card;
    private readonly Node _prize;
    private readonly Node _arrow;
    private readonly Node _rays = new Node { Alpha = 0 }.Holding(Flourishes.Sunburst(330));

    public DayCardFlip(Node back, Node face, Node prize, Node arrow)
    {
        (_back, _prize, _arrow) = (back, prize, arrow);
        // Prize and arrow hang on the face, so they turn and squeeze with it.
        _face = face.Holding(prize, arrow);
        _face.Alpha = 0;
        _card = [_back, _face];
        var sparks = new ParticleEmitter(Flourishes.SparkleBurst).Sized(60, 90);
        this.Holding(_rays, _card, sparks);
        EventRaised += _ => sparks.Burst(16);
    }

    public void LieOpen() => (_back.Alpha, _face.Alpha) = (0, 1);

    /// <summary>
    /// At 0.68 the card's width is 0, so the swap, the event and the start of the rays share that
    /// time and must move together.
    /// </summary>
    public void AddFlip(string name) => AddClip(new Clip(name, 1.35f)
        .Scale(this, (0, 1), (0.25f, 1.16f, Ease.OutBack), (1.05f, 1.16f), (1.35f, 1.06f))
        .Rotate(_card, (0.2f, 0), (0.27f, 6), (0.35f, -6), (0.43f, 5), (0.5f, 0))
        .ScaleX(_card, (0.5f, 1), (0.68f, 0, Ease.InQuad), (0.9f, 1, Ease.OutBack))
        .Hide(_back, 0.68f)
        .Show(_face, 0.68f)
        .Event(0.68f, "turned")
        .Fade(_rays, (0.68f, 0), (1, 1))
        .Scale(_prize, (0.7f, 0.4f), (1.05f, 1, Ease.OutBackBy(3)))
        .Scale(_arrow, (1.05f, 0), (1.3f, 1, Ease.OutBack)));
}
