/*
 * Checks how adverts act on a running level: rewarded ones in the penalty and out-of-moves
 * windows, and interstitials between rounds and at the end. Start builds a level with the given
 * advert settings and then hands the manager a fake module, which must happen before a test can
 * show an advert. The fake counts what is shown, and a rewarded advert lasts until the test calls
 * End, so a test can look at the level in the middle of one. xUnit makes a new instance of the
 * class for each case, so the counts begin at zero.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Penalties;
using Zorvan.Gameplay.Results;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Gameplay;

public sealed class LevelAdvertTests
{
    /// <summary>
    /// Both the level played and the threshold that the interstitial rows are set against.
    /// </summary>
    private const int Level = 12;

    private readonly SlowAdverts _adverts = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_holds_the_penalty_and_the_rivals_until_it_ends_and_earns_a_hint_only_when_watched(bool watched)
    {
        using var game = Start(new SocialAdsSettings { CoreLampCount = ForAll(1) });
        var bulbs = game.Player.GetBoostersAmount(BoosterType.Bulb);
        var window = game.MissUntil<PenaltyWindow>();

        game.Click(window.AdsButton);
        // A second click while the advert runs must not start another: the count of rewarded
        // adverts is checked to be 1 below.
        game.Click(window.AdsButton);
        game.Run(8.5f);
        Assert.False(window.Closed);
        _adverts.End(watched);

        // The window closes either way; the hint appears only if the advert was watched.
        Assert.Equal((true, watched), (window.Closed, game.Shows<BulbParticleView>()));
        game.AssertPlayGoesOn();
        // The 8.5 seconds of advert are expected as 8 in AdsTime, and the hint leaves the stock of
        // bulbs as it was.
        Assert.Equal((1, 8f, bulbs), (_adverts.Rewarded, game.Level.AdsTime, game.Player.GetBoostersAmount(BoosterType.Bulb)));
        game.Level.Offline = true;
        window = game.MissUntil<PenaltyWindow>();
        game.Step();
        // With an allowance of one, the next penalty no longer offers an advert, and this holds in
        // both rows, watched or not.
        Assert.False(window.AdsButton.Active);
    }

    [Fact]
    public void A_watched_advert_gives_moves_without_a_bulb_as_often_as_a_level_allows()
    {
        using var game = Start(new SocialAdsSettings { EndMovesBoosterCount = ForAll(5), EndmovesAdsBoosterCountPerLevel = ForAll(1) });
        var purse = Purse();
        var window = RunOutOfMoves();

        game.Click(window.AdsButton);
        _adverts.End(watched: false);
        // A skipped advert gives nothing: the window stays open and the level locked, so the
        // player can try again.
        Assert.Equal((false, true), (window.Closed, game.Level.UILockedNow));
        game.Click(window.AdsButton);
        _adverts.End(watched: true);

        game.AssertPlayGoesOn();
        Assert.Equal((purse, 0, 1), (Purse(), game.Level.WarningsCount, game.Player.EndmovesAdsBoosterCount));
        // The one advert allowed per level has been used, so running out of moves again must show
        // the window without that button.
        Assert.False(RunOutOfMoves().AdsButton.Active);

        (int, int) Purse() => (game.Player.HardCurrency, game.Player.GetBoostersAmount(BoosterType.Bulb));

        EndMovesWindow RunOutOfMoves()
        {
            // Puts the warnings at their limit, so the misses that follow end in this window and
            // not in another warning.
            game.Level.WarningsCount = game.Resolve<GameSettings>().NumOfWarningsBeforeLosing;
            var shown = game.MissUntil<EndMovesWindow>();
            game.Step();
            return shown;
        }
    }

    /// <summary>
    /// Level 12 has three rounds, so adverts after rounds give 2 and one after the win gives 1.
    /// With a minimum of 13 only one comes, which fits the win, as that raises the player from 12
    /// to 13. A player who sees no adverts gets 0.
    /// </summary>
    [Theory]
    [InlineData(Level, true, false, true, 2)]
    [InlineData(Level, false, true, true, 1)]
    [InlineData(Level + 1, true, true, true, 1)]
    [InlineData(Level, true, true, false, 0)]
    public void Interstitials_come_between_rounds_and_after_a_win_without_holding_the_level(
        int minLevel, bool afterRound, bool afterWin, bool playerSeesAds, int expected)
    {
        using var game = Start(new SocialAdsSettings
        {
            InterstitialMinLevel = ForAll(minLevel),
            InterstitialAfterRound = ForAll(afterRound),
            InterstitialAfterWin = ForAll(afterWin),
        });
        game.Player.ShowInterstitialAds = playerSeesAds;

        game.WinLevel();

        // The fake's interstitials never report an end, so reaching this window shows that the
        // level does not wait for them.
        game.WaitFor<CompleteLevelWindow>();
        Assert.Equal(expected, _adverts.Interstitials);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_loss_has_an_interstitial_when_the_settings_say_so(bool afterLose, int expected)
    {
        // The setting for a win stays on in both rows, so the row expecting 0 also shows that a
        // loss does not follow it.
        using var game = Start(new SocialAdsSettings { InterstitialAfterLose = ForAll(afterLose), InterstitialAfterWin = ForAll(true) });

        game.Fire<FinishGameInstantlySignal>();

        game.WaitFor<LoseLevelWindow>();
        Assert.Equal(expected, _adverts.Interstitials);
    }

    /// <summary>
    /// Gives every platform and every group of payers the same value, so the outcome does not
    /// depend on which of them the game picks.
    /// </summary>
    private static SocialAdsParametr<TValue> ForAll<TValue>(TValue value) where TValue : struct
    {
        var data = new SocialAdsParametrData<TValue> { Fallback = value, YG = value, FB_IG = value, OK = value };
        return new SocialAdsParametr<TValue> { InitialPayer = data, NonPayer = data, ProbablyNonPayer = data, Payer = data };
    }

    /// <summary>
    /// The settings are bound while the container is being set up, but the module is passed in only
    /// once the game can resolve its manager. The caller owns the game and disposes it.
    /// </summary>
    private TestGame Start(SocialAdsSettings settings)
    {
        var game = TestGame.InLevel(new SessionOptions
        {
            Level = Level,
            LiveEvents = false,
            Install = container =>
            {
                SocialAPIManagerInstaller.Install(container);
                container.BindInstance(settings);
            },
        });
        game.Resolve<AdvertisementManager>().Init(_adverts);
        return game;
    }

    /// <summary>Its rewarded adverts run until the test ends them, and its interstitials never end.</summary>
    private sealed class SlowAdverts : IAdvertisementModule
    {
        public event Action? AdvertisementInitialized;
        public event Action? RewardedShowed;
        public event Action<string>? RewardedShowFailed;

        /// <summary>
        /// The interface asks for these events, but the fake does not raise them, so their handlers
        /// are dropped.
        /// </summary>
        public event Action<string>? AdvertisementInitializationFailed { add { } remove { } }
        public event Action? InterstitialPreloaded { add { } remove { } }
        public event Action<string>? InterstitialPreloadFailed { add { } remove { } }
        public event Action? InterstitialShowed { add { } remove { } }
        public event Action<string>? InterstitialShowFailed { add { } remove { } }
        public event Action? RewardedPreloaded { add { } remove { } }
        public event Action<string>? RewardedPreloadFailed { add { } remove { } }

        public int Rewarded { get; private set; }
        public int Interstitials { get; private set; }

        public void Init() => AdvertisementInitialized?.Invoke();

        /// <summary>
        /// Always willing, so whether an advert is shown depends on the game's own rules and
        /// settings.
        /// </summary>
        public bool CanShowRewarded() => true;

        public bool CanShowInterstitial() => true;

        /// <summary>
        /// Only counts. The advert stays open until End raises one of the two events.
        /// </summary>
        public void ShowRewarded() => Rewarded++;

        public void ShowInterstitial() => Interstitials++;

        /// <summary>
        /// Call it after an advert has been started. The handlers run before it returns, so a test
        /// can assert on the next line.
        /// </summary>
        public void End(bool watched)
        {
            if (watched) RewardedShowed?.Invoke();
            else RewardedShowFailed?.Invoke("Skipped");
        }
    }
}
