using Zorvan.Art.Drawing;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>The place of a <see cref="Group"/>, which may be the mirror image of how the group was written.</summary>
internal sealed class Spot(Stage stage, float x, float y, float scale, bool mirrored)
{
    /// <summary>Places a prop <paramref name="across"/> from the middle and <paramref name="nearer"/> the viewer, facing inwards.</summary>
    public Item Put(Prop prop, float across, float nearer, float size = 1) =>
        stage.Put(prop, x + (mirrored ? -across : across) * scale, y + nearer * scale, scale * size, mirrored != across > 0);

    /// <summary>Places the first prop with the second, of the given size, on top of it, and returns the second.</summary>
    public Item Stack(Prop below, Prop above, float across, float nearer, float size = 1) => Stack(Put(below, across, nearer), above, size);

    public Item Stack(Item support, Prop above, float size = 1) => stage.Stack(support, above, size);

    /// <summary>Paints scenery round the spot, in the group's own units.</summary>
    public void Paint(Action<Pen> draw) => stage.Paint(pen => pen.At(x, y, () => draw(pen), scale: scale, mirror: mirrored));

    public Prop OneOf(params Prop[] props) => stage.Dice.OneOf(props);
}
