namespace Zorvan.Gameplay.Content;

/// <summary>The unpacked archive of one picture pair.</summary>
public sealed class ImageBundle
{
    public ImageInfo Info { get; set; } = new();

    /// <summary>The description, when the archive has one.</summary>
    public ImageData? Data { get; set; }

    /// <summary>PNG or JPEG bytes by the name of their slot.</summary>
    public Dictionary<string, byte[]> Images { get; } = [];
}

/// <summary>A content item that the backend has handed out: it names a bundle on the content network.</summary>
public sealed record ImageInfo
{
    public int Id { get; init; }
    public string? Chain { get; init; }
    public string? Folder { get; init; }
    public string? Token { get; init; }

    /// <summary>The number by which the item is reported as used.</summary>
    public int SlotId { get; init; }

    public int SlotTime { get; init; }
}

/// <summary>The "level.json" of a bundle.</summary>
public sealed record ImageData
{
    public SlotData[]? Slots { get; init; }
    public string? Author { get; init; }
    public string? Copyright { get; init; }
    public int Timestamp { get; init; }
}

/// <summary>One layer of a pair, in pixels from the top-left corner of the full picture.</summary>
public sealed record SlotData
{
    public string Name { get; set; } = "";

    /// <summary>"standart" for the full picture, "LayerA" for a patch on the first picture, anything else for one on the second.</summary>
    public string? Layer { get; init; }

    public int X { get; init; }
    public int Y { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }
}
