/*
 * Carries a rival's new progress or score, or a pause flag, to listeners.
 */
namespace Zorvan.Gameplay.Rivals;

public sealed class EnemyProgressUpdateSignal : Signal<PlayerProfile, PlayerProgress>;

public sealed class EnemyScoreUpdateSignal : Signal<PlayerProfile, int>;

public sealed class SetBotPauseSignal : Signal<bool>;
