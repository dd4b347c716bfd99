namespace Zorvan.Gameplay.Rounds;

/// <summary>Ranks by round score. Of two with equal scores, the one that was ahead stays ahead.</summary>
public static class LeaderBoardUtils
{
    /// <summary>The best of those who have completed the round, if anybody has.</summary>
    public static PlayerProfile? GetRoundWinner(PlayerProfile player, IEnumerable<PlayerProfile> rivals) =>
        Rank(player, rivals).Find(profile => profile.RoundProgress.IsAllDifferencesFound());

    public static PlayerProfile GetFirstByRoundScore(PlayerProfile player, IEnumerable<PlayerProfile> rivals) => Rank(player, rivals)[0];

    public static PlayerProfile GetLastByRoundScore(PlayerProfile player, IEnumerable<PlayerProfile> rivals) => Rank(player, rivals)[^1];

    /// <summary>Returns whether any place has changed.</summary>
    public static bool RecalculatePlaces(PlayerProfile player, IEnumerable<PlayerProfile> rivals)
    {
        var changed = false;
        foreach (var (index, profile) in Rank(player, rivals).Index())
        {
            changed |= profile.Place != index + 1;
            profile.Place = index + 1;
        }

        return changed;
    }

    public static bool PlayerIsLast(this Game game) => GetLastByRoundScore(game.PlayerProfile, game.EnemyProfiles) == game.PlayerProfile;

    private static List<PlayerProfile> Rank(PlayerProfile player, IEnumerable<PlayerProfile> rivals) =>
        [.. rivals.Append(player).OrderByDescending(profile => profile.RoundScore).ThenBy(profile => profile.Place)];
}
