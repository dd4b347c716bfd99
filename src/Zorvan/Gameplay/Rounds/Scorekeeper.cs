namespace Zorvan.Gameplay.Rounds;

/// <summary>Scores finds, by the same rules for the player and the rivals.</summary>
public sealed class Scorekeeper(Game game, GameSettings settings, LeaderBoardUpdateSignal leaderBoardUpdate)
{
    /// <summary>Marks a difference as found and returns the points that it earned.</summary>
    public int Find(PlayerProfile finder, int image, int difference)
    {
        finder.RoundProgress.FindDifference(image, difference);

        var others = game.Participants.Where(profile => profile != finder).Select(profile => profile.RoundProgress).ToList();
        var points = others.All(other => other.IsDifferenceFound(image, difference))
            ? settings.DifferenceScoreLast
            : settings.DifferenceScore;
        if (finder.RoundProgress.IsAllImageDifferencesFound(image) && !others.Any(other => other.IsAllImageDifferencesFound(image)))
            points += image + 1 == game.RoundImagesCount ? settings.LastImageScore : settings.ImageScore;

        finder.RoundScore += points;
        return points;
    }

    public void UpdatePlaces()
    {
        if (LeaderBoardUtils.RecalculatePlaces(game.PlayerProfile, game.EnemyProfiles))
            leaderBoardUpdate.Fire(game.PlayerProfile, [.. game.EnemyProfiles]);
    }
}
