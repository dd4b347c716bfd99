namespace Zorvan.Gameplay;

/// <summary>A picture pair as the rules see it. A difference's place in <see cref="Differences"/> is its index everywhere.</summary>
public sealed class RoundImage
{
    public RoundImageSlot[] Differences { get; set; } = [];

    /// <summary>The full picture that both sides share.</summary>
    public RoundImageSlot MainSlot { get; set; } = new();

    public RoundImageSlot[] GetDifferencesByLayer(ImageLayer layer) => Array.FindAll(Differences, slot => slot.Layer == layer);
}

/// <summary>The full picture or one patch. Rectangles count from the picture's bottom-left corner.</summary>
public sealed class RoundImageSlot
{
    public string Name { get; set; } = "";
    public ImageLayer Layer { get; init; }

    /// <summary>PNG or JPEG bytes.</summary>
    public byte[] ImageData { get; set; } = [];

    /// <summary>The patch's place, in shares of the picture's size.</summary>
    public Rect Bounds { get; init; }

    /// <summary>The area that accepts a tap, in shares of the picture's size.</summary>
    public Rect TapBounds { get; init; }

    /// <summary>The patch's place in pixels.</summary>
    public RectInt SourceBounds { get; init; }
}

public enum ImageLayer
{
    LayerA,
    LayerB,
}

/// <summary>A tap on the first (0) or the second (1) picture, in shares of its size from the bottom-left corner.</summary>
public readonly record struct Touch(int Image, Vector2 Position);
