using Zorvan.Gameplay.Content;
using Zorvan.Lobby;

namespace Zorvan.Gameplay.Ending;

/// <summary>Counts the losses in a row, so that the next attempt gets other pictures.</summary>
public sealed class UpdateLevelLosesCommand(ILevelDataManager levels) : ICommand<LobbySceneOptions?>
{
    public void Execute(LobbySceneOptions? options)
    {
        if (options is null || levels is not LevelDataManager manager) return;

        manager.NumberOfLoses = options.Win ? 0 : manager.NumberOfLoses + 1;
        if (!options.Win) Log.Info("NumberOfLoses {0}", manager.NumberOfLoses);
    }
}
