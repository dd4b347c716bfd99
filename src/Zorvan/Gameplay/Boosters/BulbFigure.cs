/*
 * Draws a bulb over a glow that starts invisible, and gives it two clips, one that sways to draw
 * the eye and one that plays a squash and flash.
 */
namespace Zorvan.Gameplay.Boosters;

/// <summary>The bulb on its key. It stands still unless it is asking for attention or has just been used.</summary>
public sealed class BulbFigure : Rig
{
    public const string HintClip = "idle";
    public const string ActionClip = "action";

    public BulbFigure(float size)
    {
        var glow = AddChild(new Image(Sprites.Glow(Tone.Gold.Light), size * 2.2f) { Alpha = 0 }.At(0, size * 0.12f));
        // The offset makes up for the pivot: 0.5 - 0.15 = 0.35 of the size, so the bulb stays
        // centred while it turns about a point near its end.
        var bulb = AddChild(new Image(Sprites.Bulb, size) { Pivot = new Vector2(0.5f, 0.15f) }.At(0, -size * 0.35f));
        AddClip(new Clip(HintClip, 1.8f)
            .Scale(bulb, (0, 1), (0.25f, 1.2f), (0.85f, 1.2f), (1.15f, 1))
            .Rotate(bulb, (0.15f, 0), (0.3f, 13), (0.48f, -13), (0.66f, 9), (0.84f, -5), (1, 0))
            .Fade(glow, (0, 0), (0.3f, 1), (0.85f, 1), (1.4f, 0)));
        AddClip(new Clip(ActionClip, 0.8f)
            .ScaleY(bulb, (0, 1), (0.15f, 0.75f), (0.32f, 1.4f, Ease.OutQuad), (0.8f, 1, Ease.OutBack))
            .ScaleX(bulb, (0, 1), (0.15f, 1.2f), (0.32f, 1.15f), (0.8f, 1))
            .Scale(glow, (0.1f, 0.5f), (0.5f, 1.5f, Ease.OutQuad))
            .Fade(glow, (0.1f, 0), (0.3f, 1), (0.8f, 0)));
    }
}
