using Zorvan.Art.Pictures.Camp;
using Zorvan.Art.Pictures.Farm;
using Zorvan.Art.Pictures.Funfair;
using Zorvan.Art.Pictures.Garden;
using Zorvan.Art.Pictures.Harbour;
using Zorvan.Art.Pictures.Kitchen;
using Zorvan.Art.Pictures.Market;
using Zorvan.Art.Pictures.Reef;
using Zorvan.Art.Pictures.Scenes;
using Zorvan.Art.Pictures.Station;
using Zorvan.Art.Pictures.Studio;
using Zorvan.Art.Pictures.ToyShop;
using Zorvan.Art.Pictures.Winter;

namespace Zorvan.Art.Pictures;

/// <summary>A page of the lobby's book. The <paramref name="Sid"/> is in snake case.</summary>
public sealed record LocationPicture(string Sid, string Name);

/// <summary>The wide pictures of the lobby's book, two for each theme.</summary>
public static class Locations
{
    private static readonly Page[] Pages =
    [
        new("Sunny Harbour", HarbourLayouts.Theme, Layout: 0, Mood.Noon),
        new("Cottage Garden", GardenLayouts.Theme, Layout: 0, Mood.Morning),
        new("Toy Shop", ToyShopLayouts.Theme, Layout: 0, Mood.Noon),
        new("Clover Farm", FarmLayouts.Theme, Layout: 0, Mood.Noon),
        new("Coral Reef", ReefLayouts.Theme, Layout: 0, Mood.Noon),
        new("Market Square", MarketLayouts.Theme, Layout: 0, Mood.Morning),
        new("Snowy Village", WinterLayouts.Theme, Layout: 0, Mood.Twilight),
        new("Country Kitchen", KitchenLayouts.Theme, Layout: 0, Mood.Noon),
        new("Summer Fair", FunfairLayouts.Theme, Layout: 0, Mood.Noon),
        new("Lakeside Camp", CampLayouts.Theme, Layout: 0, Mood.Sunset),
        new("Old Station", StationLayouts.Theme, Layout: 0, Mood.Morning),
        new("Attic Studio", StudioLayouts.Theme, Layout: 0, Mood.Noon),
        new("Lighthouse Cove", HarbourLayouts.Theme, Layout: 1, Mood.Sunset),
        new("Lily Pond", GardenLayouts.Theme, Layout: 1, Mood.Noon),
        new("Toy Railway", ToyShopLayouts.Theme, Layout: 1, Mood.Sunset),
        new("Harvest Fields", FarmLayouts.Theme, Layout: 1, Mood.Sunset),
        new("Sunken Ship", ReefLayouts.Theme, Layout: 1, Mood.Morning),
        new("Market Street", MarketLayouts.Theme, Layout: 1, Mood.Noon),
        new("Skating Pond", WinterLayouts.Theme, Layout: 1, Mood.Noon),
        new("Baking Day", KitchenLayouts.Theme, Layout: 1, Mood.Morning),
        new("Carousel Lights", FunfairLayouts.Theme, Layout: 1, Mood.Night),
        new("Forest Clearing", CampLayouts.Theme, Layout: 1, Mood.Morning),
        new("Mountain Halt", StationLayouts.Theme, Layout: 1, Mood.Noon),
        new("Pottery Corner", StudioLayouts.Theme, Layout: 1, Mood.Sunset),
    ];

    /// <summary>The locations in the order of the book.</summary>
    public static IReadOnlyList<LocationPicture> All { get; } = [.. Pages.Select(page => new LocationPicture(page.Sid, page.Name))];

    /// <summary>Fills the rectangle from the canvas's origin to <paramref name="size"/>, best of proportions 720:464.</summary>
    public static void Draw(string sid, SKCanvas canvas, SKSize size)
    {
        using var scene = Compose(sid);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size));
        canvas.Scale(size.Width / Scene.WideWidth, size.Height / Scene.Height);
        scene.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Composes the page's picture, <see cref="Scene.WideWidth"/> wide: the same picture every time.</summary>
    internal static Scene Compose(string sid)
    {
        var index = Array.FindIndex(Pages, page => page.Sid == sid);
        if (index < 0) throw new ArgumentException($"There is no location \"{sid}\".", nameof(sid));

        var page = Pages[index];
        return Scene.Compose(page.Theme.Layouts[page.Layout], page.Mood, Scene.WideWidth, new Dice((ulong)index));
    }

    private sealed record Page(string Name, Theme Theme, int Layout, Mood Mood)
    {
        // Saved games and the game's settings know a location by this, so its name must not change.
        public string Sid => Name.ToLowerInvariant().Replace(' ', '_');
    }
}
