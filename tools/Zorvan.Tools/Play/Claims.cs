using System.Globalization;
using System.Runtime.CompilerServices;
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.Tournaments;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Moves;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.StarCase;
using Zorvan.Store.Purchasing;
using Zorvan.Store.TestStore;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

/// <summary>
/// Names every reward that one device asks for, at the moment that it asks, and books it in the account's ledger.
/// A reward counts as paid when the holdings change while its signal fires.
/// </summary>
internal sealed class Claims(GameSession game, string device, Ledger ledger, Journal journal)
{
    private readonly ConditionalWeakTable<ISignalBase, string> _followed = [];
    private readonly ConditionalWeakTable<Container, string> _scenesFollowed = [];
    private Screen? _screen;
    /// <summary>The scene whose signals are being looked up.</summary>
    private Container? _container;
    private int _sheets;
    private int _moves;

    /// <summary>Call it after every frame.</summary>
    public void Follow(Screen screen)
    {
        if (screen.Front is PurchaseSheet && screen.Front != _screen?.Front) _sheets++;
        // A scene is loaded a frame before its nodes start, and a window that opens as they do may pay at once.
        foreach (var scene in game.Host.Runtime.Scenes.Loaded)
            if (scene.Container is { } container && _scenesFollowed.TryAdd(container, "")) FollowSignals(container);
        _screen = screen;
    }

    private void FollowSignals(Container container)
    {
        _container = container;
        Listen<LevelLoseSignal>(signal => signal.Listen(_ => journal.Tally.Lost++));
        Listen<LevelCompletedSignal>(signal => signal.Listen(_ => journal.Tally.Won++));

        // The store has granted a purchase before it tells anybody.
        Listen<StoreProductBoughtSuccessSignal>(signal =>
            signal.Listen(_ => ledger.Pay(device, $"purchase {_sheets} on {device}", Holdings.Of(game.Player))));
        Follow<CompleteLevelSignal>(_ => $"level {game.Level.LevelData.Id}");
        Follow<TakeStarChestRewardSignal>(_ => $"star chest {game.Player.GetNextStarChestId()}");
        Follow<TakeLocationRewardSignal>(_ => $"location {game.Player.GetLastPassedPuzzleId()}");
        Follow<TakeDailyBonusSignal>(_ => NameDailyBonus());
        Follow<TakeAdditionalDailyBonusSignal>(_ => ledger.NameDailyPrize());
        Follow<TryTakeWelcomeBonusSignal>(_ => ledger.NameWelcomeBack());
        FollowEach<TakeLuckyCameraRewardSignal>(_ => NameCameraPrizes());
        Follow<TakeWheelEventRewardSignal>(_ => NameWheelRotation());
        Follow<TakeCarriedEventPrizeSignal>(payload => NameCarriedPrize((string)payload[0]!));
        Follow<TakeEventRewardSignal>(payload => NameEventReward((Type)payload[0]!));
        Follow<TryStartRunnableEventSignal>(payload => NameEventStart((Type)payload[0]!));

        FollowSpend<ApplyBoosterSignal>();
        FollowSpend<BuyLivesSignal>();

        // Moves bought for coins come with a bulb.
        Follow<BuyMovesSignal>(_ => $"moves {++_moves} on {device}");
    }

    private string NameDailyBonus()
    {
        var day = TimeSpan.FromSeconds(game.Resolve<ApplicationSettings>().DailyBonusTimeout) - TimeSpan.FromMinutes(1);
        return ledger.NameDailyBonus(game.World.Clock.GetUtcNow(), day);
    }

    /// <summary>Events are played by each identity on its own, and by the devices of one account together.</summary>
    private string NameEventReward(Type eventClass)
    {
        // The reward command pays the running event of the class, or else the last one that finished.
        var running = game.Resolve<IEventsManager>().GetLatestEvent(eventClass);
        var part = running switch
        {
            CascadingAwardEvent ladder => $"stage {ladder.StageId}",
            BaseRankedEvent tournament => tournament.IsQualificationReward(tournament.GetEventReward()) ? "welcome" : "rank",
            _ => "",
        };
        return NameEventReward(eventClass, running?.Id, part);
    }

    private string NameWheelRotation() => game.Resolve<IEventsManager>().GetLatestEvent(typeof(CascadingWheelEvent)) is CascadingWheelEvent wheel
        ? NameEventReward(typeof(CascadingWheelEvent), wheel.Id, $"rotation {wheel.RotationId}")
        : $"wheel before level {game.Player.Level}";

    /// <summary>
    /// The camera pays what the profile owes for wins, each under its name, and such prizes of a profile given up may come due at the
    /// same level as the profile's own; an older version's prize, kept in the event, is named by the level.
    /// </summary>
    private string[] NameCameraPrizes() =>
        game.Player.OwedEventPrizes.Where(LuckyCameraEvent.IsCameraPrize).Select(prize => NameCarriedPrize(prize.Name)).ToArray() is { Length: > 0 } names
            ? names
            : [$"lucky camera before level {game.Player.Level}"];

    /// <summary>A prize paid again into the profile that goes on, which a profile given up was paid: its name is the event's own.</summary>
    private string NameCarriedPrize(string name) => name.Split(':', 3) is [var type, var id, var part] && EventKinds.Find(type) is { } kind
        ? NameEventReward(kind.EventClass, int.Parse(id, CultureInfo.InvariantCulture), part.Replace(':', ' '))
        : $"carried {name}";

    private string NameEventReward(Type eventClass, int? id, string part) => $"{eventClass.Name} {id} {part} of {game.Resolve<Server>().ActualApiUid}";

    /// <summary>The prizes of the running events that their state holds as taken: the tournaments', the ladder's stages and the wheel's rotations.</summary>
    public IEnumerable<string> Taken() => game.Resolve<IEventsManager>().GetAllActualEvents().SelectMany(running => running switch
    {
        CascadingWheelEvent wheel => Enumerable.Range(1, wheel.RotationId - 1)
            .Select(rotation => NameEventReward(typeof(CascadingWheelEvent), wheel.Id, $"rotation {rotation}")),
        BaseRankedEvent tournament => new[] { (tournament.QualificationRewardRecieved, "welcome"), (tournament.RankRewardRecieved, "rank") }
            .Where(part => part.Item1)
            .Select(part => NameEventReward(tournament.GetType(), tournament.Id, part.Item2)),
        CascadingAwardEvent ladder => Enumerable.Range(1, ladder.StageId - 1)
            .Select(stage => NameEventReward(typeof(CascadingAwardEvent), ladder.Id, $"stage {stage}")),
        _ => [],
    });

    /// <summary>Starting some events pays, as unlimited lives for the event's time.</summary>
    private string NameEventStart(Type eventClass) =>
        $"start of {eventClass.Name} {game.Resolve<IEventsManager>().GetEvent(eventClass)?.Id} of {game.Resolve<Server>().ActualApiUid}";

    private void Follow<TSignal>(Func<object?[], string> name) where TSignal : class, ISignalBase => Listen<TSignal>(signal =>
    {
        (string Reward, Holdings? Before) claim = ("", null);
        signal.Listen(payload => claim = (name(payload), Holdings.Of(game.Player)), int.MaxValue);
        signal.Listen(_ =>
        {
            if (Holdings.Of(game.Player) is var after && after != claim.Before) ledger.Pay(device, claim.Reward, after, claim.Before);
        }, int.MinValue);
    });

    /// <summary>Like <see cref="Follow{TSignal}"/>, for a payment of several prizes at once.</summary>
    private void FollowEach<TSignal>(Func<object?[], string[]> names) where TSignal : class, ISignalBase => Listen<TSignal>(signal =>
    {
        (string[] Rewards, Holdings? Before) claim = ([], null);
        signal.Listen(payload => claim = (names(payload), Holdings.Of(game.Player)), int.MaxValue);
        signal.Listen(_ =>
        {
            var after = Holdings.Of(game.Player);
            if (after == claim.Before) return;

            foreach (var reward in claim.Rewards) ledger.Pay(device, reward, after, claim.Before);
        }, int.MinValue);
    });

    private void FollowSpend<TSignal>() where TSignal : class, ISignalBase => Listen<TSignal>(signal =>
    {
        Holdings? before = null;
        signal.Listen(_ => before = Holdings.Of(game.Player), int.MaxValue);
        signal.Listen(_ =>
        {
            if (Holdings.Of(game.Player) is var after && after != before) ledger.Spend(device, after);
        }, int.MinValue);
    });

    /// <summary>Some signals belong to one kind of scene, and some outlive their scene.</summary>
    private void Listen<TSignal>(Action<ISignalBase> listen) where TSignal : class, ISignalBase
    {
        if (_container!.TryResolve<TSignal>() is { } signal && _followed.TryAdd(signal, "")) listen(signal);
    }
}
