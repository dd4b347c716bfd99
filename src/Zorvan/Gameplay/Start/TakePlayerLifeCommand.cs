using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Start;

/// <summary>The life is taken and saved at the start, so closing the application does not dodge a loss.</summary>
public sealed class TakePlayerLifeCommand(Game game, Player player, SavePlayerProfileSignal saveProfile) : ICommand
{
    public void Execute()
    {
        if (game.LevelType == LevelType.DayLevel) return;

        player.TakeLife();
        game.HealthOnGameStart = player.Health;
        saveProfile.Fire();
    }
}
