using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Start;

/// <summary>Seats the player and the rivals and sets up the first round, whose clock starts here.</summary>
public sealed class PrepareGameCommand(Game game, Player player, RoundSetup setup) : ICommand
{
    public void Execute()
    {
        if (game.RoundsCount == 0) throw new InvalidOperationException("Unable to find level data");

        var self = new PlayerInfo { Name = player.Name ?? T.GetString("You"), Avatar = player.Avatar };
        game.PlayerProfile = new PlayerProfile { Info = self };
        game.EnemyProfiles.AddRange(game.PreloadedEnemyProfiles.Select(info => new PlayerProfile { Info = info }));
        setup.OpenRound(0);
        game.Prepared = true;
    }
}
