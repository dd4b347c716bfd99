/*
 * Builds two light effects for the moment when a jigsaw is finished. Each constructor adds its
 * layers at zero alpha and registers one clip, which a caller plays by its name. PuzzleShine also
 * raises an event, so that the caller can change the picture behind the flash.
 */
namespace Zorvan.Lobby.Book;

/// <summary>The flash and the streak of light in which a jigsaw becomes a whole picture.</summary>
internal sealed class PuzzleShine : Rig
{
    public const string AnimationName = "action";
    public const string ImageChangeEventName = "show_complete";

    public PuzzleShine()
    {
        (Size, ClipsChildren) = (BookSprites.BoardSize, true);
        var flash = AddChild(new ColorFill(Palette.Cream) { Alpha = 0 }.Fill());
        var streak = AddChild(new Image(BookSprites.Streak, 220, 700) { Alpha = 0 }.Rotated(-24));
        // The event falls at 0.4, when the flash reaches 0.92, and the flash holds that level
        // until 0.5 to cover the swap.
        AddClip(new Clip(AnimationName, 1.5f)
            .Fade(flash, (0, 0), (0.4f, 0.92f), (0.5f, 0.92f), (0.9f, 0))
            .Event(0.4f, ImageChangeEventName)
            .Show(streak, 0.7f, 1.5f)
            .MoveX(streak, (0.7f, -600), (1.5f, 600)));
    }
}

/// <summary>The golden glow round a finished picture, with a glint that swells on each corner in turn.</summary>
internal sealed class FrameShine : Rig
{
    public const string AnimationName = "action_frame_shine";

    public FrameShine()
    {
        Size = BookSprites.BoardSize;
        var glow = AddChild(new Image(BookSprites.FrameGlow) { Alpha = 0 }.Fill());
        var clip = new Clip(AnimationName, 1.8f)
            .Fade(glow, (0, 0), (0.4f, 1), (0.8f, 0.6f), (1.2f, 1), (1.8f, 0))
            .Scale(glow, (0, 1), (0.4f, 1.025f), (0.8f, 1));
        foreach (var (index, corner) in new[] { Anchor.TopLeft, Anchor.BottomLeft, Anchor.TopRight, Anchor.BottomRight }.Index())
        {
            var glint = AddChild(new Image(Sprites.Sparkle, 130) { Alpha = 0 }.CenterOn(corner));
            // The glints start at 0.4, 0.6, 0.8 and 1.0, so the last ends at 1.7, within the
            // clip's 1.8 seconds.
            var start = 0.4f + index * 0.2f;
            clip.Show(glint, start, start + 0.7f)
                .Scale(glint, (start, 0), (start + 0.3f, 1), (start + 0.7f, 0))
                .Rotate(glint, (start, 0), (start + 0.7f, -90));
        }

        AddClip(clip);
    }
}
