using Zorvan.Art.Characters;

namespace Zorvan.UI.Characters;

public enum DogMood
{
    Calm,
    Cheering,
    Sad,

    /// <summary>Leaning out from behind something at the right of the picture; see <see cref="Dog.PeekRoundCorner"/>.</summary>
    Peeking,
}

/// <summary>
/// The face and the rest pose of a mood. Angles are degrees: ears, arms and the kicking leg swing outwards from hanging,
/// and the others turn counter-clockwise.
/// </summary>
internal sealed record DogPose(CutOut Eyes, CutOut ShutEyes, CutOut Mouth)
{
    private static readonly DogPose Calm = new(DogArt.OpenEyes, DogArt.ClosedEyes, DogArt.CalmMouth)
    {
        Head = 6,
        Ears = (2, 8),
        Arms = (14, 58),
        Magnifier = -34,
        Tail = 8,
    };

    private static readonly DogPose Cheering = new(DogArt.HappyEyes, DogArt.HappyEyes, DogArt.HappyMouth)
    {
        Head = -4,
        Ears = (40, 56),
        Arms = (120, 108),
        Magnifier = -52,
        Tail = 14,
        Lean = 3,
        Kick = 24,
    };

    private static readonly DogPose Sad = new(DogArt.SadEyes, DogArt.ClosedSadEyes, DogArt.SadMouth)
    {
        Head = -7,
        Ears = (-6, 4),
        Arms = (4, 20),
        Magnifier = -104,
        Tail = 50,
        Slump = 9,
    };

    private static readonly DogPose Peeking =
        Calm with { Head = -10, Ears = (8, -4), Arms = (60, 50), Magnifier = -46, Tail = 20, Lean = -6 };

    public float Head { get; private init; }
    public (float Left, float Right) Ears { get; private init; }
    public (float Left, float Right) Arms { get; private init; }
    public float Magnifier { get; private init; }
    public float Tail { get; private init; }
    public float Lean { get; private init; }
    public float Kick { get; private init; }

    /// <summary>How far the head sinks between the shoulders.</summary>
    public float Slump { get; private init; }

    public static DogPose Of(DogMood mood) => mood switch
    {
        DogMood.Cheering => Cheering,
        DogMood.Sad => Sad,
        DogMood.Peeking => Peeking,
        _ => Calm,
    };
}
