using static Zorvan.UI.Tutorials.TutorialOptions;

namespace Zorvan.UI.Tutorials;

/// <summary>An arrow that bobs at the edge of an element, and stays there when the element moves or the window is resized.</summary>
public sealed class TutorialPointer : Node
{
    private const float Length = 104;
    private const float Bob = 15;

    private readonly Node _bobbing = new();
    private readonly Node _arrow = new() { new Image(Sprites.Arrow, Length).Rotated(90).At(-Length / 2, 0) };
    private Node? _element;
    private PointerOrientation _wanted;
    private PointerOrientation? _side;
    private Vector2 _anchor;

    public TutorialPointer()
    {
        SortOrder = SortOrders.Tutorial + 2;
        Add(_bobbing.Holding(_arrow));
    }

    /// <summary>Hides the arrow when there is nothing to point at.</summary>
    public void PointAt(ElementPointerData? data)
    {
        _element = data is null ? null : Runtime.Current.Scenes.FindByTag(data.Element);
        Active = _element is not null;
        if (_element is null) return;

        (_wanted, _side) = (data!.Orientation, null);
        LateUpdate();
    }

    /// <summary>Follows the element, and goes round to another side of it when a resized screen has moved it.</summary>
    protected override void LateUpdate()
    {
        if (_element is not { Destroyed: false }) return;

        var side = SideWithRoom(_element, _wanted);
        if (side != _side) Face((_side = side).Value);
        WorldPosition = _element.ToWorld(_element.Rect.At(_anchor));
    }

    private void Face(PointerOrientation side)
    {
        (_anchor, _arrow.Rotation, var flip, var bob) = side switch
        {
            PointerOrientation.Top => (Anchor.Top, 270, -1, new Vector2(0, -Bob)),
            PointerOrientation.Right => (Anchor.Right, 180, -1, new Vector2(Bob, 0)),
            PointerOrientation.Bottom => (Anchor.Bottom, 90, 1, new Vector2(0, Bob)),
            _ => (Anchor.Left, 0, 1, new Vector2(-Bob, 0)),
        };
        _arrow.Scale = new Vector2(1, flip);
        _bobbing.KillTweens();
        _bobbing.MoveTo(bob, 0.5f).From(0).Yoyo();
    }

    /// <summary>
    /// An element at the left edge of the screen is pointed at from beside it: from below when it stands in the top half,
    /// where its neighbours on the right are the bar's row, and otherwise from its right.
    /// </summary>
    private static PointerOrientation SideWithRoom(Node element, PointerOrientation wanted)
    {
        var camera = Runtime.Current.Camera;
        var roomOnLeft = (element.WorldRect.Left + camera.WorldSize.X / 2) / camera.WorldPerUnit;
        if (wanted != PointerOrientation.Left || roomOnLeft >= Length) return wanted;
        return element.WorldRect.Center.Y > 0 ? PointerOrientation.Bottom : PointerOrientation.Right;
    }
}
