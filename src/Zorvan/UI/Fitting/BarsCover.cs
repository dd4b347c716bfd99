namespace Zorvan.UI.Fitting;

/// <summary>
/// While its node shows, the bars round a narrowed screen go on with <paramref name="ground"/>, as opaque as the node, so that
/// something that fills the screen does not stand between bars of the scene under it. Of two at once the more opaque one
/// takes the bars, and keeps them until it has faded out.
/// </summary>
public sealed class BarsCover(Sprite ground) : Component
{
    private static Camera Camera => Runtime.Current.Camera;

    protected override void LateUpdate()
    {
        var alpha = 1f;
        for (var node = Node; node is not null; node = node.Parent) alpha *= node.Alpha;
        if (Camera.SurroundCover == ground || alpha >= Camera.SurroundCoverAlpha) (Camera.SurroundCover, Camera.SurroundCoverAlpha) = (ground, alpha);
    }

    protected override void OnDisable()
    {
        if (Camera.SurroundCover == ground) Camera.SurroundCoverAlpha = 0;
    }
}
