/*
 * Records one difference of the current pair as found for the player, then reports the points, the
 * progress and the new score. A difference found earlier returns at once, so it cannot score
 * twice. The places are updated only after the scorekeeper has booked the find, since they depend
 * on it.
 */
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Moves;

public sealed class OpenDifferenceCommand(
    Game game,
    Scorekeeper scorekeeper,
    DifferenceFoundSignal differenceFound,
    PlayerProgressUpdateSignal progressUpdate,
    PlayerScoreUpdateSignal scoreUpdate,
    ResetHintSignal resetHint) : ICommand<OpenDifferenceOptions>
{
    public void Execute(OpenDifferenceOptions options)
    {
        var player = game.PlayerProfile;
        if (player.RoundProgress.IsDifferenceFound(game.CurrentRoundImage, options.Difference)) return;

        var slot = game.RoundImage.Differences[options.Difference];
        var points = scorekeeper.Find(player, game.CurrentRoundImage, options.Difference);
        game.DifferencesFoundTime[slot.Name] = game.GetImageTime();

        // The action returned by Hold travels with the signal; the UI stays unlocked, so tapping
        // can go on meanwhile.
        differenceFound.Fire(points, slot.Bounds, options.Image, game.Hold(withUILocking: false));
        progressUpdate.Fire(player.RoundProgress);
        scoreUpdate.Fire(player.RoundScore);
        scorekeeper.UpdatePlaces();
        resetHint.Fire();
    }
}
