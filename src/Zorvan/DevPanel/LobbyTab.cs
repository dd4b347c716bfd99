/*
 * Reloads the lobby with chosen results and edits the profile and stored values behind offers,
 * RateUs, WelcomeBack and the daily bonus. LoadDefaultValues copies the current values into edit
 * fields, Render draws them beside texts worked out afresh each time, and applying a row writes
 * the value back. Profile changes go through Save or Number of ProfileTab, so each is followed by
 * a save. The WelcomeBack time is not in the profile: it is derived from the stored time of the
 * last game.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Events;
using Zorvan.Events.PiggyBank;
using Zorvan.Lobby;
using Zorvan.Store.Offers;

namespace Zorvan.DevPanel;

/// <summary>Reloads of the lobby, and the state behind the windows that it shows by itself.</summary>
internal sealed class LobbyTab(
    DevRows rows,
    Player player,
    ApplicationSettings settings,
    IRealTime clock,
    IOffersManager offers,
    IEventsManager events,
    StoredSettings stored,
    SavePlayerProfileSignal save,
    OfferUpdateSignal offerUpdate,
    SwitchToLobbySignal switchToLobby) : ProfileTab(rows, save)
{
    private const string LastGameTimeKey = "last_game_time";

    /// <summary>
    /// The toolbar's index serves both this array and the names below, so the two must keep the
    /// same order and length.
    /// </summary>
    private static readonly PayerType[] PayerTypes = [.. Enum.GetValues<PayerType>().Order()];
    private static readonly string[] PayerTypeNames = Array.ConvertAll(PayerTypes, type => type.ToString());

    private int _payerTypeIndex;
    private int _offer;
    private long _welcomeBackTime;
    private int _currentBag;

    public override void LoadDefaultValues()
    {
        base.LoadDefaultValues();
        _payerTypeIndex = Array.IndexOf(PayerTypes, player.PayerType);
        _offer = player.Offer;
        _welcomeBackTime = GetWelcomeBackBonusTime();
        // Zero when the player has no daily bonus bag.
        _currentBag = player.GetDailyBonuses()?.Id ?? 0;
    }

    public override void Render()
    {
        using (Rows.Row("Перезагрузить сцену"))
        {
            Rows.ClosingButton("Обычный релоад", () => switchToLobby.Fire(null));
            Rows.ClosingButton("Релоад со звездами", () => switchToLobby.Fire(new LobbySceneOptions { Win = true, WithStars = 3 }));
            Rows.ClosingButton("Релоад с элементами",
                () => switchToLobby.Fire(new LobbySceneOptions { Win = true, WithPuzzleElements = 3 }));
        }

        RenderOffers();
        Rows.Choice("Показывать окно RateUs", player.ShowRateUsDialog, show => Save(() => player.ShowRateUsDialog = show),
            remark: $"Уровней до следующего RateUs: {LevelsUntilRateUs()}");
        Rows.Text("Поражений до автоподнятия копилки", $"{events.GetEvent<PiggyBankEvent>()?.GetLooseCountForPushWindow() ?? 0}");
        // This row edits the number taken at loading, while the next one works out the remaining
        // time at each render, so the two drift apart as the clock runs.
        Rows.Number("Время до следующего WelcomeBack", ref _welcomeBackTime, SetWelcomeBackBonusTime);
        Rows.Text("Время до автоподнятия WelcomeBack", TimeSpan.FromSeconds(GetWelcomeBackBonusTime()).FormatTime());
        RenderDailyBonus();
    }

    private void RenderOffers()
    {
        // The toolbar gets the index by reference, so the new choice is already in the field when
        // the payer type is read from it.
        using (Rows.Row("Платеж-ть игрока"))
            if (Rows.Gui.Toolbar(ref _payerTypeIndex, PayerTypeNames)) Save(() => player.PayerTypeValue = PayerTypes[_payerTypeIndex]);

        Rows.Number("Установить оффер", ref _offer, SetPlayerOffer);
        // The lowest int as the limit lifts the default floor of 0, so that negative seconds can
        // be applied to both offer times.
        Number("До конца оффера (Сек)", player.OfferTime, seconds => player.OfferTime = seconds, least: int.MinValue);
        Number("С окончания оффера (Сек)", player.OfferTimeout, seconds => player.OfferTimeout = seconds, least: int.MinValue);
        Rows.Text("Показанные офферы", string.Concat(player.ShowingOffers.Select(id => $"{id} ")));
    }

    private void RenderDailyBonus()
    {
        const float Cell = 0.15f;
        using (Rows.Row("Текущий мешок DailyBonus"))
        {
            _currentBag = Rows.Gui.NumberField(_currentBag, 0.05f);
            // Frees the entered bag and those with higher ids: with 1, 2, 3 and 4 used, entering 3
            // leaves 1 and 2.
            Rows.Button("Apply", () => Save(() => player.DailyBonusUsedBags.RemoveAll(id => id >= _currentBag)), 0.075f);
            Rows.Gui.Label("Время до автоподнятия:", Cell);
            Rows.Gui.Label(TimeSpan.FromSeconds(player.GetTimeBeforeNextDailyBonus()).FormatTime(), Cell);
            Rows.Gui.Label($"Использованные мешки: {string.Join(", ", player.DailyBonusUsedBags)}", Cell);
        }

        Number(
            "Очки Daily Bonus",
            player.DailyBonusCurentPoints,
            points =>
            {
                player.DailyBonusCurentPoints = points;
                // Prizes owed for the former points go with them, within the same save.
                player.DailyBonusOwedPrizes.Clear();
            });
    }

    /// <summary>
    /// Counts down to the next multiple of the frequency above the minimum level. With minimum 10
    /// and frequency 5, level 17 is 7 beyond, 7 % 5 is 2, and 3 levels remain; level 8 gives the 2
    /// levels up to the minimum. On the level where the window was last shown, the full frequency
    /// remains. A frequency of 0 is caught before the remainder, which would divide by zero.
    /// </summary>
    private int LevelsUntilRateUs()
    {
        var (beyond, frequency) = (player.Level - settings.RateUsMinLevel, settings.RateUsShowFrequency);
        if (player.Level == player.LastLevelShowRateUs) return frequency;

        return beyond <= 0 || frequency == 0 ? -beyond : frequency - beyond % frequency;
    }

    private void SetPlayerOffer(int id)
    {
        // An unknown id is ignored, and so is the current offer, which would otherwise be started
        // again.
        if (offers.GetOfferById(id) is not { } offer || id == player.Offer) return;

        offers.New = true;
        Save(() => offer.StartFor(player));
        // Fired after the offer is started and saved, so that listeners find it in the profile.
        offerUpdate.Fire();
    }

    /// <summary>
    /// Timeout plus last game time minus now: with a timeout of 3600 and a game 1000 seconds ago,
    /// 2600 remain. With no stored time the present is used, which gives the full timeout. The
    /// result is negative once the timeout has passed.
    /// </summary>
    private long GetWelcomeBackBonusTime() =>
        (long)settings.WelcomeBackBonusTimeout + stored.GetInt(LastGameTimeKey, clock.Now()) - clock.Now();

    /// <summary>
    /// The reverse of the getter: it stores the last game time that yields the wanted rest. For 60
    /// seconds left of 3600 it stores now minus 3540.
    /// </summary>
    private void SetWelcomeBackBonusTime(long secondsLeft) =>
        stored.SetInt(LastGameTimeKey, clock.Now() + (int)secondsLeft - settings.WelcomeBackBonusTimeout);
}
