using System.Runtime.CompilerServices;
using Zorvan.Backend.Client;
using Zorvan.Core.Configuration;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.Tournaments;
using Zorvan.Gameplay.Ending;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.StarCase;
using Zorvan.Store.Purchasing;
using Zorvan.Store.TestStore;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

/// <summary>
/// Names every reward at the moment that it is asked for, and remembers those that were paid, over all restarts.
/// A reward counts as paid when the holdings change while its signal fires.
/// </summary>
internal sealed class Ledger(GameSession game, Journal journal)
{
    private readonly ConditionalWeakTable<ISignalBase, string> _followed = [];
    private readonly HashSet<string> _paid = [];
    private Screen? _screen;
    private DateTimeOffset _lastDailyBonus;
    private int _dailyBonuses;
    private int _longAbsences;
    private int _sheets;

    public bool PaidInThisFrame { get; private set; }

    public void NoteAbsence(TimeSpan away)
    {
        if (away >= TimeSpan.FromDays(6)) _longAbsences++;
    }

    /// <summary>Call it after every frame.</summary>
    public void Follow(Screen screen)
    {
        if (screen.Front is PurchaseSheet && screen.Front != _screen?.Front) _sheets++;
        if (screen.Scene is not null && screen.Scene != _screen?.Scene) FollowSignals();
        (_screen, PaidInThisFrame) = (screen, false);
    }

    private void FollowSignals()
    {
        Listen<LevelLoseSignal>(signal => signal.Listen(_ => journal.Tally.Lost++));
        Listen<LevelCompletedSignal>(signal => signal.Listen(_ => journal.Tally.Won++));

        // The store has granted a purchase before it tells anybody.
        Listen<StoreProductBoughtSuccessSignal>(signal => signal.Listen(_ => Book($"purchase {_sheets}")));
        Follow<CompleteLevelSignal>(_ => $"level {game.Level.LevelData.Id}");
        Follow<TakeStarChestRewardSignal>(_ => $"star chest {game.Player.GetNextStarChestId()}");
        Follow<TakeLocationRewardSignal>(_ => $"location {game.Player.GetLastPassedPuzzleId()}");
        Follow<TakeDailyBonusSignal>(_ => NameDailyBonus());
        Follow<TakeAdditionalDailyBonusSignal>(_ => $"prize of daily bonus {_dailyBonuses}");
        Follow<TryTakeWelcomeBonusSignal>(_ => $"welcome back {_longAbsences}");
        Follow<TakeLuckyCameraRewardSignal>(_ => $"lucky camera before level {game.Player.Level}");
        Follow<TakeWheelEventRewardSignal>(_ => $"wheel before level {game.Player.Level}");
        Follow<TakeEventRewardSignal>(payload => NameEventReward((Type)payload[0]!));
    }

    private string NameDailyBonus()
    {
        // The game's clock counts whole seconds, and is set by answers that may be late.
        var day = TimeSpan.FromSeconds(game.Resolve<ApplicationSettings>().DailyBonusTimeout) - TimeSpan.FromMinutes(1);
        var now = game.World.Clock.GetUtcNow();
        if (now - _lastDailyBonus > day) (_lastDailyBonus, _dailyBonuses) = (now, _dailyBonuses + 1);
        return $"daily bonus {_dailyBonuses}";
    }

    /// <summary>Events are played by each identity on its own.</summary>
    private string NameEventReward(Type eventClass)
    {
        var running = game.Resolve<IEventsManager>().GetEvent(eventClass);
        var part = running switch
        {
            CascadingAwardEvent ladder => $"stage {ladder.StageId}",
            BaseRankedEvent tournament => tournament.IsQualificationReward(tournament.GetEventReward()) ? "welcome" : "rank",
            _ => "",
        };
        return $"{eventClass.Name} {running?.Id} {part} of {game.Resolve<Server>().ActualApiUid}";
    }

    private void Follow<TSignal>(Func<object?[], string> name) where TSignal : class, ISignalBase => Listen<TSignal>(signal =>
    {
        (string Reward, Holdings? Before) claim = ("", null);
        signal.Listen(payload => claim = (name(payload), Holdings.Of(game.Player)), int.MaxValue);
        signal.Listen(_ => BookIfPaid(claim.Reward, claim.Before), int.MinValue);
    });

    /// <summary>Some signals belong to one kind of scene, and some outlive their scene.</summary>
    private void Listen<TSignal>(Action<ISignalBase> listen) where TSignal : class, ISignalBase
    {
        if (game.Scene.Container!.TryResolve<TSignal>() is { } signal && _followed.TryAdd(signal, "")) listen(signal);
    }

    private void BookIfPaid(string reward, Holdings? before)
    {
        if (Holdings.Of(game.Player) != before) Book(reward);
    }

    private void Book(string reward)
    {
        PaidInThisFrame = true;
        journal.Tally.Rewards++;
        journal.Note($"paid: {reward}");
        if (!_paid.Add(reward)) journal.Error($"Paid twice: {reward}");
    }
}
