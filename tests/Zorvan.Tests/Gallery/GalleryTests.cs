/*
 * Photographs each exhibit of the gallery without a screen and fails on texts that cannot be read,
 * after checking that no window or screen lacks an exhibit. The last test proves the audit itself
 * on single labels with known faults.
 */
using Zorvan.Engine.Headless;
using Zorvan.Tools.Gallery;

namespace Zorvan.Tests.Gallery;

public sealed class GalleryTests
{
    public static TheoryData<string> Names => [.. Curator.Exhibits.Select(exhibit => exhibit.Name)];

    [Fact]
    public void Every_window_and_screen_is_in_the_gallery() => Assert.Empty(Curator.Missing);

    [Theory]
    [MemberData(nameof(Names))]
    public void The_picture_is_readable_in_English(string name)
    {
        var curator = new Curator(folder: null, "en", new SKSizeI(640, 360));
        // Single throws if two exhibits share a name, as the name is all that the test data
        // carries.
        var faults = curator.Photograph(Curator.Exhibits.Single(exhibit => exhibit.Name == name));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("Fine", 200, 0, null)]
    [InlineData("Far too long for this", 3, 0, "overflows")]
    [InlineData("Far too long for this", 80, 0, "shrunk")]
    [InlineData("Fine", 200, 680, "leaves the screen")]
    [InlineData("\u6F22", 200, 0, "glyph")]
    public void Unreadable_texts_are_found(string text, float width, float x, string? fault)
    {
        using var host = HeadlessHost.Sandbox();
        // One line only, so that a long text has to shrink or overflow and cannot wrap.
        var root = host.Show(new Node { new Label(TextStyle.Body, text) { MaxLines = 1 }.Sized(width, 30).At(x, 0) });
        if (fault is null) Assert.Empty(TextAudit.Faults(root));
        else Assert.Contains(fault, Assert.Single(TextAudit.Faults(root)));
    }
}
