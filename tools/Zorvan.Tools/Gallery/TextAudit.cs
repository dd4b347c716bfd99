namespace Zorvan.Tools.Gallery;

/// <summary>Finds the texts that a player could not read.</summary>
internal static class TextAudit
{
    /// <summary>In canvas units, which are about pixels in the smallest usual window.</summary>
    private const float SmallestLetters = 11;

    public static IEnumerable<string> Faults(Node root) =>
        from label in root.Descendants().OfType<Label>()
        where label.ActiveInHierarchy && label.Text != ""
        where Lineage(label).All(node => node.Alpha > 0.05f && node.Scale.X * node.Scale.Y != 0)
        let fault = FaultOf(label)
        where fault is not null
        select $"{label.ToString().ReplaceLineEndings(" ")} {fault}";

    private static string? FaultOf(Label label)
    {
        if (label.HasMissingGlyphs) return "has a glyph that the font lacks";
        if (label.Overflows) return "overflows its box";
        if (label.FontSize < Math.Min(SmallestLetters, label.Style.Size)) return $"is shrunk to size {label.FontSize:F1}";

        // What a list or a mask cuts off may lie anywhere.
        var clipped = Lineage(label).Any(node => node.ClipsChildren || node is PathMask or SoftMask);
        return clipped || IsOnScreen(label) ? null : "leaves the screen";
    }

    private static bool IsOnScreen(Label label)
    {
        var screen = new Rect(-Runtime.Current.Camera.WorldSize / 2, Runtime.Current.Camera.WorldSize);
        return screen.Contains(label.ToWorld(label.TextRect.Min)) && screen.Contains(label.ToWorld(label.TextRect.Max));
    }

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }
}
