namespace Zorvan.Art.Pictures.Scenes;

/// <summary>The place of a <see cref="Group"/>, which may be the mirror image of how the group was written.</summary>
internal sealed class Spot(Stage stage, float x, float y, float scale, bool mirrored)
{
    /// <summary>Places a prop <paramref name="across"/> from the middle and <paramref name="nearer"/> the viewer, facing inwards.</summary>
    public Item Put(Prop prop, float across, float nearer) =>
        stage.Put(prop, x + (mirrored ? -across : across) * scale, y + nearer * scale, scale, mirrored != across > 0);

    /// <summary>Places the first prop with the second on top of it.</summary>
    public void Stack(Prop below, Prop above, float across, float nearer) => stage.Stack(Put(below, across, nearer), above);

    public Prop OneOf(params Prop[] props) => stage.Dice.OneOf(props);
}
