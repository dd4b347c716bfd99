/*
 * Works out what the win window shows from the player's profile, and sends the player to the lobby
 * when the window is submitted. The profile already includes this win, so the earned pieces are
 * found by counting back from the current progress.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;

namespace Zorvan.Gameplay.Results;

public sealed class CompleteLevelWindowMediator(
    Player player, ApplicationSettings settings, MetaGameSettings book, SwitchToLobbySignal switchToLobby) : Mediator<CompleteLevelWindow>
{
    protected override void OnRegister()
    {
        View.SubmitButtonClicked += OnSubmit;

        var (locationId, progress) = (player.CurrentPuzzle, player.GetCurrentPuzzleProgress());

        // Pieces that have just completed a picture belong to that one, not to the empty next.
        if (progress == 0 && locationId > 0) (locationId, progress) = (locationId - 1, book.ElementsPerPuzzle);

        var earned = Math.Clamp(View.Options.PuzzleElements, 0, book.ElementsPerPuzzle);
        // Stars spent on opened chests are taken off: 47 stars, 20 per chest and 2 opened leave 7.
        // The pieces are the last ones won, so a progress of 5 with 2 earned gives the ordinals 3
        // and 4.
        View.InitializeByMediator(
            settings.StarsPerChest,
            Math.Max(0, player.Stars - settings.StarsPerChest * player.OpenedStarChests),
            Array.Find(book.LocationCards, card => card.Id == locationId),
            [.. Enumerable.Range(Math.Max(0, progress - earned), earned)],
            book.ElementsPerPuzzle);
    }

    private void OnSubmit() => switchToLobby.Fire(new LobbySceneOptions
    {
        Win = true,
        WithStars = View.Options.Stars,
        WithPuzzleElements = View.Options.PuzzleElements,
    });
}
