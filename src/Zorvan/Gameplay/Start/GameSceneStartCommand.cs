using Zorvan.Lobby;

namespace Zorvan.Gameplay.Start;

/// <summary>Takes the level out of the scene's options, while the transition still covers the screen.</summary>
public sealed class GameSceneStartCommand(
    Game game, ViewState viewState, IDisplay display, InitGameSignal initGame, GameSceneOptions? options = null) : ICommand
{
    public void Execute()
    {
        display.KeepAwake = true;
        if (options is not { LevelData: { } level, Images: { } images, EnemyProfiles: { } enemies })
        {
            Log.Error(DescribeMissingArgument());
            return;
        }

        game.LevelData = level;
        game.PreloadedImages = images;
        game.PreloadedEnemyProfiles = enemies;
        game.LevelType = options.LevelType;
        game.CustomLevelId = options.CustomLevelId;
        viewState.SceneEnterTime = (float)Time.Real;
        initGame.Fire();
    }

    private string DescribeMissingArgument() => options switch
    {
        null => "Missing required scene arguments",
        { LevelData: null } => "Missing required scene argument: LevelData",
        { Images: null } => "Missing required scene argument: Images",
        _ => "Missing required scene argument: Enemies",
    };
}

/// <summary>
/// Goes back to the lobby from a scene that has no level, as after a reload. No switch is accepted before the scene appears.
/// </summary>
public sealed class LeaveUnpreparedGameCommand(Game game, SwitchToLobbySignal switchToLobby) : ICommand
{
    public void Execute()
    {
        if (!game.Prepared) switchToLobby.Fire(new LobbySceneOptions { IgnoreOptions = true });
    }
}
