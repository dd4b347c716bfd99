/*
 * Plays the reward window inside a whole game in its lobby, from the pushed signal to the granted
 * reward. Each window test goes through Open, which pushes the window, taps the box and returns
 * once the items are out, and which counts submissions in _grants. The tests then wait, tap or
 * cover the window and check that the reward is granted once and that the window leaves. The coin
 * panel and the player's balance belong to the same running game, so they can be compared during a
 * flight.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Store.Coins;
using Zorvan.Tools.Driving;
using Zorvan.UI.Counters;
using Zorvan.UI.Flyers;
using Zorvan.UI.Rewards;

namespace Zorvan.Tests.UI;

public sealed class RewardWindowTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the social platform test swaps in another game. Dispose then releases
    /// whichever game is current.
    /// </summary>
    private TestGame _game = TestGame.InLobby();
    private int _grants;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(RewardWindowGiftSkin.Red, false)]
    [InlineData(RewardWindowGiftSkin.StarCase, true)]
    public void A_reward_is_granted_once_by_waiting_or_by_tapping(string skin, bool tapsAgain)
    {
        BoosterType[] boosters = [BoosterType.Bulb, BoosterType.Hammer, BoosterType.Bulb];
        var window = Open(new() { GiftSkin = skin, InfinityLives = 90, BoostersTypes = boosters });
        // 90 is shown as 1m, in whole minutes with the rest dropped. The three boosters form two
        // items, since equal types are counted together: Bulb x2 and Hammer x1.
        Assert.Equal(["1m", "x2", "x1"], window.RewardViews.Select(item => item.AmountLabel.Text));
        Assert.All(window.RewardViews, item => Assert.Equal((1f, Vector2.Zero), (item.Alpha, item.Position)));
        Assert.Equal(1, _game.Find<Label>(label => label.Text == "Click to continue").Alpha);

        if (tapsAgain) _game.Click(Vector2.Zero);
        // A tap grants at once. Without one the count is still 0 here and the window collects by
        // itself within the next 1.5 seconds.
        Assert.Equal(tapsAgain ? 1 : 0, _grants);
        _game.WaitUntilGone<RewardWindow>(timeout: 1.5f);
        Assert.Equal(1, _grants);
    }

    [Fact]
    public void A_gift_covered_by_another_window_while_it_waits_collects_itself_once_it_is_shown_again()
    {
        Open(new() { HardCurrency = 5 });
        _game.Resolve<PushWindowSignal>().Fire<AlertWindow>(new AlertWindowOptions());
        _game.WaitFor<AlertWindow>();
        // Longer than an uncovered gift takes to collect itself, so a count of 0 shows that the
        // wait is held up while the gift is covered.
        _game.Run(2);
        Assert.Equal(0, _grants);

        _game.Click("Ok");
        _game.RunUntil(() => _game.Shows<RewardWindow>(), timeout: 1);
        Assert.Equal(1, _game.Find<Label>(label => label.Text == "Click to continue").Alpha);
        _game.RunUntil(() => _grants == 1, timeout: 2);
        _game.WaitUntilGone<RewardWindow>(timeout: 1);
    }

    [Fact]
    public void The_coin_panel_holds_back_what_is_in_flight_and_then_counts_it()
    {
        var panel = _game.Find<HardCurrencyPanelView>();
        var before = _game.Player.HardCurrency;
        Open(new() { HardCurrency = 10, WithBonusesAnimation = true, OnSubmit = () => _game.Player.AccrueHardCurrency(10) });
        _game.WaitFor<FlyObjectView>();
        // OnSubmit has already raised the player's balance by 10, yet the panel keeps the old
        // amount until the coins arrive.
        Assert.Equal(before, panel.ShownAmount);
        Assert.True(_game.Resolve<ViewState>().AnimatedNow);

        _game.RunUntil(() => panel.ShownAmount == before + 10, timeout: 3);
        Assert.InRange(_game.Host.Audio.Played.Count(sound => sound == "crys_currency_flow"), 4, 6);
        _game.Click(panel.AddButton);
        _game.WaitFor<AltGameStoreWindow>(timeout: 1);
    }

    [Fact]
    public void A_window_pushed_by_the_grant_does_not_strand_the_emptied_gift()
    {
        Open(new()
        {
            HardCurrency = 1,
            InfinityLives = 60,
            BoostersTypes = [BoosterType.Bulb],
            WithBonusesAnimation = true,
            OnSubmit = () => _game.Resolve<PushWindowSignal>().Fire<AlertWindow>(new AlertWindowOptions()),
        });
        _game.WaitFor<AlertWindow>();
        _game.Click("Ok");
        // Both conditions matter: an emptied gift could stay on the stack, or the animation state
        // could stay locked and hold back windows that wait for it.
        _game.RunUntil(() => _game.Find<WindowsManagerView>().IsEmpty && !_game.Resolve<ViewState>().AnimatedNow, timeout: 3);
    }

    [Fact]
    public void Doubling_counts_an_amount_up_in_four_steps()
    {
        var coins = _game.Scene.AddChild(new HardCurRewardView().Initialize(5));
        var shown = new List<string>();
        coins.DuplicateReward();
        // The text is read before each run of the clock, so the first entry is the step made by
        // the call itself and the fourth comes 0.3 seconds later.
        for (var step = 0; step < 4; step++, _game.Run(0.1f)) shown.Add(coins.AmountLabel.Text);

        Assert.Equal(["x6", "x6", "x7", "x10"], shown);
        Assert.Equal(10, coins.Amount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_social_platform_the_chest_waits_for_the_choice_to_double_it(bool watches)
    {
        _game.Dispose();
        _game = TestGame.InLobby(new SessionOptions { Level = 10, LiveEvents = false, Install = SocialAPIManagerInstaller.Install });
        _game.Resolve<AdvertisementManager>().Init(new AdvertisementModuleStub());
        var window = Open(new() { GiftSkin = RewardWindowGiftSkin.StarCase, HardCurrency = 5 });
        _game.Run(2);
        // Two seconds would be enough for a gift to collect itself in the lobby used by the other
        // tests; here it has to wait for a press.
        Assert.Equal(0, _grants);

        if (watches) _game.Click(_game.Find<Button>(button => button.Text == "x2"));
        else _game.Click(window);
        _game.WaitUntilGone<RewardWindow>(timeout: 2);

        Assert.Equal((1, watches, watches ? 10 : 5), (_grants, _game.Player.IsDuplicationReward, window.Options.HardCurrency));
    }

    /// <summary>Pushes the window and taps its box; returns when the items are out.</summary>
    private RewardWindow Open(RewardWindowOptions options)
    {
        var opened = false;
        // Added after the caller's own handler, so the count rises once that handler has run. The
        // options are changed in place, and passing the same object twice would count each grant
        // twice.
        options.OnSubmit += () => _grants++;
        _game.Resolve<PushWindowSignal>().Fire<RewardWindow>(options);
        var window = _game.WaitFor<RewardWindow>();
        // Subscribed before the tap, so that the opening cannot be missed.
        window.BoxOpen += () => opened = true;
        _game.Run(1);
        _game.Click(window);
        _game.RunUntil(() => opened, timeout: 3);
        return window;
    }
}
