namespace Zorvan.Engine.Rigs;

/// <summary>A value at a time, and the curve by which it is reached (a sine in and out unless given). Written as a tuple.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// One named animation of a rig. Moves and turns are added to a bone's rest pose and scales multiply it; alpha is absolute.
/// Before its first key and after its last, a value holds.
/// </summary>
public sealed class Clip(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;

    internal List<Timeline> Timelines { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Degrees, counter-clockwise.</summary>
    public Clip Rotate(Node bone, params Keyframe[] keys) => Key(bone, BoneProperty.Rotation, keys);

    public Clip MoveX(Node bone, params Keyframe[] keys) => Key(bone, BoneProperty.X, keys);

    public Clip MoveY(Node bone, params Keyframe[] keys) => Key(bone, BoneProperty.Y, keys);

    public Clip Scale(Node bone, params Keyframe[] keys) => ScaleX(bone, keys).ScaleY(bone, keys);

    public Clip ScaleX(Node bone, params Keyframe[] keys) => Key(bone, BoneProperty.ScaleX, keys);

    public Clip ScaleY(Node bone, params Keyframe[] keys) => Key(bone, BoneProperty.ScaleY, keys);

    public Clip Fade(Node bone, params Keyframe[] keys) => Key(bone, BoneProperty.Alpha, keys);

    /// <summary>Shows a part from one time to another and hides it for the rest of the clip, without fading.</summary>
    public Clip Show(Node part, float from = 0, float until = float.MaxValue) => Switch(part, from, until, 1);

    /// <summary>Hides a part from one time to another and shows it for the rest of the clip, without fading.</summary>
    public Clip Hide(Node part, float from = 0, float until = float.MaxValue) => Switch(part, from, until, 0);

    public Clip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }

    private Clip Switch(Node part, float from, float until, float alpha) =>
        Key(part, BoneProperty.Alpha, [(-1, 1 - alpha), (from, alpha, Ease.Step), (until, 1 - alpha, Ease.Step)], blends: false);

    private Clip Key(Node bone, BoneProperty property, Keyframe[] keys, bool blends = true)
    {
        Timelines.Add(new Timeline(bone, property, keys, blends));
        return this;
    }
}

internal enum BoneProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <param name="Blends">False for a switch, which takes effect at once when one clip fades into another.</param>
internal sealed record Timeline(Node Bone, BoneProperty Property, Keyframe[] Keys, bool Blends)
{
    public Channel Channel { get; set; } = null!;

    public float ValueAt(float time)
    {
        if (time < Keys[0].Time) return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, (to.Ease ?? Ease.InOutSine).At((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}

/// <summary>One animated number of one bone.</summary>
internal sealed class Channel(Node bone, BoneProperty property)
{
    public float Rest { get; } = property switch
    {
        BoneProperty.X => bone.X,
        BoneProperty.Y => bone.Y,
        BoneProperty.Rotation => bone.Rotation,
        BoneProperty.ScaleX => bone.Scale.X,
        BoneProperty.ScaleY => bone.Scale.Y,
        _ => bone.Alpha,
    };

    public float Value { get; set; }

    /// <summary>What the lower tracks left, which the current one blends away from.</summary>
    public float Below { get; set; }

    public float Posed(float key) => property switch
    {
        BoneProperty.Alpha => key,
        BoneProperty.ScaleX or BoneProperty.ScaleY => Rest * key,
        _ => Rest + key,
    };

    public void Write()
    {
        switch (property)
        {
            case BoneProperty.X: bone.X = Value; break;
            case BoneProperty.Y: bone.Y = Value; break;
            case BoneProperty.Rotation: bone.Rotation = Value; break;
            case BoneProperty.ScaleX: bone.Scale = bone.Scale with { X = Value }; break;
            case BoneProperty.ScaleY: bone.Scale = bone.Scale with { Y = Value }; break;
            default: bone.Alpha = Value; break;
        }
    }
}
