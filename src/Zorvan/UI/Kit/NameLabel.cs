using System.Globalization;

namespace Zorvan.UI.Kit;

/// <summary>A player's name on one line of a box. A name too long to be read there loses its end rather than shrink any further.</summary>
public sealed class NameLabel : Label
{
    private const float SmallestShare = 0.62f;

    public NameLabel(TextStyle style) : base(style) => MaxLines = 1;

    /// <summary>The label must have its size by now.</summary>
    public void Show(string? name)
    {
        var letters = new StringInfo(Text = name ?? "");
        for (var kept = letters.LengthInTextElements - 1; kept > 0 && FontSize < Style.Size * SmallestShare; kept--)
            Text = $"{letters.SubstringByTextElements(0, kept)}…";
    }
}
