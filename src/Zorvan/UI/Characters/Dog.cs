using Zorvan.Art.Characters;

namespace Zorvan.UI.Characters;

/// <summary>
/// The detective dog. Every mood has its own "action", an entrance of about a second, and its own "idle".
/// Whatever else he plays, he breathes, blinks and wags.
/// </summary>
public sealed partial class Dog : Character
{
    /// <summary>The breathing, blinking and wagging, which key nothing that the other clips do.</summary>
    public const string ParallelClip = "idle_parallel";

    /// <summary>Above the two tracks that windows play on.</summary>
    private const int OwnTrack = 2;

    private const float DrawnHeight = 320;
    private const float ArmLength = 61;

    private static readonly CutOut LeftEar = DogArt.Ear.Mirrored();
    private static readonly CutOut LeftLeg = DogArt.Leg.Mirrored();

    private readonly Node _figure = new();
    private readonly Node _torso = new();
    private readonly Node _chest = new CutOutImage(DogArt.Body);
    private readonly Node _neck = new();
    private readonly Node _hat = new CutOutImage(DogArt.Hat);
    private readonly Node _leftEar = new CutOutImage(LeftEar);
    private readonly Node _rightEar = new CutOutImage(DogArt.Ear);
    private readonly Node _leftLeg = new CutOutImage(LeftLeg);
    private readonly Node _rightLeg = new CutOutImage(DogArt.Leg);
    private readonly Node _tail = new CutOutImage(DogArt.Tail);
    private readonly Node _magnifier = new CutOutImage(DogArt.Magnifier);
    private readonly Node _tear = new CutOutImage(DogArt.Tear) { Alpha = 0 };
    private readonly Node _eyes;
    private readonly Node _shutEyes;
    private readonly Arm _leftArm;
    private readonly Arm _rightArm;

    public Dog(DogMood mood = DogMood.Calm, float height = DrawnHeight) : base(new Vector2(260, DrawnHeight), height)
    {
        var pose = DogPose.Of(mood);
        _eyes = new CutOutImage(pose.Eyes);
        _shutEyes = new CutOutImage(pose.ShutEyes) { Alpha = 0 };
        _leftArm = new Arm(x: -40, -pose.Arms.Left);
        _rightArm = new Arm(x: 40, pose.Arms.Right, _magnifier.Rotated(pose.Magnifier - pose.Arms.Right));
        Assemble(pose);
        if (mood == DogMood.Peeking) Ground.Scale *= new Vector2(-1, 1);

        AddClips(mood);
        Play(ParallelClip, loop: true, OwnTrack);
    }

    /// <summary>
    /// A dog who looks round the left edge of a panel, and the paw he holds it with. Both are placed on their parent's bottom left corner:
    /// add the dog before the panel's surface and the paw after it.
    /// </summary>
    public static (Dog Dog, Node Paw) PeekRoundCorner(float height = 384)
    {
        var scale = height / DrawnHeight;
        var dog = new Dog(DogMood.Peeking, height) { Pivot = Anchor.Bottom }.CenterOn(Anchor.BottomLeft, -52 * scale, 0);
        var paw = new CutOutImage(DogArt.Paw) { Detail = dog.Ground.Detail }.CenterOn(Anchor.BottomLeft, 2, 93 * scale);
        return (dog, paw.Rotated(90).Scaled(scale));
    }

    private void Assemble(DogPose pose)
    {
        var head = new Node
        {
            new CutOutImage(DogArt.Head),
            _eyes,
            _shutEyes,
            _tear.At(48, -24),
            new CutOutImage(pose.Mouth),
            _leftEar.At(-64, 44).Rotated(-pose.Ears.Left),
            _rightEar.At(64, 44).Rotated(pose.Ears.Right),
            _hat.At(0, 58).Rotated(5),
        };
        _torso.Holding(
            _chest,
            _leftArm.Sleeve,
            _rightArm.Sleeve,
            new CutOutImage(DogArt.BowTie).At(0, 70),
            _neck.At(0, 86 - pose.Slump).Rotated(pose.Head).Holding(head.At(0, 68)),
            _leftArm.Hand,
            _rightArm.Hand);
        Ground.Add(_figure.Rotated(pose.Lean).Holding(
            _tail.At(-36, 44).Rotated(pose.Tail),
            _leftLeg.At(-22, 38).Rotated(-pose.Kick),
            _rightLeg.At(22, 38),
            _torso.At(0, 38)));
    }

    /// <summary>Two bones on one shoulder: the sleeve lies under the head, while the hand stays in front of the ears.</summary>
    private sealed class Arm(float x, float angle, Node? held = null)
    {
        private const float ShoulderHeight = 66;

        public Node Sleeve { get; } = new CutOutImage(DogArt.Sleeve).At(x, ShoulderHeight).Rotated(angle);

        public Node Hand { get; } =
            new Node { held?.At(0, -ArmLength), new CutOutImage(DogArt.Paw).At(0, -ArmLength) }.At(x, ShoulderHeight).Rotated(angle);

        public void Rotate(Clip clip, params Keyframe[] keys) => clip.Rotate(Sleeve, keys).Rotate(Hand, keys);
    }
}
