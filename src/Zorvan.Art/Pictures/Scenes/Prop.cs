using System.Reflection;
using Zorvan.Art.Drawing;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// Draws one object standing on (or hanging from) the origin, in units where a grown-up is 80 tall. Whatever it asks of the
/// <see cref="Look"/> varies from picture to picture and may become a difference.
/// </summary>
internal delegate void Prop(Pen pen, Look look);

/// <summary>What the stage and the differences must know about a <see cref="Prop"/> method.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PropAttribute : Attribute
{
    private static readonly PropAttribute Plain = new();

    /// <summary>Brings a prop that was drawn in handier units to its true size.</summary>
    public float Size { get; set; } = 1;

    /// <summary>It plainly faces right, so turning it round is a difference.</summary>
    public bool Facing { get; set; }

    /// <summary>It is a person: a picture shows each character once, and the standing height of its people sets its scale.</summary>
    public bool Character { get; set; }

    /// <summary>
    /// It comes in numbers, as a stand of plants, a flock, a stack of bales or a row of lamps: alike ones may stand in one picture.
    /// Anything else larger than a cup is shown once, and a character once in each set of clothes.
    /// </summary>
    public bool Many { get; set; }

    /// <summary>
    /// It is somebody the place has only one of, as the ringmaster of a circus or the guard of a train: shown once in a picture,
    /// whatever its clothes.
    /// </summary>
    public bool Role { get; set; }

    /// <summary>
    /// The person it draws, where other props draw the same one in another pose or with another tool: however their clothes are
    /// coloured, a picture shows that person once. Unnamed, each prop is a person of its own.
    /// </summary>
    public string? Figure { get; set; }

    /// <summary>It is part of the place: never removed, moved or resized, and the frame may cut it.</summary>
    public bool Fixed { get; set; }

    /// <summary>It floats and has a reflection.</summary>
    public bool Afloat { get; set; }

    /// <summary>
    /// It flies or rides high over the place, as a stray balloon or a cable car does: a change to it is one in the sky wherever it
    /// is, since that is where players look first.
    /// </summary>
    public bool Aloft { get; set; }

    /// <summary>
    /// It is there to show something off, as a podium its act or a plinth its bust: bare, it reads as missing its load, so it goes
    /// whenever that does. A crate, a bench or a barrel is a thing of its own and stays.
    /// </summary>
    public bool Stand { get; set; }

    /// <summary>The height of the surface on which other props can stand.</summary>
    public float Top { get; set; }

    /// <summary>The usable width of that surface.</summary>
    public float TopWidth { get; set; }

    /// <summary>How far back from <see cref="Top"/> that surface reaches, for a top seen from above.</summary>
    public float TopDepth { get; set; }

    public static PropAttribute Of(Prop prop) => prop.Method.GetCustomAttribute<PropAttribute>() ?? Plain;
}
