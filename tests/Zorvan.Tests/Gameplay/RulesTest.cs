/*
 * Gives the rule tests a game without windows, in which they enter a level, tap the field and let
 * time pass. A derived test calls Enter first, since the slots, the taps and the rivals all belong
 * to the level entered. Taps and signals change the game at once or over the frames that Run and
 * RunUntil play. Analytics go to a list in memory, from which Records and Transactions are read,
 * and Dispose fails a test during which an exception was logged.
 */
using System.Text.Json.Nodes;
using Zorvan.Analytics.Queue;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Rivals;
using Zorvan.Tools.Tuning;

namespace Zorvan.Tests.Gameplay;

/// <summary>Plays the rules in their real containers, with fixed settings and rivals that find only what they are told to.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>
    /// One instance is shared by all tests, so none may change it. Expected values are worked out
    /// from these numbers, such as 1010 for a last find: 10 + 1000.
    /// </summary>
    protected static readonly GameSettings Settings = new()
    {
        LoseTimeoutTime = 300,
        AdditionalMovesPrice = 70,
        WarningResetInterval = 5,
        NumOfMissesBeforeWarning = 3,
        WarningTimeout = 4,
        MinLevelForWarnings = 4,
        NumOfWarningsBeforeLosing = 2,
        DifferenceScore = 10,
        DifferenceScoreLast = 3,
        ImageScore = 100,
        LastImageScore = 1000,
        MinLevelBoosterAnimation = 4,
        HintTime = 20,
        HintIntervalInTutorial = 8,
    };

    /// <summary>
    /// Created before the constructor body runs, so it is ready when the container is set up.
    /// </summary>
    private readonly RecordedRows _rows = new();

    /// <summary>
    /// A frame lasts 0.05 seconds, so a run of 0.6 seconds plays about 12 frames.
    /// </summary>
    protected RulesTest() => Bare = new BareGame(frameSeconds: 0.05f, install: container =>
    {
        container.BindInstance(Settings);
        container.BindInstance<IEventsDataRepository>(_rows);
    });

    protected BareGame Bare { get; }
    protected Game Game => Bare.Game;
    protected Player Player => Bare.Player;
    protected ScreenStandIn Screen => Bare.Screen;
    /// <summary>
    /// Read from the current pair at each use; after CompletePair these are the slots of the next
    /// one.
    /// </summary>
    protected RoundImageSlot[] Slots => Game.RoundImage.Differences;

    /// <summary>The analytics records since the level was entered.</summary>
    protected IEnumerable<string> Records => _rows.Select(row => (string)row["type"]!);

    /// <summary>
    /// Evaluated anew whenever it is read, so it covers what has been recorded up to then.
    /// </summary>
    protected IEnumerable<(int Debit, int Type, int Amount, int Ref)> Transactions => _rows
        .Where(row => (string)row["type"]! == "transaction")
        .Select(row => row["data"]!)
        .Select(data => ((int)data["debit"]!, (int)data["type"]!, (int)data["amount"]!, (int)data["ref"]!));

    public void Dispose()
    {
        // The exceptions are copied before the game is disposed, and checked last, so that a
        // failure does not prevent the cleanup.
        var exceptions = Bare.Host.Log.Exceptions.ToList();
        Bare.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(exceptions);
    }

    /// <summary>
    /// By default the level has one round of one pair with five differences, and a rival chance of
    /// 0 keeps the rivals from finding anything by themselves.
    /// </summary>
    protected void Enter(int level = 10, int rounds = 1, int pairs = 1, float rivalChance = 0, LevelType type = LevelType.MainChain)
    {
        var settings = new SettingsData
        {
            RoundsCount = rounds,
            ImagesCount = pairs,
            BaseTick = 5,
            LastTick = 5,
            BestBasicChance = rivalChance,
            BestSlowChance = rivalChance,
            LoseTimer = 60,
        };
        Player.InfinityLivesEndTime = 0;
        Player.Health = 3;
        // Cleared before the level is entered, so that the records of the entry itself are kept.
        _rows.Clear();
        Bare.Enter(new Level { Id = level, Data = new LevelData { Settings = settings, Differences = ["1", "2", "3", "4", "5"] } }, type);
    }

    protected TService The<TService>() where TService : class => Bare.Resolve<TService>();

    protected void Run(float seconds) => Bare.Host.Run(seconds);

    protected void RunUntil(Func<bool> condition) => Bare.Host.RunUntil(condition);

    protected void Find(int count)
    {
        // The list is copied, because each tap takes a difference out of UnfoundDifferences. A
        // count above what is left just finds the rest.
        foreach (var slot in Game.UnfoundDifferences.Take(count).ToList()) Bare.Tap(slot);
    }

    protected void Miss(int times = 1)
    {
        // The point must lie outside the tap area of each difference, or the tap would be a find.
        for (var i = 0; i < times; i++) Bare.Tap(new Vector2(0.5f, 0.1f));
    }

    /// <summary>Finds what is left of the pair and waits for the next one, or for the result.</summary>
    protected void CompletePair()
    {
        // Kept to recognise the next pair, which is a different object. After the last pair none
        // comes, so a result ends the wait too.
        var pair = Game.RoundImage;
        Find(Slots.Length);
        RunUntil(() => Screen.Results.Count > 0 || (Game.RoundImage != pair && Game.AtRest));
    }

    /// <summary>Has the rivals, in order, reach these numbers of finds at the next iteration, and waits for it.</summary>
    protected void RivalsFind(params int[] counts)
    {
        // Rivals beyond the given counts keep the strategy they have. A count is the total
        // reached, not a number of further finds.
        foreach (var (rival, count) in Game.EnemyProfiles.Zip(counts)) rival.Strategy = new FixedProgress(count);
        Run(0.6f);
    }

    /// <summary>Misses through every warning, until the player is out of moves.</summary>
    protected void RunOutOfMoves()
    {
        // Three misses bring a warning, and the field must be unlocked again before more can
        // count. With two warnings allowed, the third set of misses, nine in all, ends the moves.
        for (Miss(3); !Game.OutOfMoves; Miss(3)) RunUntil(() => !Game.UILockedNow);
    }

    private sealed class FixedProgress(int count) : IPlayerStrategy
    {
        public bool Slowdown { get; set; }

        public int GetProgress(float time, int playerProgress) => count;
    }

    private sealed class RecordedRows : List<JsonNode>, IEventsDataRepository
    {
        public void SaveEvents(EventDataRow[] rows) => Array.ForEach(rows, SaveEvent);

        /// <summary>
        /// Rows are kept as parsed JSON, so that the tests can read single fields. Loading gives
        /// nothing back and removing does nothing, so the recorded rows stay until Enter clears
        /// them.
        /// </summary>
        public void SaveEvent(EventDataRow row) => Add(JsonNode.Parse(row.SerializedDictionary)!);

        public EventDataRow[] LoadEvents(int limit) => [];

        public void RemoveEvents(string[] ids)
        {
        }
    }
}
