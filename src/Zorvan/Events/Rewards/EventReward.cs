using Zorvan.Core.Configuration;

namespace Zorvan.Events.Rewards;

/// <summary>A prize of a live event. Settings name its boosters; an event that works one out sets their types instead.</summary>
public record EventReward : RewardSettings;
