using Zorvan.Backend.Profile;
using Zorvan.Services.Content;

namespace Zorvan.Tools.Driving;

/// <summary>How a <see cref="GameSession"/> starts. Left alone, it is a new player's first start.</summary>
public record SessionOptions
{
    /// <summary>Starts a player who has won every level before this one, has ordinary lives and has no prize waiting.</summary>
    public int? Level { get; init; }

    /// <summary>Changes the profile once, between its load and everything that reads it.</summary>
    public Action<Player>? Prepare { get; init; }

    /// <summary>Adds to the project's bindings, or replaces some.</summary>
    public Action<Container>? Install { get; init; }

    /// <summary>When false, the backend's schedule reaches the game empty.</summary>
    public bool LiveEvents { get; init; } = true;

    public bool Offline { get; init; }
    public string? Locale { get; init; }
    public string SystemLanguage { get; init; } = "English";
    public string DeviceId { get; init; } = "first-device";
    public SKSizeI Size { get; init; } = new(1280, 720);
    public float FrameSeconds { get; init; } = 1 / 60f;
    public int Seed { get; init; } = 1;

    /// <summary>By default a Monday noon.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>By default a few pictures that repeat, so that nothing has to be painted.</summary>
    public IBundleSource? Bundles { get; init; }
}
