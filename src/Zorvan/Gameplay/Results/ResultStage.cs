using Zorvan.UI.Characters;

namespace Zorvan.Gameplay.Results;

/// <summary>What the win and the defeat share: a cup on the left, the dog on the right, and a sheet between them.</summary>
internal static class ResultStage
{
    public const float FigureHeight = 270;
    public const float SheetWidth = 495;

    public static readonly Vector2 CupPlace = new(-463, -288);

    /// <summary>Stands a figure on the ground at the left.</summary>
    public static TFigure OnTheLeft<TFigure>(this TFigure figure) where TFigure : Character =>
        figure.With(node => (node.Pivot, node.Position) = (Anchor.Bottom, CupPlace));

    /// <summary>A spot on the ground at the right, from which the dog's own position counts.</summary>
    public static Node OnTheRight(Dog dog) => new Node { dog.With(node => node.Pivot = Anchor.Bottom) }.At(452, CupPlace.Y + 6);

    public static Dog NewDog(DogMood mood) => new(mood, height: 350);

    public static Label Headline(string text, Tone tone) =>
        new Label(TextStyle.HeadlineIn(tone).Sized(86), text) { ArcRadius = 2100, MaxLines = 1 }.Sized(620, 120).Hidden();

    public static Ribbon LevelRibbon(Tone tone) => new Ribbon("", 300, tone, height: 70).Hidden();

    public static Label TapHint(float y) =>
        new Label(TextStyle.Caption, T.GetString("Click to continue")) { MaxWidth = 700, Alpha = 0 }.At(0, y);

    /// <summary>Fades a caption in, and has it ride on a bone until the clip that moves the bone is over.</summary>
    public static void AppearOn(this Node caption, Node bone, TrackEntry clip, float fadeSeconds, Ease? ease = null)
    {
        var follower = caption.AddComponent(new BoneFollower(bone));
        (caption.Active, caption.WorldPosition) = (true, bone.WorldPosition);
        caption.FadeTo(1, fadeSeconds, ease).From(0);
        clip.OnComplete(() => follower.Following = false);
    }

    /// <summary>A bone of a figure on the left that rests over the middle of the screen.</summary>
    public static Node CaptionBone(string name, float y) => new Node().Tagged(name).CenterOn(Anchor.Bottom, -CupPlace.X, y - CupPlace.Y);
}
