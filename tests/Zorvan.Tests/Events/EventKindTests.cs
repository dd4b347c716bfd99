/*
 * Checks the registry `EventKinds.All` from several sides: the values its kinds hold, the
 * services' schedule, the event factory, the analytics codes and the payment of rewards. The first
 * tests read the registry directly, while the factory and payment tests open a `TestGame` and
 * resolve the real services from it. `Types` feeds the factory test one case per registered kind,
 * so a newly registered kind is tested there without an edit. The reward codes are written out by
 * hand instead, so a changed code fails.
 */
using Zorvan.Analytics;
using Zorvan.Core.Clock;
using Zorvan.Events;
using Zorvan.Events.Buttons;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.Manifest;
using Zorvan.Events.Rewards;
using Zorvan.Services.Backend.Events;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

/// <summary>Each registered kind of live event supplies every part that the game's lists take from it.</summary>
public sealed class EventKindTests
{
    public static TheoryData<string> Types => [.. EventKinds.All.Select(kind => kind.Type)];

    [Fact]
    public void Kinds_have_their_own_keys_codes_event_classes_and_windows()
    {
        Assert.Distinct(EventKinds.All.Select(kind => kind.Type));
        // `OfType<int>` drops the kinds whose code is null, so several kinds may go without one
        // and only real codes must differ.
        Assert.Distinct(EventKinds.All.Select(kind => kind.AnalyticsCode).OfType<int>());
        Assert.Distinct(EventKinds.All.Select(kind => kind.EventClass));

        var windows = new WindowTemplates();
        foreach (var kind in EventKinds.All)
        {
            // One `WindowTemplates` collects the windows of all kinds, so the count is taken anew
            // for each kind to show that this one added something.
            var before = windows.Makers.Count;
            kind.AddWindows(windows);
            Assert.True(windows.Makers.Count > before, $"{kind.Type} shows no window");
            Assert.IsAssignableFrom<EventButtonView>(kind.Button());
        }
    }

    [Fact]
    public void The_services_offer_every_kind_and_no_other()
    {
        // The moment is 1 January 2030. The set folds repeated runs of one type into one entry,
        // since the sorted sequences compared below must match item by item.
        var offered = EventSchedule.RunsAround(DateTimeOffset.UnixEpoch.AddYears(60)).Select(run => run.Series.Type).ToHashSet();
        Assert.Equal(EventKinds.All.Select(kind => kind.Type).Order(), offered.Order());
    }

    /// <summary>A key that a kind saves and does not declare would be merged by the later copy alone, whatever it holds.</summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void The_factory_makes_the_kind_whose_saved_fields_declare_every_key_it_saves(string type)
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 10, LiveEvents = false });
        var kind = EventKinds.Find(type)!;
        if (kind.Settings is { } settings)
        {
            // The container starts empty, so the settings record must resolve from what `Bind`
            // registers in it.
            using var container = new Container();
            settings.Bind(container);
            Assert.IsType(settings.Record, container.Resolve(settings.Record));
        }

        var now = DateTimeOffset.FromUnixTimeSeconds(game.Resolve<IRealTime>().Now());
        var prototype = new GameEventPrototype { Id = 1, Type = type, StartTime = now, FinishTime = now.AddDays(1), Data = new() };
        var made = game.Resolve<GameEventFactory>().Create(type, prototype);
        Assert.IsType(kind.EventClass, made);

        var state = new Dictionary<string, object?>();
        made.ToDictionary(state);
        // The check goes one way: a declared field may be missing from the saved state, but a
        // saved key without a declaration fails.
        Assert.Empty(state.Keys.Except(made.SavedFields.Select(field => field.Key)));
    }

    [Theory]
    [InlineData("moneybox", 1)]
    [InlineData("star_tournament", 2)]
    [InlineData("score_tournament", 4)]
    [InlineData("awards_cascade", 5)]
    [InlineData("unlimited_madness", 6)]
    [InlineData("cascade_wheel", 7)]
    [InlineData("lucky_camera", null)]
    [InlineData("no_such_kind", null)]
    public void Each_kind_reports_its_rewards_under_its_code(string type, int? code)
    {
        // A null code in the data means that the conversion must throw, so `lucky_camera`, which
        // is a registered kind, is refused just as an unknown name is.
        if (code is { } expected) Assert.Equal(expected, ClickerUtils.ConvertEventType(type));
        else Assert.Throws<ArgumentException>(() => ClickerUtils.ConvertEventType(type));
    }

    /// <summary>A payment that cannot be reported fails before it has changed anything: the prize stays due and unpaid.</summary>
    [Fact]
    public void A_reward_that_cannot_be_reported_leaves_its_prize_due()
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 4 });
        game.AwaitAdmission<CascadingAwardEvent>();
        var ladder = game.Compete<CascadingAwardEvent>(wins: 3);
        var (reward, name) = (ladder.GetEventReward(), ladder.GetEventRewardName());
        Assert.NotNull(reward);
        Assert.NotNull(name);
        var coins = game.Player.HardCurrency;

        // The type is passed apart from the event, so a prize that is really due can meet a type
        // that has no code.
        Assert.Throws<ArgumentException>(() => game.Resolve<EventRewardPayer>().Pay("no_such_kind", ladder, reward, name));
        Assert.False(ladder.HasPaid(name));
        Assert.Equal(coins, game.Player.HardCurrency);
        // The same reward and name are paid again under the ladder's own type, which succeeds only
        // if the failed attempt left the name unmarked.
        Assert.True(game.Resolve<EventRewardPayer>().Pay(ladder.Type, ladder, reward, name));
        Assert.True(ladder.HasPaid(name));
    }
}
