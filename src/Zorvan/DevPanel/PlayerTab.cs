/*
 * Edits the profile's fields and offers resets of the daily bonus, the server's content and the
 * whole player. Number rows follow the path of ProfileTab: set the value, save the profile, then
 * fire a signal for those values that have one. Choices and the custom chain call Save directly.
 * The full reset goes another way, wiping stored settings and the backend's state before it quits
 * the game.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Events;

namespace Zorvan.DevPanel;

/// <summary>The profile's fields, and the resets.</summary>
internal sealed class PlayerTab(
    DevRows rows,
    Player player,
    Server server,
    IEventsManager events,
    StoredSettings stored,
    IDevice device,
    SavePlayerProfileSignal save,
    PlayerCheaterUpdateSignal cheaterUpdate,
    PlayerLevelUpdateSignal levelUpdate,
    PlayerHealthUpdateSignal healthUpdate,
    StarChestUpdateSignal starChestUpdate,
    PlayerPuzzleProgressUpdateSignal puzzleUpdate,
    HardCurrencyUpdateSignal currencyUpdate,
    PlayerBoostersUpdateSignal boostersUpdate) : ProfileTab(rows, save)
{
    /// <summary>
    /// The unlimited-lives value is kept in seconds, hence 3600 for an hour.
    /// </summary>
    private static readonly NumberStep[] HourStep = [new("+1 hour", 3600, Width: DevRows.Tenth)];

    /// <summary>
    /// Holds the text while it is being typed. The profile gets it only when it is applied, and
    /// loading the defaults replaces it with the profile's chain.
    /// </summary>
    private string _customChain = "";

    public override void LoadDefaultValues()
    {
        base.LoadDefaultValues();
        _customChain = player.CustomChain;
    }

    public override void Render()
    {
        Rows.Choice("Читер", player.Cheater, cheater => Save(() => SetPlayerCheater(cheater)));
        // The row asks for "no ads" while the profile stores whether to show them, so the value is
        // negated on reading and again on writing.
        Rows.Choice("NoAds Byu", !player.ShowInterstitialAds, noAds => Save(() => player.ShowInterstitialAds = !noAds));
        Number("Когорта", player.Cohort, cohort => player.Cohort = cohort);
        using (Rows.Row("Цепочка"))
        {
            _customChain = Rows.Gui.TextField(_customChain);
            Rows.ApplyButtons(_customChain, chain => Save(() => player.CustomChain = chain));
        }

        RenderNumbers();
        using (Rows.Row("Сбросить дэйлик")) Rows.Button("Сбросить", () => Save(ResetDailyBonus));
        using (Rows.Row("Сбросить серверный мешок")) Rows.ClosingButton("Сбросить", () => server.ResetServerContentAsync().Forget());
        using (Rows.Row("Сбросить пользователя (требует перезапуска)")) Rows.ClosingButton("Сбросить", () => ResetPlayerState().Forget());
        Rows.Text("Facebook:", player.FacebookConnected
            ? $"[Id = {player.FacebookId}] [Name = {player.FacebookName}] [Avatar = {player.FacebookAvatar}]"
            : "Не подключен");
    }

    private void RenderNumbers()
    {
        // The signal reads the level back from the profile after the change, so listeners get what
        // the profile holds and not the number typed.
        Number("Уровень", player.Level, level => player.Level = level, () => levelUpdate.Fire(player.Level), least: 1, DevRows.LevelSteps);
        Number("Жизни", (int)player.Health, lives => player.Health = lives, AnnounceHealth);
        Number("Звезды", player.Stars, stars => player.Stars = stars, starChestUpdate.Fire);
        Number("Открыто сундуков", player.OpenedStarChests, chests => player.OpenedStarChests = chests, starChestUpdate.Fire);
        Number("Элементы пазла", player.PuzzleElements, pieces => player.PuzzleElements = pieces, puzzleUpdate.Fire);
        Number("Открыто пазлов", player.UnlockedPuzzles, puzzles => player.UnlockedPuzzles = puzzles);
        Number("Монеты", player.HardCurrency, SetPlayerHardCurrency, () => currencyUpdate.Fire(player.HardCurrency));
        Number("Безлимит", player.InfinityLivesTime, seconds => player.InfinityLivesTime = seconds, AnnounceHealth, steps: HourStep);
        Boosters("Лампочки", player, BoosterType.Bulb, boostersUpdate);
        Number("Валюта в копилке", player.MoneyBoxHardCurrency, coins => player.MoneyBoxHardCurrency = coins);
    }

    private void AnnounceHealth() => healthUpdate.Fire(player.Health);

    /// <summary>
    /// The whole amount becomes promo currency and the real part is emptied: entering 500 gives 500
    /// and 0.
    /// </summary>
    private void SetPlayerHardCurrency(int coins) => (player.PromoHardCurrency, player.RealHardCurrency) = (coins, 0);

    /// <summary>
    /// Runs inside Save, so this signal fires before the profile is saved, whereas the number rows
    /// announce after it.
    /// </summary>
    private void SetPlayerCheater(bool cheater)
    {
        player.Cheater = cheater;
        cheaterUpdate.Fire(cheater);
    }

    private void ResetDailyBonus()
    {
        player.ResetDailyBonus();
        // Set after the profile's own reset, so that the last time ends at 0 whatever that reset
        // leaves there.
        player.DailyBonusLastTime = 0;
    }

    /// <summary>Wipes the device's settings and the backend's copies, and quits whether or not the backend could be reached.</summary>
    private async Task ResetPlayerState()
    {
        // Comes before the wipe, so that the game's ordinary publishing does not bring the old
        // profile back after the empty state is sent.
        server.StopPublishing();
        // Wiping before the requests means the settings are gone even if the game is closed while
        // they are under way.
        stored.DeleteAll();
        try
        {
            // Sends null in place of a user state. If this fails, the event results are not reset,
            // but the finally block still runs.
            await server.PublishUserStateAsync<UserState>(null);
            // Takes the ids of all events that the manager knows, not only of those now running.
            await server.ResetEventResultsAsync(events.GetAllEvents().ConvertAll(gameEvent => gameEvent.Id));
        }
        finally
        {
            // The game has run on during the requests, and may have saved the old profile again.
            stored.DeleteAll();
            device.Quit();
        }
    }
}
