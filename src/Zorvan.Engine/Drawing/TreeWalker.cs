namespace Zorvan.Engine.Drawing;

/// <summary>What a walk of the tree draws, which decides what becomes of the nodes that reach the bars of a narrowed viewport.</summary>
internal enum PassKind
{
    /// <summary>The scenes, walked to find the damage. The nodes that reach the bars, if any, are put aside to be walked after.</summary>
    Walk,

    /// <summary>The scenes, in the viewport; a node that reaches the bars is drawn there as any other.</summary>
    Scenes,

    /// <summary>The nodes that reach the bars, with those that only stand in there, and in front of any cover.</summary>
    Bars,

    /// <summary>A part of the tree, off the screen; it stops at a node, if one is given.</summary>
    Capture,
}

internal readonly record struct Pass(PassKind Kind, List<(Node Node, DrawState Parent)>? Aside = null, Node? StopAt = null)
{
    public static readonly Pass Scenes = new(PassKind.Scenes);
    public static readonly Pass Bars = new(PassKind.Bars);

    /// <param name="aside">Where the nodes that reach the bars go, with what they inherit; none while there are no bars.</param>
    public static Pass Walk(List<(Node Node, DrawState Parent)>? aside) => new(PassKind.Walk, Aside: aside);

    public static Pass Capture(Node? stopAt) => new(PassKind.Capture, StopAt: stopAt);
}

/// <summary>
/// Draws the tree in order, each node in the place and with the alpha and tint that it inherits. A node with a sort order is
/// lifted out of its parent and drawn after all the rest of the root it belongs to, lowest first.
/// </summary>
internal sealed class TreeWalker(DrawContext context)
{
    private const float Invisible = 1 / 255f;

    private readonly List<(Node Node, DrawState Parent)> _lifted = [];
    private readonly List<Node> _coversAhead = [];
    private Pass _pass;
    private bool _stopped;

    /// <summary>
    /// Finds the images that hide the whole screen, for the next walk of the scenes: nothing needs drawing until the last of
    /// them is reached. Tells whether there are any.
    /// </summary>
    public bool FindCovers(Runtime runtime)
    {
        var screen = runtime.Camera.WorldSize / 2 - new Vector2(1e-3f);
        foreach (var behaviour in runtime.Scenes.ActiveBehaviours())
            if (behaviour is Image { IsOpaque: true, WorldRect: var area } image && area.Contains(screen) && area.Contains(-screen))
                _coversAhead.Add(image);
        return _coversAhead.Count > 0;
    }

    /// <summary>Draws the active scenes, each with what it lifts, and forgets the covers.</summary>
    public void Scenes(in Pass pass, IReadOnlyList<Scene> scenes, DrawState root)
    {
        var outer = Enter(pass);
        for (var i = 0; i < scenes.Count; i++)
        {
            if (!scenes[i].Active) continue;

            DrawNode(scenes[i], root);
            DrawLifted();
        }

        _coversAhead.Clear();
        _pass = outer;
    }

    /// <summary>Draws a node and what it lifts.</summary>
    public void Walk(in Pass pass, Node root, DrawState parent)
    {
        var outer = Enter(pass);
        DrawNode(root, parent);
        DrawLifted();
        _pass = outer;
    }

    /// <summary>Draws nodes in turn, and then all that they lift.</summary>
    public void Walk(in Pass pass, List<(Node Node, DrawState Parent)> roots)
    {
        var outer = Enter(pass);
        foreach (var (node, parent) in roots) DrawNode(node, parent);
        DrawLifted();
        _pass = outer;
    }

    public void DrawChildren(Node node)
    {
        var state = context.State;
        var parent = node.ShapesChildren ? context.Sink.Inside(node, state) : state;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || child.Alpha * state.Alpha < Invisible) continue;

            if (child.SortOrder is null) DrawNode(child, parent);
            else _lifted.Add((child, parent));
        }

        context.State = state;
    }

    private Pass Enter(in Pass pass)
    {
        var outer = _pass;
        (_pass, _stopped) = (pass, false);
        return outer;
    }

    private void DrawLifted()
    {
        while (_lifted.Count > 0)
        {
            var lowest = 0;
            for (var i = 1; i < _lifted.Count; i++)
                if (_lifted[i].Node.SortOrder < _lifted[lowest].Node.SortOrder) lowest = i;

            var (node, parent) = _lifted[lowest];
            _lifted.RemoveAt(lowest);
            DrawNode(node, parent);
        }
    }

    private void DrawNode(Node node, DrawState parent)
    {
        _stopped |= node == _pass.StopAt;
        if (_stopped || node.Scale.X == 0 || node.Scale.Y == 0) return;

        if (node.ReachesBars && _pass.Aside is { } aside)
        {
            PutAside(aside, node, parent);
            return;
        }

        var reaching = _pass.Kind == PassKind.Bars;
        if (node.OnlyInBars && !reaching) return;

        var tint = node.Tint == SKColors.White ? parent.Tint : PaintCache.Multiply(parent.Tint, node.Tint);
        context.State =
            new DrawState(node.LocalToParent * parent.ToPixels, parent.Alpha * node.Alpha, tint, parent.Density * node.Detail, parent.Clip);
        var canvas = context.Canvas;
        var saved = canvas.SaveCount;
        try
        {
            var bounds = node.Rect.ToCanvas();
            context.SetMatrix(context.State.ToPixels);
            if (!reaching) _coversAhead.Remove(node);
            if (reaching || _coversAhead.Count == 0)
            {
                context.Sink.Begin(node);
                node.Draw(context, bounds);
                context.Sink.End(node);
            }
            if (node.ClipsChildren)
            {
                canvas.Save();
                canvas.ClipRect(bounds);
            }

            if (node.Children.Count > 0) node.DrawChildren(context, bounds);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Leaves a node that reaches the bars to be walked after the scenes, and the covers that it holds with it.</summary>
    private void PutAside(List<(Node Node, DrawState Parent)> aside, Node node, DrawState parent)
    {
        aside.Add((node, parent));
        _coversAhead.RemoveAll(cover =>
        {
            for (var above = cover; above is not null; above = above.Parent)
                if (above == node) return true;

            return false;
        });
    }
}
