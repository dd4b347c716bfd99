using Zorvan.Core.Configuration;

namespace Zorvan.Lobby.Book;

/// <summary>The record of "Config/MetaGame": the book of locations.</summary>
public sealed record MetaGameSettings
{
    public int ElementsPerPuzzle { get; init; }

    /// <summary>The pieces that each successive win grants.</summary>
    public int[] PuzzleElementsByLevel { get; set; } = [];

    public LocationPrototype[] LocationCards { get; set; } = [];
}

public sealed record LocationPrototype
{
    /// <summary>Names the location's picture.</summary>
    public string Sid { get; set; } = "";

    /// <summary>Also the page's number from 0, and the seed of the order of its pieces.</summary>
    public int Id { get; init; }

    public string Name { get; set; } = "";

    /// <summary>The page's header, before translation.</summary>
    public string Description { get; set; } = "";

    public LocationUnlockReward? LocationUnlockReward { get; init; }
}

public sealed record LocationUnlockReward : RewardSettings;
