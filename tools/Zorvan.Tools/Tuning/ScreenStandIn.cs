/*
 * Listens to the signals with which the rules ask the screen to show something, and calls their
 * done callbacks, mostly after a fixed delay, so that play goes on with nothing drawn. Initialize
 * attaches the listeners and must run before play starts; the Show methods serve the signals that
 * are also counted or recorded. Each level scene has its own instance, so the notes cover one
 * level, and Simulation takes the first entry in Results as its end.
 */
using Zorvan.Gameplay;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Tools.Tuning;

/// <summary>
/// Answers the rules as the game screen does, after about the seconds that its animations take, and notes what it was shown.
/// </summary>
public sealed class ScreenStandIn(Node scene, Container container) : IInitializable
{
    private const float ThumbsUp = 1.5f;
    private const float Curtains = 0.7f;
    private const float RoundEnd = 2.5f;
    private const float ScoreTable = 8;
    private const float RoundStart = 1.2f;
    private const float BulbFlight = 0.7f;

    /// <summary>Every result that was announced; a loss is null.</summary>
    public List<LevelResult?> Results { get; } = [];

    /// <summary>
    /// Tutorial hints and bulb hints together, in the order they were shown.
    /// </summary>
    public List<Rect> Hints { get; } = [];
    public int Penalties { get; private set; }
    public int ScoreTables { get; private set; }

    public void Initialize()
    {
        // Answered within the signal itself, so finding a difference costs no time, unlike the
        // delayed answers below.
        container.Resolve<DifferenceFoundSignal>().Listen((_, _, _, done) => done());
        container.Resolve<TutorialHintShowSignal>().Listen((bounds, done) => ShowHint(bounds, 0, done));
        container.Resolve<BulbBoosterApplySignal>().Listen((bounds, _, _, done) => ShowHint(bounds, BulbFlight, done));
        container.Resolve<PenaltyTimeSignal>().Listen(ShowPenalty);
        container.Resolve<RoundImageSwitchPrepareSignal>().Listen(done => scene.After(ThumbsUp, done));
        container.Resolve<RoundImageSwitchSignal>().Listen((_, done) => scene.After(Curtains, done));
        container.Resolve<RoundFinishingSignal>().Listen((_, done) => scene.After(RoundEnd, done));
        container.Resolve<RoundSwitchPrepareSignal>().Listen(ShowScoreTable);
        container.Resolve<RoundSwitchSignal>().Listen((_, _, _, done) => scene.After(RoundStart, done));
        container.Resolve<LevelCompletedSignal>().Listen(Results.Add);
        // A loss adds an entry as well, so a caller can wait for the count to rise whichever way
        // the level ends.
        container.Resolve<LevelLoseSignal>().Listen(() => Results.Add(null));
    }

    private void ShowHint(Rect bounds, float seconds, Action done)
    {
        Hints.Add(bounds);
        scene.After(seconds, done);
    }

    /// <summary>
    /// The delay is the penalty that the signal carries, not one of the constants.
    /// </summary>
    private void ShowPenalty(int seconds, Action done)
    {
        Penalties++;
        scene.After(seconds, done);
    }

    private void ShowScoreTable(Action done)
    {
        ScoreTables++;
        scene.After(ScoreTable, done);
    }
}
