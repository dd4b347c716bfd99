using Zorvan.Art.Drawing;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>The place of a <see cref="Group"/>, which may be the mirror image of how the group was written.</summary>
internal sealed class Spot(Stage stage, float x, float y, float scale, bool mirrored)
{
    /// <summary>
    /// Places a prop <paramref name="across"/> from the middle and <paramref name="nearer"/> the viewer, facing inwards; the group does
    /// without a prop that is shown once and that the picture already holds.
    /// </summary>
    public Item? Put(Prop prop, float across, float nearer, float size = 1) =>
        stage.PutOnce(prop, x + (mirrored ? -across : across) * scale, y + nearer * scale, scale * size, mirrored != across > 0);

    /// <summary>Places the first prop with the second, of the given size, on top of it, and returns the second.</summary>
    public Item? Stack(Prop below, Prop above, float across, float nearer, float size = 1) => Stack(Put(below, across, nearer), above, size);

    /// <summary>Stands a prop on another, unless the group did without the one below: then it would float.</summary>
    public Item? Stack(Item? support, Prop above, float size = 1) => support is null ? null : stage.StackOnce(support, above, size);

    /// <summary>Paints scenery round the spot, in the group's own units.</summary>
    public void Paint(Action<Pen> draw) => stage.Paint(pen => pen.At(x, y, () => draw(pen), scale: scale, mirror: mirrored));

    /// <summary>One of the props, preferring those that the picture doesn't hold yet, so that a group swaps a repeat for another.</summary>
    public Prop OneOf(params Prop[] props) => stage.OneOfNew(props);
}
