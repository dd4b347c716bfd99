/*
 * Tests the join of two saved states as a property over random copies, not over chosen examples.
 * `EventOf` takes a live event from the game, `States` builds random copies from that event's
 * `SavedFields`, and `Join` merges them by the rules of the same fields. The first test compares
 * merged dictionaries alone; the other two also load the result into the event and ask it what is
 * due or whether it has a seat. Those two share one mutable event between samples, so they must
 * run on a single thread.
 */
using CsCheck;
using Zorvan.Events;
using Zorvan.Events.Saving;
using Zorvan.Events.Tournaments;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

/// <summary>The one merge of the events' saved states, over generated states of every kind.</summary>
public sealed class EventMergeTests : IDisposable
{
    private static readonly string[] Kinds =
        ["moneybox", "lucky_camera", "star_tournament", "score_tournament", "awards_cascade", "cascade_wheel", "unlimited_madness"];

    /// <summary>
    /// `States` picks from these ten endings by the ten bits of a draw from 0 to 1023, so an
    /// eleventh would never be picked unless that range grew too.
    /// </summary>
    private static readonly string[] Prizes =
        ["stage:1", "stage:2", "stage:3", "rotation:1", "rotation:2", "welcome", "rank", "group:1", "level:5", "level:6"];

    private readonly TestGame _game = TestGame.InLobby(new SessionOptions { Level = 4, FrameSeconds = 0.1f });

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Types => [.. Kinds];

    [Theory]
    [MemberData(nameof(Types))]
    public void The_merge_is_commutative_associative_and_idempotent(string type)
    {
        var gameEvent = EventOf(type);
        var states = States(gameEvent);
        Gen.Select(states, states, states).Sample(copies =>
        {
            var (a, b, c) = copies;
            Assert.True(SavedValues.Same(Join(gameEvent, a, b), Join(gameEvent, b, a)), "The merge is not commutative");
            Assert.True(
                SavedValues.Same(Join(gameEvent, Join(gameEvent, a, b), c), Join(gameEvent, a, Join(gameEvent, b, c))),
                "The merge is not associative");
            // The result is compared with the generated copy itself, so `States` has to build
            // values in the form that a merge gives back.
            Assert.True(SavedValues.Same(Join(gameEvent, a, a), a), "The merge is not idempotent");
        }, iter: 2000);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void No_merge_makes_a_paid_prize_due_again(string type)
    {
        var gameEvent = EventOf(type);
        var states = States(gameEvent);
        Gen.Select(states, states).Sample(copies =>
        {
            var (a, b) = copies;
            _game.Resolve<IEventsManager>();
            var paid = Paid(a).Union(Paid(b)).ToHashSet();
            var joined = Join(gameEvent, a, b);
            // The two asserts together demand equal sets: the first fails if the merge loses a
            // paid name, the second if it adds one that neither copy held.
            Assert.Subset(Paid(joined).ToHashSet(), paid);
            Assert.Superset(Paid(joined).ToHashSet(), paid);

            gameEvent.FromDictionary(joined);
            // Passes when no prize is due at all, or when the due one is missing from both copies'
            // paid names.
            Assert.True(gameEvent.GetEventRewardName() is not { } due || !paid.Contains(due), $"The paid {gameEvent.GetEventRewardName()} is due");
        }, threads: 1);
    }

    /// <summary>
    /// A tournament seats a player at once when they qualify, and every copy that it writes holds that: the merge of two such copies,
    /// one of which may have qualified later than the other was written, keeps a seat for the score that it keeps.
    /// </summary>
    [Theory]
    [InlineData("score_tournament")]
    [InlineData("star_tournament")]
    public void A_merge_keeps_the_seat_of_a_copy_that_qualified(string type)
    {
        var tournament = (BaseRankedEvent)EventOf(type);
        var needed = tournament.QualificationScore;
        // Overwrites the drawn score and group so that each copy keeps the tournament's own rule.
        // A margin of -1 gives a score one short and group 0; a margin of 0 or 1 gives a
        // qualifying score and a group from 1 to 4. The other fields stay random.
        var copies = Gen.Select(States(tournament), Gen.Int[-1, 1], Gen.Int[1, 4], (state, margin, group) =>
        {
            state["user_score"] = (long)(needed + margin);
            state["group"] = margin >= 0 ? (long)group : 0L;
            return state;
        });
        Gen.Select(copies, copies).Sample(pair =>
        {
            tournament.FromDictionary(Join(tournament, pair.Item1, pair.Item2));
            Assert.False(tournament is { QualificationPassed: true, Group: 0 }, $"A score of {tournament.UserScore} has qualified without a group");
        }, threads: 1);
    }

    private IGameEvent EventOf(string type)
    {
        var events = _game.Resolve<IEventsManager>();
        // The wait ends once the manager holds any event, so the wanted type must have arrived by
        // then; `First` throws if it has not.
        _game.RunUntil(() => events.GetAllEvents().Count > 0);
        return events.GetAllEvents().First(gameEvent => gameEvent.Type == type);
    }

    private static Dictionary<string, object?> Join(IGameEvent gameEvent, Dictionary<string, object?> one, Dictionary<string, object?> other) =>
        SavedValues.Join(gameEvent.SavedFields, one, other);

    private static IEnumerable<string> Paid(Dictionary<string, object?> state) =>
        SavedValues.NamesIn(state.GetValueOrDefault(BaseGameEvent.PaidPrizesKey));

    /// <summary>States in the forms that the merge gives, each value present or not, small numbers so that copies often tie.</summary>
    private static Gen<Dictionary<string, object?>> States(IGameEvent gameEvent)
    {
        var fields = gameEvent.SavedFields;
        var names = Prizes.Select(prize => $"{gameEvent.Type}:{gameEvent.Id}:{prize}").ToArray();
        // Each field uses two draws, the even one for whether it is present and the odd one for
        // its value: field 3 reads draws 6 and 7.
        return Gen.Int[0, 1023].Array[fields.Count * 2].Select(draws =>
        {
            var state = new Dictionary<string, object?>();
            for (var i = 0; i < fields.Count; i++)
            {
                // Leaves the key out for 256 of the 1024 possible draws, so merges also meet
                // copies that lack a field.
                if (draws[2 * i] % 4 == 0) continue;

                var draw = draws[2 * i + 1];
                // A draw of 6 gives false for `EitherSet`, the second and third prizes for `Union`
                // (bits 1 and 2), and 1 for any other rule (6 % 5).
                state[fields[i].Key] = fields[i].Rule switch
                {
                    MergeRule.EitherSet => draw % 2 == 1,
                    MergeRule.Union => names.Where((_, bit) => (draw >> bit & 1) == 1).Order(StringComparer.Ordinal).ToArray(),
                    _ => (long)(draw % 5),
                };
            }

            return state;
        });
    }
}
