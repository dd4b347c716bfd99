/*
 * Opens the book of puzzle pictures at the page that got the latest piece, replays the pieces just
 * won and turns pages. Each animation starts with Hold and ends with Release, which set the busy
 * flag and the shared view state together. A progress update that comes in between is only noted,
 * and Release replays it.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Lifecycle;

namespace Zorvan.Lobby.Book;

public sealed class BookViewMediator(
    Player player,
    MetaGame metaGame,
    MetaGameSettings settings,
    ViewState viewState,
    PlayerPuzzleProgressUpdateSignal puzzleProgressUpdate,
    SceneAppearSignal sceneAppear,
    LobbySceneOptions? options = null) : Mediator<BookView>
{
    private int _currentLocationId;
    private bool _busy;
    private bool _progressChanged;

    private int Total => settings.ElementsPerPuzzle;
    private int PiecesWon => options is { Win: true } ? Math.Max(0, options.WithPuzzleElements) : 0;
    /// <summary>
    /// Depends on the page already stored in the field. Once the player is past all pictures, the
    /// last page is the coming-soon one.
    /// </summary>
    private bool IsLastPage => _currentLocationId == Math.Min(player.CurrentPuzzle, metaGame.Locations.Length);

    /// <summary>The last win completed a picture, and the next one has no piece yet.</summary>
    private bool JustCompleted => player.GetCurrentPuzzleProgress() == 0 && player.CurrentPuzzle >= 1;

    /// <summary>The picture that got the latest piece, and how many it has.</summary>
    private (int LocationId, int Pieces) Latest =>
        JustCompleted ? (player.CurrentPuzzle - 1, Total) : (player.CurrentPuzzle, player.GetCurrentPuzzleProgress());

    protected override void OnRegister()
    {
        Listen(puzzleProgressUpdate, OnPlayerPuzzleProgressUpdate);
        Listen(sceneAppear, TryPlayAnimation);
        View.LeftFlipButtonClicked += () => OnFlipButtonClicked(-1, FlipMode.LeftToRight);
        View.RightFlipButtonClicked += () => OnFlipButtonClicked(1, FlipMode.RightToLeft);

        // The cap keeps the book from opening on the coming-soon page.
        _currentLocationId = Math.Min(Latest.LocationId, metaGame.Locations.Length - 1);
        var location = metaGame.GetLocationById(_currentLocationId);
        // With 7 pieces of which 2 were just won, the page opens with 5, and the animation then
        // brings ordinals 5 and 6.
        View.Initialize(location, Math.Max(0, Latest.Pieces - PiecesWon), Total, _currentLocationId == 0, IsLastPage);
    }

    private void TryPlayAnimation()
    {
        if (PiecesWon == 0 || View.MainPage.Location is null || _busy) return;

        // Read before the flight, because progress may change while it runs.
        var finished = JustCompleted;
        var pieces = Enumerable.Range(Math.Max(0, Latest.Pieces - PiecesWon), Math.Min(PiecesWon, Total));
        Hold();
        View.MainPage.PlayCollectElementsAnimation([.. pieces], () =>
        {
            if (finished) View.PlayFinishPuzzleAnimation(Release);
            else Release();
        });
    }

    private void OnFlipButtonClicked(int step, FlipMode mode)
    {
        if (!viewState.AnimatedNow) FlipPage(_currentLocationId + step, mode);
    }

    // A turn would cut short the one in progress, or the pieces in flight, and their hold would never be released: it waits for them.
    private void OnPlayerPuzzleProgressUpdate()
    {
        _progressChanged = _busy;
        if (!_busy) FlipPage(Latest.LocationId, FlipMode.RightToLeft);
    }

    private void FlipPage(int locationId, FlipMode mode)
    {
        // The upper bound is one past the last picture: no location is found there, and the page
        // shows coming soon.
        _currentLocationId = Math.Clamp(locationId, 0, metaGame.Locations.Length);
        var pieces = _currentLocationId < player.CurrentPuzzle ? Total
            : _currentLocationId == player.CurrentPuzzle ? player.GetCurrentPuzzleProgress()
            : 0;
        Hold();
        View.FlipPage(metaGame.GetLocationById(_currentLocationId), pieces, Total, _currentLocationId == 0, IsLastPage, mode, Release);
    }

    private void Hold()
    {
        _busy = true;
        viewState.Animate();
    }

    private void Release()
    {
        _busy = false;
        viewState.Release();
        // The busy flag must be down by now, or the replayed update would only be noted again.
        if (_progressChanged) OnPlayerPuzzleProgressUpdate();
    }
}
