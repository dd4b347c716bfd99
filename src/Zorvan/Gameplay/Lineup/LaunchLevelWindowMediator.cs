/*
 * Links the matchmaking window to the fetching of the level's data. When the window is ready it
 * starts the search animation and sends a request with a random id; a matching success reveals the
 * rivals and then enters the game scene, and a matching failure closes the window and shows an
 * alert.
 */
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Start;

namespace Zorvan.Gameplay.Lineup;

public sealed class LaunchLevelWindowMediator(
    SwitchToGameSignal switchToGame,
    FetchExtraLevelDataSignal fetchExtraLevelData,
    ExtraLevelDataFetchingFinishedSignal fetchingFinished,
    ExtraLevelDataFetchingFailedSignal fetchingFailed,
    PushWindowSignal pushWindow) : Mediator<LaunchLevelWindow>
{
    private const int RequestIdLimit = 999_999_999;

    /// <summary>
    /// Stays null until a request is sent, and null equals no incoming id, so earlier answers are
    /// ignored.
    /// </summary>
    private int? _requestID;

    protected override void OnRegister()
    {
        Listen(fetchingFinished, OnExtraDataFetchingFinished);
        Listen(fetchingFailed, OnExtraDataFetchingFailed);
        View.WindowReady += OnWindowReady;
    }

    private void OnWindowReady()
    {
        View.PlayMatchMakingAnimation();
        // The id is stored before the signal is fired, so that even an answer given during the
        // call is recognised.
        _requestID = Rand.Range(1, RequestIdLimit);
        fetchExtraLevelData.Fire(new FetchExtraLevelDataOptions(_requestID.Value, View.Options.Level));
    }

    private void OnExtraDataFetchingFinished(FetchExtraLevelDataResult result)
    {
        if (result.RequestID != _requestID) return;

        // The scene switch is handed over as a callback, because it has to wait until the last
        // rival has been revealed.
        View.PlayStartGameAnimation(result.EnemyProfiles, () => switchToGame.Fire(new GameSceneOptions
        {
            LevelData = result.Level,
            EnemyProfiles = result.EnemyProfiles,
            Images = result.Images,
            LevelType = View.Options.LevelType,
            CustomLevelId = View.Options.LevelId,
        }));
    }

    private void OnExtraDataFetchingFailed(int requestID)
    {
        if (requestID != _requestID) return;

        View.Close();
        var message = T.GetString("Please check your internet connection and try again");
        pushWindow.Fire<AlertWindow>(new AlertWindowOptions { Message = message });
    }
}
