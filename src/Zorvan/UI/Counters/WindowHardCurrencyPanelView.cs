/*
 * Shows the player's coin total as plain text in a pill. The mediator writes player.HardCurrency
 * on registering and then each total that HardCurrencyUpdateSignal carries, with no gradual
 * counting and nothing held back for coins still in flight.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.UI.Counters;

/// <summary>The player's coins, inside a window.</summary>
public sealed class WindowHardCurrencyPanelView : View
{
    private readonly Label _hardCurrencyLabel = new(TextStyle.Strong) { MaxLines = 1 };

    public WindowHardCurrencyPanelView(float width = 190) =>
        this.Sized(width, Theme.BarHeight).Add(new Pill(width, Sprites.Coin) { _hardCurrencyLabel.Fill() });

    public void UpdateHardCurrency(int hardCurrency) => _hardCurrencyLabel.Text = $"{hardCurrency}";
}

public sealed class WindowHardCurrencyPanelViewMediator(Player player, HardCurrencyUpdateSignal hardCurrencyUpdate)
    : Mediator<WindowHardCurrencyPanelView>
{
    protected override void OnRegister()
    {
        Listen(hardCurrencyUpdate, View.UpdateHardCurrency);
        View.UpdateHardCurrency(player.HardCurrency);
    }
}
