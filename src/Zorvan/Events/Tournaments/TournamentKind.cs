/*
 * Gathers the texts, colours, icons and window types in which the tournaments' screens differ, so
 * that the shared views and mediators need no branches of their own. Views receive a kind from
 * their subclass, while code that holds just an event asks Of for it. The texts are only marked
 * here, and a view must pass them through T.GetString.
 */
namespace Zorvan.Events.Tournaments;

/// <summary>All that tells one tournament's screens from the other's. Its texts are translated where they are shown.</summary>
public sealed record TournamentKind
{
    public static TournamentKind Star { get; } = new()
    {
        Title = T.Mark("Star Tournament"),
        Invitation = T.Mark("Win levels to collect stars and outshine your rivals!"),
        PointsRule = T.Mark("Get a star for every round of a level you win"),
        Tone = Tone.Blue,
        Emblem = Sprites.Icon(Icons.Trophy),
        PointsIcon = Sprites.Star,
        IntroWindow = typeof(StarTournamentEventWindow),
        ScoringWindow = typeof(StarTournamentScoringWindow),
        TableWindow = typeof(StarTournamentTableWindow),
        InfoWindow = typeof(StarTournamentInfoWindow),
    };

    public static TournamentKind Score { get; } = new()
    {
        Title = T.Mark("Score Tournament"),
        Invitation = T.Mark("Win levels with a high score and claim the crown!"),
        PointsRule = T.Mark("Every point of a level you win counts"),
        Tone = Tone.Purple,
        Emblem = Sprites.Icon(Icons.Crown),
        PointsIcon = Sprites.Medal,
        IntroWindow = typeof(ScoreTournamentEventWindow),
        ScoringWindow = typeof(ScoreTournamentScoringWindow),
        TableWindow = typeof(ScoreTournamentTableWindow),
        InfoWindow = typeof(ScoreTournamentInfoWindow),
    };

    /// <summary>
    /// Being required, a property left out of either kind fails to compile.
    /// </summary>
    public required string Title { get; init; }
    public required string Invitation { get; init; }
    public required string PointsRule { get; init; }
    public required Tone Tone { get; init; }
    public required Sprite Emblem { get; init; }
    public required Sprite PointsIcon { get; init; }
    /// <summary>
    /// Pushed by Type from the button and the lobby queue, so each must also be registered by the
    /// tournament's event kind.
    /// </summary>
    public required Type IntroWindow { get; init; }
    public required Type ScoringWindow { get; init; }
    public required Type TableWindow { get; init; }
    public required Type InfoWindow { get; init; }

    /// <summary>
    /// Anything that is not a star tournament gets the score kind, so a further ranked event needs
    /// its own case here to have its own screens.
    /// </summary>
    public static TournamentKind Of(BaseRankedEvent tournament) => tournament is StarTournamentEvent ? Star : Score;
}
