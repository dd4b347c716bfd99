namespace Zorvan.UI.Kit;

/// <summary>A round button at the side of the lobby: an icon on a coloured disc, with a tag under it for a countdown or a word.</summary>
public sealed class SideButton : PictureButton
{
    public const float DiscSize = 82;

    /// <summary>How far below the disc's centre the tag hangs.</summary>
    public const float TagY = -44;

    private static readonly Vector2 TagSize = new(94, 27);

    /// <summary>How far below its middle the button's tag reaches.</summary>
    public static float Reach => TagSize.Y / 2 - TagY;

    public SideButton(Tone tone, Sprite? icon, Action? onClick = null) : base(DiscSize, DiscSize, onClick)
    {
        Add(new Image(Sprites.EventDisc(tone), DiscSize));
        Icon = AddChild(new Image(icon, 62).At(0, 3));
        TagPlate = AddChild(new Image(Sprites.Pill, TagSize.X, TagSize.Y) { CatchesPresses = true }.At(0, TagY));
        Label = AddTagLabel();
    }

    public Image Icon { get; }
    public Image TagPlate { get; }
    public Label Label { get; }

    /// <summary>Another label in the place of <see cref="Label"/>, for a tag that shows one or the other.</summary>
    public Label AddTagLabel() => TagPlate.AddChild(new Label(TextStyle.Timer.Sized(16)) { MaxLines = 1 }.Fill(new Insets(6, 0, 6, 4)));
}
