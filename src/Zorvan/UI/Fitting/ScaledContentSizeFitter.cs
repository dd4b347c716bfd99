namespace Zorvan.UI.Fitting;

/// <summary>Scales its node, which is as large as its content, down until it fits its parent.</summary>
public sealed class ScaledContentSizeFitter : Component
{
    protected override void LateUpdate()
    {
        var shares = (Node.Parent?.RectSize ?? Vector2.Zero) / Vector2.Max(Node.RectSize, Vector2.One);
        Node.Scale = new Vector2(Math.Min(1, Math.Min(shares.X, shares.Y)));
    }
}
