using Zorvan.Backend.Profile;
using Zorvan.Lobby;

namespace Zorvan.Gameplay;

/// <summary>Refuses in a game scene that was opened without a level.</summary>
public sealed class LevelPreparedGuard(Game game) : IGuard
{
    public bool Approve() => game.Prepared;
}

public abstract class LevelTypeGuard(Game game, LevelType type) : IGuard
{
    public bool Approve() => game.LevelType == type;
}

public sealed class MainChainLevelGuard(Game game) : LevelTypeGuard(game, LevelType.MainChain);

public sealed class DayLevelGuard(Game game) : LevelTypeGuard(game, LevelType.DayLevel);

public sealed class RaccoonLevelGuard(Game game) : LevelTypeGuard(game, LevelType.Raccoon);

public sealed class TreasureLevelGuard(Game game) : LevelTypeGuard(game, LevelType.Treasure);

public sealed class BulbBoosterGuard : IGuard<BoosterType>
{
    public bool Approve(BoosterType type) => type == BoosterType.Bulb;
}

/// <summary>Approves a return to the lobby that ends a level. One without options does not.</summary>
public sealed class IgnoreChangesGuard : IGuard<LobbySceneOptions?>
{
    public bool Approve(LobbySceneOptions? options) => options is { IgnoreOptions: false };
}
