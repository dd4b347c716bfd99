namespace Zorvan.Gameplay.Content;

/// <summary>One content item handed out by the backend: it names the bundle of a picture pair.</summary>
public sealed class ImageInfo
{
    public int Id { get; set; }

    /// <summary>The content chain that the item came from.</summary>
    public string? Chain { get; set; }

    public string? Folder { get; set; }

    /// <summary>The version token in the bundle's file name.</summary>
    public string? Token { get; set; }

    /// <summary>The number that is reported back when the item has been used.</summary>
    public int SlotId { get; set; }

    public int SlotTime { get; set; }
}
