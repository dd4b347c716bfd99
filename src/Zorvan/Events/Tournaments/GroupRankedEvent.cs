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
/// A tournament that also rewards what the whole table scores together. No type key is registered for it;
/// before one is, its taken rewards must be saved.
/// </summary>
public sealed class GroupRankedEvent(
    IEventsManager manager, GameEventPrototype prototype, Player player, IRealTime realTime, GroupRankedEventSettings settings)
    : BaseRankedEvent(manager, prototype, player, realTime, settings)
{
    private readonly GroupPrize[] _prizes =
    [
        new(settings.FirstGroupReward, settings.FirstGroupRewardScore),
        new(settings.MiddleGroupReward, settings.MiddleGroupRewardScore),
        new(settings.MainGroupReward, settings.MainGroupRewardScore),
    ];

    private GroupPrize? DuePrize => QualificationRewardRecieved
        ? Array.Find(_prizes, prize => !prize.Taken && prize.Score <= LeaderBoard.GetAllRecords().Sum(row => row.Score))
        : null;

    public override EventReward? GetEventReward() => DuePrize?.Reward ?? base.GetEventReward();

    public override void OnEventRewardTake()
    {
        if (DuePrize is { } prize) prize.Taken = true;
        else base.OnEventRewardTake();
    }

    private sealed record GroupPrize(EventReward Reward, int Score)
    {
        public bool Taken { get; set; }
    }
}
