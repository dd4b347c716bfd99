namespace Zorvan.UI.Fitting;

/// <summary>Sizes the decorations of a background by the shape of the screen, between the scales given for three shapes.</summary>
public sealed class BackGroundItemsScale(float scale4x3, float scale16x9, float scale19x9, params Node[] scalingItems) : AspectWatcher
{
    private const float Ratio4 = 4f / 3;
    private const float Ratio16 = 16f / 9;
    private const float Ratio19 = 19f / 9;

    protected override float Aspect => Camera.Aspect;

    protected override void Apply(float aspect)
    {
        var scale = aspect < Ratio16
            ? float.Lerp(scale4x3, scale16x9, Share(Ratio4, Ratio16))
            : float.Lerp(scale16x9, scale19x9, Share(Ratio16, Ratio19));
        foreach (var item in scalingItems) item.Scale = new Vector2(scale);

        float Share(float from, float to) => Math.Clamp((aspect - from) / (to - from), 0, 1);
    }
}
