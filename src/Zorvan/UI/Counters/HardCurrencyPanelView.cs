/*
 * Shows the player's coins in a pill and keeps the number in step with coins that are still
 * flying. The mediator passes each total from HardCurrencyUpdateSignal to the view less
 * _lockAmount, so a granted amount shows only when its flyer's completion runs. Collecting raises
 * that lock and calls viewState.Animate; the completion undoes both. Changes of the label travel
 * back through Counted to HardCurrencySound, whose lock limits how often it plays.
 */
using Zorvan.Backend.Profile;
using Zorvan.Store.Coins;
using Zorvan.UI.Flyers;

namespace Zorvan.UI.Counters;

/// <summary>The coin counter in the top bar of a screen, with the button that opens the store.</summary>
public sealed class HardCurrencyPanelView : View
{
    private readonly GradualCounterLabel _hardCurrencyLabel = new(TextStyle.Strong);
    private readonly Pill _pill;

    public HardCurrencyPanelView(float width = 236)
    {
        Size = new Vector2(width, Theme.BarHeight);
        _pill = AddChild(new Pill(width, Sprites.Coin) { _hardCurrencyLabel.Fill(new Insets(Right: 34)) });
        AddButton = AddChild(new GlyphButton(Tone.Green, Glyphs.Plus, () => AddButtonClicked?.Invoke(), size: 41).Pin(Anchor.Right, -5, 1));
    }

    public event Action? AddButtonClicked;

    /// <summary>Raised at every change of the number after <see cref="Initialize"/>.</summary>
    public event Action? Counted;

    public Button AddButton { get; }

    public int ShownAmount => _hardCurrencyLabel.Value;

    /// <summary>Gives the counter another width, for a screen that arranges its parts anew.</summary>
    public void Resize(float width) => Size = _pill.Size = new Vector2(width, Theme.BarHeight);

    public void Initialize(int hardCurrency)
    {
        _hardCurrencyLabel.Value = hardCurrency;
        // Subscribed after the first value is set, so that value raises no Counted. A second call
        // would subscribe again and raise Counted twice per change.
        _hardCurrencyLabel.LabelUpdated += () => Counted?.Invoke();
    }

    public void UpdateHardCurrency(int hardCurrency, bool force)
    {
        if (force) _hardCurrencyLabel.Value = hardCurrency;
        else _hardCurrencyLabel.UpdateGradually(hardCurrency);
    }

    public void CollectBonus(BaseFlyBonusView flyer, Action onComplete)
    {
        // As a child of this panel, the flyer can be found by HideAllBonuses. The caller's
        // completion runs before the bounce.
        flyer.SetParent(this);
        flyer.StartFly(_pill.Icon, Vector2.Zero, onComplete + _pill.Bounce);
    }

    public void HideAllBonuses()
    {
        // Loops over a copy, since disposing destroys the children being listed. Dispose also runs
        // a pending completion, which releases the amount held back.
        foreach (var flyer in Children.OfType<BaseFlyBonusView>().ToList()) flyer.Dispose();
    }
}

/// <summary>The chink of counted coins, which all panels share so that it never piles up.</summary>
public sealed class HardCurrencySound(IAudioPlayer audioPlayer)
{
    private const string ChangeSoundId = "crys_currency_flow";

    private readonly TimeLock _changeSoundLock = new(0.15f);

    public void Play()
    {
        if (_changeSoundLock.Signal()) audioPlayer.Play(ChangeSoundId, false);
    }
}

public sealed class HardCurrencyPanelViewMediator(
    Player player,
    ViewState viewState,
    HardCurrencySound sound,
    PushWindowSignal pushWindow,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    HardCurrencyBonusCollectSignal bonusCollect) : Mediator<HardCurrencyPanelView>
{
    /// <summary>Granted already, but still in flight.</summary>
    private int _lockAmount;

    protected override void OnRegister()
    {
        Listen(hardCurrencyUpdate, total => View.UpdateHardCurrency(total - _lockAmount, force: false));
        Listen(bonusCollect, OnCollect);
        View.Counted += sound.Play;
        View.AddButtonClicked += OpenStore;
        View.Initialize(player.HardCurrency);
    }

    private void OpenStore()
    {
        if (!viewState.AnimatedNow) pushWindow.Fire<AltGameStoreWindow>(new GameStoreWindowOptions { WithSuccessAnimation = true });
    }

    private void OnCollect(int amount, BaseFlyBonusView flyer)
    {
        // With 120 coins, 20 of them just granted, the lock becomes 20 and the label is set to 100
        // at once; on landing the lock returns to 0 and the label counts up to 120. Flyers that
        // overlap add their amounts, and each takes off only its own.
        _lockAmount += amount;
        View.UpdateHardCurrency(player.HardCurrency - _lockAmount, force: true);
        viewState.Animate();
        View.CollectBonus(flyer, () =>
        {
            viewState.Release();
            _lockAmount -= amount;
            View.UpdateHardCurrency(player.HardCurrency - _lockAmount, force: false);
        });
    }
}
