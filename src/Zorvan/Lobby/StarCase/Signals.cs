/*
 * Fired from the star chest's reward window to have the reward paid.
 */
namespace Zorvan.Lobby.StarCase;

public sealed class TakeStarChestRewardSignal : Signal;
