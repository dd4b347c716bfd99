/*
 * Collects the exhibits of every gallery feature by reflection and turns each into a picture and a
 * list of faults. Photograph starts a fresh game for an exhibit, arranges it, lets it settle,
 * draws it and then audits the texts on show. Nothing is shared between exhibits but the static
 * list, so one that fails does not disturb the next.
 */
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Gallery;

/// <summary>Takes the gallery's pictures and says what is wrong with them.</summary>
/// <param name="folder">Without one, the pictures are drawn and checked but not kept.</param>
internal sealed class Curator(string? folder, string? locale, SKSizeI size)
{
    private static readonly string[] Screens = ["Preloader", "Lobby", "Game"];

    /// <summary>
    /// A feature needs a public parameterless constructor to be created here. Ordinal sorting keeps
    /// the order the same under every culture.
    /// </summary>
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
    [
        .. ConcreteTypes<IGalleryFeature>(typeof(Curator))
            .SelectMany(feature => ((IGalleryFeature)Activator.CreateInstance(feature)!).Exhibits)
            .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal),
    ];

    /// <summary>The windows and screens that no feature shows.</summary>
    public static IEnumerable<string> Missing => ConcreteTypes<BaseWindow>(typeof(BaseWindow))
        .Select(window => window.Name)
        .Concat(Screens)
        .Except(Exhibits.Select(exhibit => exhibit.Name));

    /// <returns>The exhibit's faults.</returns>
    public List<string> Photograph(Exhibit exhibit)
    {
        // Any exception, even one from starting the game, becomes a fault of this exhibit, so the
        // caller can go on to the next.
        try
        {
            using var game = new GameSession(exhibit.Session with { Locale = locale, Size = size });
            if (exhibit.StartsInLobby) game.StartInLobby();
            exhibit.Arrange(game);
            game.Run(exhibit.SettleSeconds);
            if (folder is null) game.Host.Capture().Dispose();
            else game.Screenshot(Path.Combine(folder, $"{exhibit.Name}.png"));

            return Inspect(game, exhibit.Window);
        }
        catch (Exception e)
        {
            return [e.ToString()];
        }
    }

    private static List<string> Inspect(GameSession game, Type? window)
    {
        // Without a window to look for, the scene loaded last is audited.
        var subject = window is null ? game.Host.Runtime.Scenes.Loaded[^1] : game.FindAll<Node>().Find(window.IsInstanceOfType);
        return subject is null ? ["the window is no longer shown"] : [.. TextAudit.Faults(subject)];
    }

    private static IEnumerable<Type> ConcreteTypes<TBase>(Type neighbour) => neighbour.Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsAssignableTo(typeof(TBase)));
}
