/*
 * Presses the event and window buttons of the testers' panel in a driven game and checks the event
 * objects, the player and the window that appears. Each test starts its own game through Tester,
 * since the presses change saved state. Buttons with the same caption occur under several events,
 * so the "after" argument names the heading whose button is meant.
 */
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Tournaments;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.DevPanel;

public sealed class EventsAndWindowsTests : PanelTest
{
    [Fact]
    public void The_cascades_are_stepped_through_their_stages_and_saved()
    {
        using var game = Tester(level: 30, events: true);
        var award = game.Running<CascadingAwardEvent>();
        game.OpenPanelTab("Ивенты");
        game.ClickInPanel("На последний этап");
        game.ClickInPanel("Завершить этап");
        Assert.True(award.IsLastStage && award.StageCompleted);

        // At the last stage a further step has nowhere to go: the stage stays the last, but its
        // picture count returns to 0.
        game.ClickInPanel("На Следующий этап");
        Assert.Equal((true, 0), (award.IsLastStage, award.CurrentPictureCount));

        game.ClickInPanel("На Предыдущий этап");
        Apply(game, "Добавить картинок", "2");
        game.ClickInPanel("На Следующий этап", after: "Каскадное колесо:");
        Apply(game, "Добавить уровней", "1");
        // The events are fetched again after the restart, so the numbers below come from what was
        // saved and not from the old objects. The award went one stage back from the last and got
        // 2 pictures; the wheel went one rotation on and got 1 level.
        game.Restart();
        award = game.Running<CascadingAwardEvent>();
        var wheel = game.Running<CascadingWheelEvent>();
        Assert.Equal((award.Settings.GetMaxStageId - 1, 2), (award.StageId, award.CurrentPictureCount));
        Assert.Equal((2, 1), (wheel.RotationId, wheel.LevelsCount));
    }

    [Fact]
    public void A_tournament_is_filled_and_finished_and_a_reset_reloads_the_lobby()
    {
        using var game = Tester(level: 30, player => player.MoneyBoxHardCurrency = 40, events: true);
        var board = game.Running<ScoreTournamentEvent>().LeaderBoard;
        game.Running<PiggyBankEvent>();
        // The row count is taken only once the network is quiet, so that rows arriving late are
        // not mistaken for those the two presses add, 20 in all.
        game.WaitForNetwork();
        var rows = board.Size;
        game.OpenPanelTab("Ивенты");
        game.ClickInPanel("Заполнить лидерборд", after: "Царь горы");
        game.ClickInPanel("Заполнить лидерборд", after: "Царь горы");
        Assert.Equal(rows + 20, board.Size);

        game.ClickInPanel("Завершить", after: "Царь горы");
        Assert.Null(game.Resolve<IEventsManager>().GetEvent<ScoreTournamentEvent>());

        game.ClickInPanel("Сбросить состояние", after: "Копилка:");
        game.WaitForSwitch();
        Assert.Equal(0, game.Player.MoneyBoxHardCurrency);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_test_window_opens_whether_or_not_its_event_runs(bool events)
    {
        using var game = Tester(level: 30, events: events);
        Open(
            ("Оффер-распродажа", "OfferWindow"),
            ("Бонус за возвращение", "WelcomeBackWindow"),
            ("Окно RateUs", "RateUsWindow"),
            ("Окно RewardWindow", "RewardWindow"),
            ("Награждение StarCase", "RewardWindow"),
            ("Тест-окно Alert", "AlertWindow"),
            ("Тест-окно \u0421onfirm", "ConfirmWindow"),
            ("Окно ежедневный бонус", "DailyBonusWindow"),
            ("Окно LuckyCamera", "LuckyCameraWindow"),
            ("Окно CascadingAward", "CascadingAwardWindow"));
        game.EnterLevel();
        Open(("Награда", "RewardWindow"), ("Победа", "CompleteLevelWindow"));

        void Open(params (string Button, string Window)[] cases)
        {
            foreach (var (button, window) in cases)
            {
                // The previous window has to go first, or the wait for any BaseWindow below could
                // be met by it instead of the new one.
                game.CloseWindows();
                game.OpenPanelTab("Окна");
                game.ClickInPanel(button);
                Assert.Equal(window, game.WaitFor<BaseWindow>().GetType().Name);
                game.Run(2);
            }
        }
    }
}
