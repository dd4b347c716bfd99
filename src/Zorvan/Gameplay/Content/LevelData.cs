using System.Text.Json.Serialization;

namespace Zorvan.Gameplay.Content;

/// <summary>A level file together with where it came from.</summary>
public sealed record Level
{
    public int Id { get; init; }

    /// <summary>The cohort whose file was loaded, which is 0 when the player's own has none.</summary>
    public int Cohort { get; init; }

    public string Chain { get; set; } = "";
    public LevelData Data { get; set; } = new();
}

/// <summary>The manifest of a level chain.</summary>
public sealed record LevelsManifest
{
    /// <summary>The version of the chain's level files.</summary>
    public int Time { get; init; }

    public int MaxLevel { get; init; }
    public ManifestConfig? Config { get; init; }
}

public sealed record ManifestConfig;

/// <summary>A level file.</summary>
public sealed record LevelData
{
    public SettingsData Settings { get; set; } = new();

    public SystemData System
    {
        get;
        init => field = value ?? new SystemData();
    } = new();

    /// <summary>The names of the slots that count as differences in every pair of the level.</summary>
    public string[] Differences { get; set; } = [];

    /// <summary>The backend's content chain for each pair, round by round.</summary>
    public string[]? ContentChains { get; init; }

    /// <summary>Other lists of chains, for the attempts after a loss.</summary>
    public string[]?[]? ContentChainsAlt { get; init; }

    /// <summary>The list that was chosen for this attempt.</summary>
    [JsonIgnore] public string[]? ContentChainsMain { get; set; }

    [JsonIgnore] public bool ImagesLoadFailed { get; set; }
    [JsonIgnore] public bool ContentChainsAltSelected { get; set; }
}

/// <summary>
/// A level's size and the tuning of its rivals: "best" for the first of them and "normal" for the others. Times are in seconds.
/// </summary>
public sealed record SettingsData
{
    /// <summary>Also the number of rivals.</summary>
    public int RoundsCount { get; init; }

    /// <summary>The pairs of one round.</summary>
    public int ImagesCount { get; init; }

    public int BaseTick { get; init; }
    public int LastTick { get; init; }
    public float BestBasicChance { get; init; }
    public float BestSlowChance { get; init; }
    public float BestLastChance { get; init; }
    public int BestSlowLineDelta { get; init; }
    public float NormalBasicChance { get; init; }
    public float NormalSlowChance { get; init; }
    public float NormalLastChance { get; init; }
    public int NormalSlowLineDelta { get; init; }
    public int FuryTimeout { get; init; }

    /// <summary>A pair that takes longer than this is reported to the statistics as failed.</summary>
    public int LoseTimer { get; init; }
}

public sealed record SystemData
{
    /// <summary>The version of the level file.</summary>
    public int Time { get; init; }
}
