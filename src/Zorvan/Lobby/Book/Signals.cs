/*
 * Declares the argument-free signal for taking a location's reward.
 */
namespace Zorvan.Lobby.Book;

public sealed class TakeLocationRewardSignal : Signal;
