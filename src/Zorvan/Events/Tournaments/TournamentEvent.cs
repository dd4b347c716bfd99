/*
 * Turns won levels into tournament points and final ranks into a move between groups.
 * TournamentEvent holds the flow, while the two subclasses supply the points of a level and the
 * profile field that keeps the group. The event's own Group is fixed during play; PlayerGroup
 * changes at the finish and so affects the next tournament.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Gameplay;

namespace Zorvan.Events.Tournaments;

/// <summary>A ranked event whose final rank moves the player between the groups that their profile remembers.</summary>
public abstract class TournamentEvent(
    IEventsManager manager, GameEventPrototype prototype, Player player, IRealTime realTime, BaseRankedEventSettings settings)
    : BaseRankedEvent(manager, prototype, player, realTime, settings)
{
    private const int FirstGroup = 1;
    private const int LastGroup = 4;

    protected abstract int PlayerGroup { get; set; }

    /// <summary>
    /// Points go in first, so the level that completes qualification also assigns the group. A
    /// profile group of 0 becomes 1, because the sync refuses Group 0. Once set, Group is not
    /// reassigned here.
    /// </summary>
    public override bool ProcessLevelComplete(Game game)
    {
        TryToIncreaseScore(PointsOf(game));
        if (QualificationPassed && Group == 0) Group = Math.Max(FirstGroup, PlayerGroup);
        return base.ProcessLevelComplete(game);
    }

    public override void Finish()
    {
        base.Finish();
        // Ranks 1 to 8 move down a group number, 9 to 16 stay, and 17 or lower in the table move
        // up. The clamp keeps rank 3 in group 1 at 1, and rank 20 in group 4 at 4.
        var move = UserRank switch { <= 8 => -1, >= 17 => 1, _ => 0 };
        PlayerGroup = Math.Clamp(PlayerGroup + move, FirstGroup, LastGroup);
    }

    protected abstract int PointsOf(Game wonLevel);
}

/// <summary>A won level is worth its score.</summary>
public sealed class ScoreTournamentEvent(
    IEventsManager manager, GameEventPrototype prototype, Player player, IRealTime realTime, ScoreTournamentEventSettings settings)
    : TournamentEvent(manager, prototype, player, realTime, settings)
{
    public const string EventType = "score_tournament";

    protected override int PlayerGroup
    {
        get => Player.ScoreTournamentEventGroup;
        set => Player.ScoreTournamentEventGroup = value;
    }

    protected override int PointsOf(Game wonLevel) => wonLevel.PlayerProfile.TotalScore;
}

/// <summary>A won level is worth a star for each of its rounds.</summary>
public sealed class StarTournamentEvent(
    IEventsManager manager, GameEventPrototype prototype, Player player, IRealTime realTime, StarTournamentEventSettings settings)
    : TournamentEvent(manager, prototype, player, realTime, settings)
{
    public const string EventType = "star_tournament";

    protected override int PlayerGroup
    {
        get => Player.StarTournamentEventGroup;
        set => Player.StarTournamentEventGroup = value;
    }

    protected override int PointsOf(Game wonLevel) => wonLevel.RoundsCount;
}
