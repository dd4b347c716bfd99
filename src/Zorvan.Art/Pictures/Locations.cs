using Zorvan.Art.Pictures.Harbour;
using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures;

/// <summary>A page of the lobby's book. The <paramref name="Sid"/> is in snake case.</summary>
public sealed record LocationPicture(string Sid, string Name);

/// <summary>The wide pictures of the lobby's book, two for each theme.</summary>
public static class Locations
{
    private static readonly Page[] Pages =
    [
        new("Sunny Harbour", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Cottage Garden", HarbourLayouts.Theme, Layout: 0, Mood.Morning),
        new("Toy Shop", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Clover Farm", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Coral Reef", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Market Square", HarbourLayouts.Theme, Layout: 0, Mood.Morning),
        new("Snowy Village", HarbourLayouts.Theme, Layout: 0, Mood.Twilight),
        new("Country Kitchen", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Summer Fair", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Lakeside Camp", HarbourLayouts.Theme, Layout: 0, Mood.Sunset),
        new("Old Station", HarbourLayouts.Theme, Layout: 0, Mood.Morning),
        new("Attic Studio", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Lighthouse Cove", HarbourLayouts.Theme, Layout: 1, Mood.Sunset),
        new("Lily Pond", HarbourLayouts.Theme, Layout: 1, Mood.Noon),
        new("Toy Railway", HarbourLayouts.Theme, Layout: 1, Mood.Sunset),
        new("Harvest Fields", HarbourLayouts.Theme, Layout: 1, Mood.Sunset),
        new("Sunken Ship", HarbourLayouts.Theme, Layout: 1, Mood.Morning),
        new("Market Street", HarbourLayouts.Theme, Layout: 1, Mood.Noon),
        new("Skating Pond", HarbourLayouts.Theme, Layout: 1, Mood.Noon),
        new("Baking Day", HarbourLayouts.Theme, Layout: 1, Mood.Morning),
        new("Carousel Lights", HarbourLayouts.Theme, Layout: 1, Mood.Twilight),
        new("Forest Clearing", HarbourLayouts.Theme, Layout: 1, Mood.Morning),
        new("Mountain Halt", HarbourLayouts.Theme, Layout: 1, Mood.Noon),
        new("Pottery Corner", HarbourLayouts.Theme, Layout: 1, Mood.Sunset),
    ];

    /// <summary>The locations in the order of the book.</summary>
    public static IReadOnlyList<LocationPicture> All { get; } = [.. Pages.Select(page => new LocationPicture(page.Sid, page.Name))];

    /// <summary>Fills the rectangle from the canvas's origin to <paramref name="size"/>, best of proportions 720:464.</summary>
    public static void Draw(string sid, SKCanvas canvas, SKSize size)
    {
        var index = Array.FindIndex(Pages, page => page.Sid == sid);
        if (index < 0) throw new ArgumentException($"There is no location \"{sid}\".", nameof(sid));

        var page = Pages[index];
        using var scene = Scene.Compose(page.Theme.Layouts[page.Layout], page.Mood, Scene.WideWidth, new Dice((ulong)index));
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size));
        canvas.Scale(size.Width / Scene.WideWidth, size.Height / Scene.Height);
        scene.Draw(canvas);
        canvas.Restore();
    }

    private sealed record Page(string Name, Theme Theme, int Layout, Mood Mood)
    {
        // Saved games and the game's settings know a location by this, so its name must not change.
        public string Sid => Name.ToLowerInvariant().Replace(' ', '_');
    }
}
