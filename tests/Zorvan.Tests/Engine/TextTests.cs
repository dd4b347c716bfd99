/*
 * Checks how labels measure, wrap, shrink, style and draw text. The labels are shown through the
 * host and then asked for their size, layout or pixels, without a frame being stepped in between.
 * The numbers rest on the shared style: at size 20 a line is 25 high, so a height of 50 means two
 * lines.
 */
namespace Zorvan.Tests.Engine;

public sealed class TextTests : EngineTest
{
    private static readonly TextStyle Style = new(20, SKColors.White);

    [Theory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.SemiBold)]
    [InlineData(FontWeight.Bold)]
    public void Every_weight_is_kerned_and_has_the_games_alphabets(FontWeight weight)
    {
        Label Text(string text) => new(Style with { Weight = weight }, text);

        Assert.True(Text("AV").Width < Text("A").Width + Text("V").Width - 0.5f);
        Assert.False(Text("Ёжик ßñçã ∞♥★✓").HasMissingGlyphs);
        // A letter the fonts lack shows that the flag can be raised at all, which gives the check
        // above its meaning.
        Assert.True(Text("猫").HasMissingGlyphs);
    }

    [Fact]
    public void Text_wraps_before_it_shrinks_and_shrinks_before_it_breaks_a_word()
    {
        // Width is fixed and height 0 lets the label grow: the text takes two lines and keeps its
        // full size of 20.
        var wrapped = Host.Show(new Label(Style, "spot the difference").Sized(110, 0));
        // A single word has no place to wrap, so it must shrink until it fits the width of 110.
        var shrunk = Host.Show(new Label(Style, "Unterschiede").Sized(110, 100));
        var hopeless = Host.Show(new Label(Style, new string('W', 500)).Sized(50, 20));

        Assert.Equal((20, 50), (wrapped.FontSize, wrapped.Height));
        Assert.InRange(shrunk.FontSize, 14, 19);
        Assert.InRange(shrunk.TextRect.Width, 100, 110);
        Assert.Equal([false, false, true], [wrapped.Overflows, shrunk.Overflows, hopeless.Overflows]);
    }

    [Fact]
    public void Wrapped_lines_are_balanced_rather_than_leave_a_word_alone_and_keep_their_number()
    {
        var words = new Label(Style, "Better luck next time!");
        var line = Host.Show(words).Width;
        var balanced = Host.Show(new Label(Style, "Better luck next time!").Sized(line * 0.8f, 0));
        var ruled = Host.Show(new Label(Style, "Better luck\nnext time, detective!").Sized(line * 2, 0));

        Assert.Equal(50, balanced.Height);
        // The widest line is at most 0.62 of the whole text although 0.8 was allowed, so the break
        // falls near the middle instead of where the room ends.
        Assert.InRange(balanced.TextRect.Width, line * 0.45f, line * 0.62f);
        // Both halves fit in the double width, so the written line break is the only one and
        // balancing adds none.
        Assert.Equal(50, ruled.Height);
    }

    [Fact]
    public void Wrapped_lines_are_balanced_so_that_no_word_is_left_alone()
    {
        var greedyFirstLine = Host.Show(new Label(Style, "Climb to the top of"));
        // Just enough room for five words on the first line, which filling greedily would use up.
        var roomForIt = greedyFirstLine.Width + 4;
        var balanced = Host.Show(new Label(Style, "Climb to the top of the table").Sized(roomForIt, 0));
        var broken = Host.Show(new Label(Style, "Day\n5").Sized(roomForIt, 0));

        Assert.Equal(50, balanced.Height);
        // The widest line is no narrower than "top of the table" and clearly narrower than the
        // greedy first line, so words have moved down.
        Assert.InRange(balanced.TextRect.Width, Host.Show(new Label(Style, "top of the table")).Width, greedyFirstLine.Width - 20);
        Assert.Equal(Host.Show(new Label(Style, "Day")).Width, broken.TextRect.Width, 0.5f);
    }

    [Fact]
    public void A_column_grows_when_its_label_needs_another_line()
    {
        var label = new Label(Style, "spot");
        var column = Host.Show(new Column { label }.Sized(110, 0));
        Assert.Equal(25, column.Height);

        label.Text = "spot the difference";

        // The height is read straight after the change, so the label's new need must reach its
        // parent without a frame.
        Assert.Equal(50, column.Height);
    }

    [Fact]
    public void A_style_made_again_alike_keeps_the_laid_out_text_and_a_different_one_does_not()
    {
        // Each call builds a new set of outlines, so two styles are equal only if the outlines are
        // compared one by one and not by reference.
        TextStyle Outlined(SKColor edge) => Style with { Outlines = [new TextOutline(edge, 0.2f)] };
        var label = Host.Show(new Label(Outlined(SKColors.Red), "12:34"));
        var laidOut = label.Layout;

        label.Style = Outlined(SKColors.Red);
        Assert.Same(laidOut, label.Layout);

        label.Style = Outlined(SKColors.Blue);
        Assert.NotSame(laidOut, label.Layout);
        // An extra outline at the end must count as a difference even though the first ones agree.
        Assert.NotEqual(Outlined(SKColors.Red), Style with { Outlines = [new TextOutline(SKColors.Red, 0.2f), default] });
        Assert.NotEqual(Outlined(SKColors.Red), Outlined(SKColors.Red) with { Tracking = 0.1f });
    }

    [Fact]
    public void Changed_text_is_drawn_anew_in_the_colour_of_its_tag()
    {
        // At size 100 the stem of the letter covers the point that is sampled.
        var label = Host.Show(new RichLabel(Style.Sized(100), "I"));
        Assert.Equal(SKColors.White, PixelAt(0, 0));

        label.Text = "<color=#ff0000>I</color>";

        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Fact]
    public void Tags_nest_and_unknown_or_escaped_ones_stay_text()
    {
        var runs = Markup.Parse($"<size=50%>a<size=30>b</size>c</size></b><i>{Markup.Escape("<size=90>")}", Style);

        // 50% of the base 20 gives 10, 30 is absolute, and closing it returns to 10. The stray
        // closing tag vanishes, while the unknown tag and the escaped one join into one run at the
        // base size.
        Assert.Equal([("a", 10), ("b", 30), ("c", 10), ("<i><size=90>", 20)], runs.Select(run => (run.Text, (int)run.Style.Size)));
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_letters()
    {
        var label = Host.Show(new RichLabel(Style, "read <link=\"https://example.org\">this</link>"));

        // The text is centred on the origin, so "this" lies to the right of it and "read" to the
        // left.
        Assert.Equal("https://example.org", label.LinkAt(Point(20, 0)));
        Assert.Null(label.LinkAt(Point(-20, 0)));
    }
}
