using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvan.Engine.Text;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
internal sealed record TextRun(string Text, TextStyle Style, Sprite? Sprite = null, string? Link = null);

/// <summary>
/// The tags of rich text: <c>&lt;sprite name="coin"&gt;</c>, and in pairs <c>style=name</c>, <c>size=24</c> or <c>size=80%</c>,
/// <c>font=weight</c>, <c>color=#rrggbb</c>, <c>link="address"</c> and <c>b</c>. Anything else is shown as it stands.
/// </summary>
public static partial class Markup
{
    private const char EscapedBracket = '\uE03C';

    /// <summary>Makes a text that came from outside safe to put into rich text.</summary>
    public static string Escape(string text) => text.Replace('<', EscapedBracket);

    internal static List<TextRun> Parse(string text, TextStyle style)
    {
        var runs = new List<TextRun>();
        var open = new Stack<TextRun>([new TextRun("", style)]);
        var at = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            AddText(text[at..tag.Index]);
            at = tag.Index + tag.Length;
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
            if (tag.Groups["close"].Success)
            {
                if (open.Count > 1) open.Pop();
            }
            else if (name != "sprite") open.Push(Apply(name, value, WithMaterial(tag.Groups["material"], open.Peek())));
            else if (style.Markup?.FindSprite(value) is { } sprite) runs.Add(open.Peek() with { Sprite = sprite });
        }

        AddText(text[at..]);
        return runs;

        void AddText(string part)
        {
            if (part.Length > 0) runs.Add(open.Peek() with { Text = part.Replace(EscapedBracket, '<') });
        }
    }

    /// <summary>A font's material is one more way to name a style of the theme.</summary>
    private static TextRun WithMaterial(Group material, TextRun run) => material.Success ? Apply("style", material.Value, run) : run;

    private static TextRun Apply(string tag, string value, TextRun run)
    {
        var style = run.Style;
        return tag == "link" ? run with { Link = value } : run with
        {
            Style = tag switch
            {
                "style" => style.Markup?.ApplyStyle(value, style) ?? style,
                "b" => style with { Weight = FontWeight.Bold },
                "font" when Enum.TryParse<FontWeight>(value, true, out var weight) && Enum.IsDefined(weight) =>
                    style with { Weight = weight },
                "color" when SKColor.TryParse(value, out var color) => style.Colored(color),
                "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 =>
                    style.Sized(value.EndsWith('%') ? style.Size * size / 100 : size),
                _ => style,
            },
        };
    }

    [GeneratedRegex("<(?<close>/)?(?<name>sprite|style|size|font|color|link|b)"
                    + """(?:(?: name)?=(?:"(?<value>[^"]*)"(?: material="(?<material>[^"]*)" ?)?|(?<value>[^"<>]*)))?>""")]
    private static partial Regex Tags();
}
