/*
 * Shows the state of five kinds of live event and lets a tester reset, finish or step each one.
 * LoadDefaultValues takes the list of events, and Render picks the first event of each kind from
 * it and draws its text, followed by its controls if there is one. Step buttons and number rows go
 * through Change, which alters the event and then has the manager save it. Resets, finishes and
 * the fake leaderboard instead pass the event's type and ask the manager for the event again, so
 * they do nothing when it returns none.
 */
using System.Globalization;
using Zorvan.Backend.Profile;
using Zorvan.Core.SceneSwitching;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Tournaments;
using Zorvan.Lobby;

namespace Zorvan.DevPanel;

/// <summary>The state of the live events that were running when the panel was opened, and the means to move them on.</summary>
internal sealed class EventsTab(
    DevRows rows,
    IEventsManager events,
    Player player,
    SceneManager scenes,
    SavePlayerProfileSignal saveProfile,
    SwitchToLobbySignal switchToLobby) : DevTab
{
    private const string Inactive = "не активен";
    private const string ResetState = "Сбросить состояние";
    private const string Finish = "Завершить";
    private const string EndStage = "Завершить этап";
    private const string NextStage = "На Следующий этап";
    private const string PreviousStage = "На Предыдущий этап";
    private const string ResetStage = "Сбросить этап";
    private const int FakeRows = 20;

    /// <summary>
    /// Empty until LoadDefaultValues runs, and not refreshed by Render, so an event that starts
    /// later appears only after the next load.
    /// </summary>
    private List<IGameEvent> _running = [];
    /// <summary>
    /// The number rows edit these two by reference. They are fields so that a typed amount lasts
    /// from one render to the next, and LoadDefaultValues leaves them as they are.
    /// </summary>
    private int _picturesToAdd;
    private int _levelsToAdd;

    public override void LoadDefaultValues() => _running = events.GetAllActualEvents();

    public override void Render()
    {
        RenderPiggyBank(Running<PiggyBankEvent>());
        RenderTournament("Звездный турнир", Running<StarTournamentEvent>());
        RenderTournament("Царь горы", Running<ScoreTournamentEvent>());
        RenderAward(Running<CascadingAwardEvent>());
        RenderWheel(Running<CascadingWheelEvent>());
    }

    /// <summary>
    /// Built again at each render from the event's own properties, so a change made by a button
    /// shows without loading the list again.
    /// </summary>
    private static string StateOf(BaseRankedEvent tournament) =>
        $"[Запущен = {tournament.Runned}] [Очки = {tournament.UserScore}] [Текущая стадия = {tournament.Stage}] "
        + $"[Время до конца активной фазы = {tournament.GetActiveStateRemainingTime()}] "
        + $"[Время до выдачи наград = {tournament.GetProcessingStateRemainingTime()}] "
        + $"[Квалификация пройдена = {tournament.QualificationPassed}] [Место = {tournament.UserRank}] [Группа = {tournament.Group}]";

    private static string StateOf(CascadingAwardEvent award) =>
        $"[Запущен = {award.Runned}] [Этап = {award.StageId}] [Набранных фото для этапа {award.CurrentPictureCount}] "
        + $"[Необходимое количество для завершения этапа {award.MaxPictureCount}] "
        + $"[Награда {award.GetCurrentStageInfo().Type} {award.GetCurrentStageInfo().AwardCount}]";

    private static string StateOf(CascadingWheelEvent wheel) =>
        $"[Запущен = {wheel.Runned}] [Вращение = {wheel.RotationId}] [Уровней = {wheel.LevelsCount}/{wheel.WinLevelsCount}]";

    /// <summary>
    /// Null when the list holds no event of this kind, which makes the callers draw the inactive
    /// text and stop. With several matches the first in the list wins.
    /// </summary>
    private TEvent? Running<TEvent>() => _running.OfType<TEvent>().FirstOrDefault();

    private void RenderPiggyBank(PiggyBankEvent? bank)
    {
        rows.Text("Копилка:", bank is null ? "не активна" : $"[Запущена = {bank.Runned}] [Счетчик проигрышей = {bank.LossCounter}]");
        if (bank is null) return;

        using var row = rows.Row("Копилка:");
        rows.ClosingButton(ResetState, ResetPiggyBankEventState);
        rows.ClosingButton(Finish, () => FinishEvent(typeof(PiggyBankEvent)));
    }

    private void RenderTournament(string name, BaseRankedEvent? tournament)
    {
        rows.Text($"{name}:", tournament is null ? Inactive : StateOf(tournament));
        if (tournament is null) return;

        // GetType gives the concrete kind, so the manager is asked for this tournament's own type
        // and not for BaseRankedEvent.
        RenderControls(name, tournament, "Заполнить лидерборд", () => GenerateFakeLeaderBoard(tournament.GetType()));
    }

    private void RenderAward(CascadingAwardEvent? award)
    {
        rows.Text("Каскад наград:", award is null ? Inactive : StateOf(award));
        if (award is null) return;

        RenderControls("", award, EndStage, award.EndStage);
        rows.Number("Добавить картинок", ref _picturesToAdd, count => Change(award, () => award.AddPictures(count)));
        SavingButton(award, NextStage, award.MoveToNextStage);
        SavingButton(award, PreviousStage, award.MoveToPrevStage);
        SavingButton(award, "На последний этап", award.MoveToLastStage);
        SavingButton(award, ResetStage, award.ClearPicturesCount);
    }

    private void RenderWheel(CascadingWheelEvent? wheel)
    {
        rows.Text("Каскадное колесо:", wheel is null ? Inactive : StateOf(wheel));
        if (wheel is null) return;

        RenderControls("", wheel, EndStage, wheel.EndStage);
        rows.Number("Добавить уровней", ref _levelsToAdd, count => Change(wheel, () => wheel.AddLevels(count)));
        SavingButton(wheel, NextStage, () => wheel.RotationId++);
        using (rows.Row("")) rows.Button("Сбросить победителя", wheel.ResetEnemy);
        // Stops at 1: from 3 it goes to 2, while from 1 Math.Max(1, 0) gives 1 again.
        SavingButton(wheel, PreviousStage, () => wheel.RotationId = Math.Max(1, wheel.RotationId - 1));
        // Sets only the level count. The rotation stays where it is, unlike with the two stage
        // buttons, which move RotationId.
        SavingButton(wheel, ResetStage, () => wheel.LevelsCount = 0);
        SavingButton(wheel, "Выйграть джекпот", wheel.SetJackpot);
    }

    /// <summary>
    /// The third action runs just as it is passed, with no save added here. An action that needs
    /// one has to be wrapped in Change by its caller.
    /// </summary>
    private void RenderControls(string caption, IGameEvent gameEvent, string thirdText, Action third)
    {
        using var row = rows.Row(caption);
        rows.Button(ResetState, () => ResetEventState(gameEvent.GetType()));
        rows.Button(Finish, () => FinishEvent(gameEvent.GetType()));
        rows.Button(thirdText, third);
    }

    private void SavingButton(IGameEvent gameEvent, string text, Action change)
    {
        using (rows.Row("")) rows.Button(text, () => Change(gameEvent, change));
    }

    /// <summary>
    /// The save has to come second, or the manager would be handed the state from before the
    /// change.
    /// </summary>
    private void Change(IGameEvent gameEvent, Action change)
    {
        change();
        events.SaveEvent(gameEvent);
    }

    private void ResetEventState(Type eventType)
    {
        if (events.GetEvent(eventType) is not { } running) return;

        Change(running, running.ResetEventState);
        // The reset is already saved when the lobby is loaded again. In any other scene the tester
        // stays where they are.
        if (scenes.ActiveScene?.Name == SceneNames.Lobby) switchToLobby.Fire(null);
    }

    /// <summary>
    /// The coins of the piggy bank are kept in the player's profile, so they are cleared and saved
    /// apart from the event. The event's reset comes last because it may switch the scene.
    /// </summary>
    private void ResetPiggyBankEventState()
    {
        player.MoneyBoxHardCurrency = 0;
        saveProfile.Fire();
        ResetEventState(typeof(PiggyBankEvent));
    }

    private void FinishEvent(Type eventType)
    {
        if (events.GetEvent(eventType) is { } running) events.FinishEvent(running);
    }

    /// <summary>
    /// Adds twenty rows to whatever the board holds, without clearing it first. Row 7, for example,
    /// is added with "7", 7 and "User7". A type whose event is missing or is not a ranked one is
    /// ignored.
    /// </summary>
    private void GenerateFakeLeaderBoard(Type eventType)
    {
        if (events.GetEvent(eventType) is not BaseRankedEvent tournament) return;

        for (var i = 0; i < FakeRows; i++) tournament.LeaderBoard.Add(i.ToString(CultureInfo.InvariantCulture), i, $"User{i}", "");
    }
}
