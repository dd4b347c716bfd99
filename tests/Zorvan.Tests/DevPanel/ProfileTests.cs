/*
 * Tests the panel's tools that change the player's stored profile: level, coins, offers, daily
 * bonus bags and the full user reset. Values are typed and applied in the panel, then read from
 * game.Player, from the lobby's labels, or after Restart, which shows what was really saved. The
 * reset tests wait for the game to ask to quit before they restart it, and one of them watches the
 * network to see that the old profile is not sent again.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.DevPanel;
using Zorvan.Events;
using Zorvan.Lobby.Panels;
using Zorvan.Store.Offers;
using Zorvan.Tools.Driving;
using Zorvan.UI.Counters;

namespace Zorvan.Tests.DevPanel;

public sealed class ProfileTests : PanelTest
{
    [Fact]
    public void An_applied_level_and_coins_show_in_the_lobby_and_survive_a_restart()
    {
        using var game = Tester(prepare: player => (player.PromoHardCurrency, player.RealHardCurrency) = (30, 70));
        game.OpenPanelTab("Игрок");
        // Level 0 and -5 coins are refused and leave the profile as it was: level 12 and 30 + 70 =
        // 100 coins.
        Apply(game, "Уровень", "0");
        Apply(game, "Монеты", "-5");
        Assert.Equal((12, 100), (game.Player.Level, game.Player.HardCurrency));

        // The plus button changes only the field, 36 to 37; the level follows when Apply is
        // pressed.
        game.TypeInPanel("Уровень", "36");
        game.ClickInPanel("+");
        game.ClickInPanel("Apply", after: "Уровень");
        Apply(game, "Монеты", "50", "Apply&Close");
        game.Run(3);
        Assert.Contains(game.Find<PlayButtonView>().Descendants().OfType<Label>(), label => label.Text.Contains("37"));
        Assert.Contains(game.Find<HardCurrencyPanelView>().Descendants().OfType<Label>(), label => label.Text == "50");

        game.Restart();
        // An applied amount replaces the whole balance: all 50 are promo coins and the 70 real
        // ones are gone.
        Assert.Equal((37, 50, 0), (game.Player.Level, game.Player.PromoHardCurrency, game.Player.RealHardCurrency));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_user_reset_quits_and_the_next_start_is_a_new_players(bool offline)
    {
        using var game = Tester();
        // Without a network the reset must still reach the quit and leave a new player behind.
        game.Offline = offline;
        game.OpenPanelTab("Игрок");
        game.ClickInPanel("Сбросить", after: "Сбросить пользователя (требует перезапуска)");
        game.RunUntil(() => game.Host.Device.QuitRequested);

        game.Restart();
        Assert.Equal(1, game.Player.Level);
        // The new player has neither tester name nor role, so the panel is gone too.
        Assert.False(game.Shows<DevTool>());
    }

    [Fact]
    public void Nothing_is_published_between_the_user_reset_and_the_quit()
    {
        using var game = Tester(level: 33, events: true);
        var events = game.Resolve<IEventsManager>();
        // Holds the reset request open until SetResult, which makes the time between reset and
        // quit long enough to act in.
        var gate = new TaskCompletionSource();
        using var held = game.Network.Intercept("event_result/reset", async (request, send) =>
        {
            await gate.Task;
            return send(request);
        });
        game.OpenPanelTab("Игрок");
        game.ClickInPanel("Сбросить", after: "Сбросить пользователя (требует перезапуска)");
        game.RunUntil(() => game.Network.RequestsTo("event_result/reset").Any());
        // Counted once the reset request is out, so that Skip(sent) leaves only what was sent
        // after it.
        var sent = game.Network.Requests.Count;

        // Asks for both kinds of saving while the reset is pending, the profile by signal and each
        // event directly; neither may lead to a publish request.
        game.Fire<SavePlayerProfileSignal>();
        foreach (var gameEvent in events.GetAllEvents()) events.SaveEvent(gameEvent);
        game.Run(2);
        gate.SetResult();
        game.RunUntil(() => game.Host.Device.QuitRequested);

        Assert.DoesNotContain(
            game.Network.Requests.Skip(sent),
            request => request.Url.Contains("users/publish") || request.Url.Contains("event_result/publish"));
        game.Restart();
        Assert.Equal(1, game.Player.Level);
    }

    [Fact]
    public void The_lobby_tab_starts_offers_takes_bags_back_and_counts_towards_rate_us()
    {
        using var game = Tester(prepare: player => player.DailyBonusUsedBags = [1, 2]);
        var offer = game.Resolve<IOffersManager>().GetOffers()[^1];
        var settings = game.Resolve<ApplicationSettings>();
        // Two levels past a multiple of the frequency leave the frequency less 2 to go: with a
        // frequency of 5, that is 3.
        game.Player.Level = settings.RateUsMinLevel + 20 * settings.RateUsShowFrequency + 2;
        game.OpenPanelTab("Мета");
        Assert.Contains($"Уровней до следующего RateUs: {settings.RateUsShowFrequency - 2}", game.Texts);

        // An id that no offer has leaves the player without one; the real id that follows starts
        // the offer.
        Apply(game, "Установить оффер", "9999");
        Assert.Equal(0, game.Player.Offer);
        Apply(game, "Установить оффер", $"{offer.Id}");
        Assert.Equal(offer.Id, game.Player.Offer);
        // The offer's time already runs while the panel is being driven, so up to 2 may be gone
        // from it.
        Assert.InRange(game.Player.OfferTime, offer.Duration - 2, offer.Duration);

        Apply(game, "Текущий мешок DailyBonus", "2");
        Assert.Equal([1], game.Player.DailyBonusUsedBags);
    }
}
