using Zorvan.Backend.Social;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Profile;

/// <summary>
/// The one profile of the person playing, and the rules that follow from it. It saves and announces nothing:
/// whoever changes it fires <see cref="SavePlayerProfileSignal"/> and the matching update signal. All times are Unix seconds.
/// </summary>
public sealed partial class Player(ApplicationSettings settings, IRealTime realTime)
{
    /// <summary>The backend's user id of the loaded profile, or the device's identifier when the backend gave none.</summary>
    public string Id { get; set; } = "";

    public string DeviceId { get; set; } = "";

    /// <summary>The load found no saved state.</summary>
    public bool New { get; set; }

    public bool DefaultStateLoaded { get; set; }

    /// <summary>While set, loads prefer the backend's copies of the profile and of the events' states.</summary>
    public bool IgnoreTimestamp { get; set; }

    /// <summary>The profile in play is a copy that another device saved, which the events' states on this device may lag behind.</summary>
    public bool FromAnotherDevice { get; set; }

    public bool Cheater { get; set; }
    public bool CheatPanel { get; set; }
    public ShareProfileType Shared { get; set; }

    /// <summary>The first login of this profile.</summary>
    public int LastLoginTime { get; set; }

    public int LastSaveTime { get; set; }
    public int CurrentLoginTime { get; set; }
    public int LastRemoteSyncTime { get; set; }
    public bool RemoteSyncInProgress { get; set; }

    public int Level { get; set; }
    public int MatchLevel { get; set; }
    public int Cohort { get; set; }
    public string CustomChain { get; set; } = "";
    public string Chain => FirstFilled(CustomChain) ?? settings.DefaultLevelsChain;
    public string MatchChain => settings.DefaultMatchLevelsChain;

    public string SelfName { get; set; } = "";

    /// <summary>The number of a built-in avatar, or the address of a picture.</summary>
    public string SelfAvatar { get; set; } = "";

    /// <summary>The name to return to after unlinking Facebook.</summary>
    public string SelfNameBackup { get; set; } = "";

    public string SelfAvatarBackup { get; set; } = "";
    public string FacebookId { get; set; } = "";
    public string FacebookName { get; set; } = "";
    public string FacebookAvatar { get; set; } = "";
    public SocialProfile? SocialProfile { get; set; }
    public string? Name => FirstFilled(SelfName, SocialProfile?.FirstName, FacebookName);
    public string? Avatar => FirstFilled(SelfAvatar, SocialProfile?.Avatar, FacebookAvatar);
    public bool FacebookConnected => !string.IsNullOrEmpty(FacebookId);

    public int ScoreTournamentEventGroup { get; set; }
    public int StarTournamentEventGroup { get; set; }

    private int Now => realTime.Now();

    private static string? FirstFilled(params string?[] texts) => Array.Find(texts, text => !string.IsNullOrEmpty(text));
}
