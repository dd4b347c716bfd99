/*
 * Builds the book's locations from the configured cards, each a read-only face of its card.
 */
namespace Zorvan.Lobby.Book;

/// <summary>The book: one location for each page.</summary>
public sealed class MetaGame(MetaGameSettings settings)
{
    public Location[] Locations { get; } = Array.ConvertAll(settings.LocationCards, card => new Location(card));

    /// <summary>
    /// Null when no card has the id, which a page shows as coming soon.
    /// </summary>
    public Location? GetLocationById(int locationId) => Array.Find(Locations, location => location.Id == locationId);
}

public sealed class Location(LocationPrototype prototype)
{
    public string Sid => prototype.Sid;
    public int Id => prototype.Id;
    public string Name => prototype.Name;
    public string Description => prototype.Description;
    public LocationUnlockReward? Reward => prototype.LocationUnlockReward;
}
