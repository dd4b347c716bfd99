/*
 * Follows a savings bank that grows with wins, is sold for real money and keeps what is saved
 * after the sale. The savings live in the player's MoneyBoxHardCurrency, which the event reads as
 * Savings, so cases set that field to start from a chosen sum. ShowWindow and LossCounter decide
 * when the lobby offers the bank. The last class builds its own game, because it needs a store
 * that is not ready.
 */
using Zorvan.Analytics;
using Zorvan.Events.PiggyBank;
using Zorvan.Store.Purchasing;
using Zorvan.Tests.Store;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

public sealed class PiggyBankTests : BonusEventTest<PiggyBankEvent, PiggyBankButtonView>
{
    [Fact]
    public void The_bank_is_started_filled_and_bought_and_later_savings_outlast_it()
    {
        Game.WinForEvents();
        Assert.Equal([typeof(PiggyBankEventWindow)], WindowsOnEntry());
        Assert.True(Event is { Runned: true, Savings: 0 });

        foreach (var stars in (int[])[1, 2, 3, 0]) Game.WinForEvents(stars);
        Assert.Empty(WindowsOnEntry(won: true));
        Assert.Contains("460", ButtonTexts);
        Game.Click(Button.Button);
        Game.Click("Continue");
        Game.WaitUntilGone<PiggyBankEventWindow>();
        Assert.False(Game.Resolve<PurchaseManager>().PurchasePending);

        // Each of these wins saves 150. Ten bring 460 to 1960 and the eleventh to 2110, which
        // passes 2000 and brings the window up on the next entry.
        Game.Compete<PiggyBankEvent>(wins: 11);
        Assert.Equal([typeof(PiggyBankEventWindow)], WindowsOnEntry(won: true));
        Game.LoseForEvents();
        Assert.Empty(WindowsOnEntry());
        Restart();
        Assert.True(Event is { Runned: true, Savings: 2110, LossCounter: 1 });

        var coins = Game.Player.HardCurrency;
        Game.Click(Button.Button);
        Game.Click("$2.99");
        Game.AnswerSheet("Buy");
        Game.RunUntil(() => ButtonTexts.Contains("0") && Game.Shows($"{coins + 2110}"), timeout: 2);
        Restart();
        Assert.Equal((coins + 2110, 0, 0), (Game.Player.HardCurrency, Event.Savings, Event.LossCounter));

        Game.WinForEvents();
        AssertEndsOnTime();
        // The 150 saved after the purchase is held by the player, so the next run of the event
        // begins with it before it is even entered.
        Assert.True(Game.AwaitAdmission<PiggyBankEvent>() is { Runned: false, Savings: 150 });
    }

    /// <summary>
    /// Reaching a mark counts as crossing it and leaving it does not: 1850 to 2000 asks, 2000 to
    /// 2150 stays quiet. From 2900 only 100 fits under the cap, and from 3200 the sum drops to 3000
    /// with a LastReward of -200. A win also clears the two losses set beforehand.
    /// </summary>
    [Theory]
    [InlineData(1850, 2000, true)]
    [InlineData(2000, 2150, false)]
    [InlineData(2900, 3000, true)]
    [InlineData(3000, 3000, false)]
    [InlineData(3200, 3000, false)]
    public void A_win_stops_at_the_cap_and_asks_for_the_window_when_it_crosses_a_mark(int before, int after, bool asks)
    {
        (Game.Player.MoneyBoxHardCurrency, Event.LossCounter) = (before, 2);

        Game.Compete<PiggyBankEvent>(wins: 1);

        Assert.Equal((after, after - before, asks, 0), (Event.Savings, Event.LastReward, Event.ShowWindow, Event.LossCounter));
    }

    [Fact]
    public void Every_third_loss_with_savings_for_sale_asks_for_the_window()
    {
        Game.Compete<PiggyBankEvent>(wins: 1);
        // This loss comes with only 150 saved and is not counted; otherwise the second loss below
        // would already ask.
        Game.LoseForEvents();
        Game.Player.MoneyBoxHardCurrency = 2000;

        Assert.Equal([false, false, true, false, false, true], Enumerable.Range(0, 6).Select(_ =>
        {
            // Cleared before each loss, so that the flag tells of that loss alone.
            Event.ShowWindow = false;
            Game.LoseForEvents();
            return Event.ShowWindow;
        }));
    }

    [Fact]
    public void The_last_coins_fly_in_while_the_button_is_deaf_and_leave_it_full()
    {
        Game.Player.MoneyBoxHardCurrency = 2900;
        // With the flag cleared no window covers the button on entry, and the flight can be
        // watched.
        Game.Compete<PiggyBankEvent>(wins: 1).ShowWindow = false;

        Game.ReturnToLobby(won: true);
        Game.RunUntil(() => Game.Shows("+100"), timeout: 2);
        Assert.Contains("2900", ButtonTexts);
        // Pressed by position while the coins are in the air; the press must not open the window,
        // even later.
        Game.Click(Button.Button.WorldPosition);
        Game.RunUntil(() => ButtonTexts.Contains("Full"), timeout: 3);
        Assert.False(Game.Shows<PiggyBankEventWindow>());

        Game.Click(Button.Button);
        Game.Click(Game.WaitFor<PiggyBankEventWindow>().Descendants().OfType<GlyphButton>().Single(button => button is not CloseButton));
        Game.RunUntil(() => Game.Shows("keep saving up to get 3000 coins"), timeout: 2);
    }

    [Fact]
    public void The_grant_and_the_record_of_a_purchase_each_reset_the_losses()
    {
        var product = Game.Resolve<PurchaseManager>().GetProductById(Event.Settings.StoreProductID)!;
        Event.LossCounter = 2;
        var purchase = Game.Scene.Container!.Create<PurchaseGrant>().ProcessPurchase(product);
        Assert.Equal(0, Event.LossCounter);

        // Set again, so that the recorder has to clear the counter itself and cannot pass on the
        // grant's work.
        Event.LossCounter = 2;
        Game.Scene.Container.Create<PurchaseRecorder>().ProcessPurchaseEvents(purchase);
        Assert.Equal(0, Event.LossCounter);
    }
}

public sealed class PiggyBankWithoutStoreTests
{
    [Fact]
    public void Buying_before_the_store_is_ready_gives_an_alert()
    {
        using var game = TestGame.InLobby(new ScriptedFacility(ready: false).Session with { Level = 6, LiveEvents = true });
        game.Running<PiggyBankEvent>();
        game.CloseWindows();
        game.Player.MoneyBoxHardCurrency = 2000;

        game.Click(game.Find<PiggyBankButtonView>().Button);
        // With no store data the button reads "Buy" where a ready store shows the price.
        game.Click("Buy");

        game.RunUntil(() => game.Shows("Please check your internet connection and try again"), timeout: 2);
    }
}
