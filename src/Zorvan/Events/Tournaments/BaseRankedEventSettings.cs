using Zorvan.Events.Rewards;

namespace Zorvan.Events.Tournaments;

public abstract record BaseRankedEventSettings
{
    /// <summary>The last player level of each group but the highest.</summary>
    public int[] GroupLevelSeparators { get; set; } = [];

    /// <summary>The first range that holds a rank decides its reward.</summary>
    public RankEventsReward[] RewardsByRank { get; set; } = [];

    public EventReward RewardForQualification { get; set; } = new();

    /// <summary>For a rank outside all the ranges.</summary>
    public EventReward ConsolationReward { get; set; } = new();

    public int QualificationScore { get; init; }

    /// <summary>The first rank that the table shows without a prize.</summary>
    public int ConsolationPlace { get; init; }
}

/// <summary>The reward for a range of final ranks, both ends included.</summary>
public sealed record RankEventsReward : EventReward
{
    public int RankPositionStart { get; init; }
    public int RankPositionEnd { get; init; }
}

public sealed record ScoreTournamentEventSettings : BaseRankedEventSettings;

public sealed record StarTournamentEventSettings : BaseRankedEventSettings;
