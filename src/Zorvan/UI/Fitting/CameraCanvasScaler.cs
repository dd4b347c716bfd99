namespace Zorvan.UI.Fitting;

public enum ScreenMatchMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}

/// <summary>Scales the canvas by the part of the screen that the camera really draws.</summary>
public sealed class CameraCanvasScaler : Component
{
    public ScreenMatchMode MatchMode { get; init; }

    /// <summary>From 0, to follow the width, to 1, to follow the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var camera = Runtime.Current.Camera;
        var scale = camera.PixelSize / Camera.ReferenceResolution;
        camera.CanvasScale = MatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(scale.X, scale.Y),
            ScreenMatchMode.Shrink => Math.Max(scale.X, scale.Y),
            _ => float.Exp2(float.Lerp(float.Log2(scale.X), float.Log2(scale.Y), Math.Clamp(MatchWidthOrHeight, 0, 1))),
        };
    }
}
