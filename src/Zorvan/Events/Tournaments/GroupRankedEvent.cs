using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Rewards;

namespace Zorvan.Events.Tournaments;

public sealed record GroupRankedEventSettings : BaseRankedEventSettings
{
    public EventReward FirstGroupReward { get; set; } = new();
    public int FirstGroupRewardScore { get; init; }
    public EventReward MiddleGroupReward { get; set; } = new();
    public int MiddleGroupRewardScore { get; init; }
    public EventReward MainGroupReward { get; set; } = new();
    public int MainGroupRewardScore { get; init; }
}

/// <summary>
/// A tournament that also rewards what the whole table scores together. No type key is registered for it; its taken rewards are
/// saved by their names, as every event's are.
/// </summary>
public sealed class GroupRankedEvent(
    IEventsManager manager, GameEventPrototype prototype, Player player, IRealTime realTime, GroupRankedEventSettings settings)
    : BaseRankedEvent(manager, prototype, player, realTime, settings)
{
    private readonly (EventReward Reward, int Score)[] _prizes =
    [
        (settings.FirstGroupReward, settings.FirstGroupRewardScore),
        (settings.MiddleGroupReward, settings.MiddleGroupRewardScore),
        (settings.MainGroupReward, settings.MainGroupRewardScore),
    ];

    /// <summary>The first group prize that the table has earned and that is unpaid; -1 for none.</summary>
    private int DuePrize => QualificationRewardRecieved
        ? Array.FindIndex(_prizes, prize => !HasPaid(GroupPrize(prize)) && prize.Score <= LeaderBoard.GetAllRecords().Sum(row => row.Score))
        : -1;

    public override EventReward? GetEventReward() => DuePrize is >= 0 and var due ? _prizes[due].Reward : base.GetEventReward();

    public override string? GetEventRewardName() => DuePrize is >= 0 and var due ? GroupPrize(_prizes[due]) : base.GetEventRewardName();

    public override void OnEventRewardTake()
    {
        if (DuePrize < 0) base.OnEventRewardTake();
    }

    private string GroupPrize((EventReward Reward, int Score) prize) => PrizeName($"group:{Array.IndexOf(_prizes, prize) + 1}");
}
