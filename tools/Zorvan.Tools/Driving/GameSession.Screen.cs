namespace Zorvan.Tools.Driving;

// Looking at the screen and pressing on it.
public partial class GameSession
{
    private const float ClickTimeout = 10;

    /// <summary>The texts of all active labels, with their markup.</summary>
    public IEnumerable<string> Texts => FindAll<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>In world space.</summary>
    public Rect WholeScreen => new(-Runtime.Camera.WorldSize / 2, Runtime.Camera.WorldSize);

    /// <summary>The active nodes of a type, in all loaded scenes.</summary>
    public List<TNode> FindAll<TNode>() => [.. Runtime.Scenes.FindAll<TNode>()];

    public TNode Find<TNode>(Func<TNode, bool>? which = null) where TNode : class =>
        FindAll<TNode>().FirstOrDefault(which ?? (_ => true)) ?? throw Stuck($"No such {typeof(TNode).Name} is shown");

    public bool Shows<TNode>() => Runtime.Scenes.FindAll<TNode>().Any();

    /// <summary>Whether a label holds the English text, or its translation.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(T.GetString(text)));

    /// <summary>Steps until a node of the type is active, and gives it.</summary>
    public TNode WaitFor<TNode>(float timeout = 60) where TNode : class
    {
        RunUntil(Shows<TNode>, timeout, $"{typeof(TNode).Name} is shown");
        return Find<TNode>();
    }

    public void WaitUntilGone<TNode>(float timeout = 60) => RunUntil(() => !Shows<TNode>(), timeout, $"{typeof(TNode).Name} goes away");

    /// <summary>Closes whatever windows come up, without answering them, until none has shown for a second.</summary>
    public void CloseWindows()
    {
        var lastSeen = Host.RealTime;
        RunUntil(StaysClear, what: "windows stop coming up");

        bool StaysClear()
        {
            if (Shows<BaseWindow>()) lastSeen = Host.RealTime;
            FindAll<BaseWindow>().LastOrDefault()?.Close();
            return Host.RealTime - lastSeen > 1;
        }
    }

    /// <summary>Whether a press on the middle of the node would reach it, or the button that it is part of.</summary>
    public bool CanClick(Node node)
    {
        var hit = Runtime.Input.HitTest(node.WorldRect.Center);
        if (!node.ActiveInHierarchy || Input.HandlerFor<IPointerHandler>(hit) is not { } handler) return false;

        return handler == Input.HandlerFor<IPointerHandler>(node) || node.Descendants().Contains(hit);
    }

    /// <summary>Waits, as a player would, until the node can be pressed, and clicks it.</summary>
    public void Click(Node node)
    {
        if (!TryRunUntil(() => CanClick(node), ClickTimeout))
            throw Stuck($"{node} cannot be clicked; a press on it lands on {Runtime.Input.HitTest(node.WorldRect.Center)?.ToString() ?? "nothing"}");

        Click(node.WorldRect.Center);
    }

    /// <summary>Clicks the first node of a type that can be pressed, as soon as there is one.</summary>
    public void Click<TNode>() where TNode : Node => ClickFirst(FindAll<TNode>, typeof(TNode).Name);

    /// <summary>Clicks the button whose label holds the English text or its translation; an exact match comes first.</summary>
    public void Click(string text) => ClickFirst(
        () => FindAll<Label>().Where(label => label.Text.Contains(T.GetString(text))).OrderBy(label => label.Text.Length),
        $"\"{text}\"");

    /// <summary>Clicks a point of the world at once, whatever is there.</summary>
    public void Click(Vector2 point)
    {
        Host.Click(point);
        ThrowNewException();
        AfterFrame?.Invoke();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Runtime.Input.PostText(text);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.Input.PostKey(key);
        Step();
    }

    private void ClickFirst(Func<IEnumerable<Node>> candidates, string name)
    {
        RunUntil(() => candidates().Any(CanClick), ClickTimeout, $"{name} can be clicked");
        Click(candidates().First(CanClick));
    }
}
