/*
 * Explains the piggy bank in three pictures: coins for won levels, the filling piggy and the pot
 * to buy. The constructor lays them out with an empty column and empty text, because the amounts
 * arrive only with the options that Initialize reads.
 */
using Zorvan.Art.Store;
using Zorvan.UI.Helpers;

namespace Zorvan.Events.PiggyBank;

/// <summary>
/// Reads through to the event's settings and renames the rewards for one, two and three stars as
/// min, middle and max.
/// </summary>
public sealed class PiggyBankInfoWindowOptions(PiggyBankEventSetting settings) : WindowOptions
{
    public int MinHardCurrencyForReward => settings.MinHardCurrencyForReward;
    public int MaxHardCurrencyForReward => settings.MaxHardCurrencyForReward;
    public int MinLevelReward => settings.OneStarCurrencyReward;
    public int MiddleLevelReward => settings.TwoStarCurrencyReward;
    public int MaxLevelReward => settings.ThreeStarCurrencyReward;
}

/// <summary>How the piggy bank is filled and opened.</summary>
public sealed class PiggyBankInfoWindow : InfoWindow
{
    private readonly Column _drops;

    /// <summary>
    /// The column is made here so that the private constructor can both pass it to the base and
    /// keep it for Initialize.
    /// </summary>
    public PiggyBankInfoWindow() : this(new Column(Theme.Gap))
    {
    }

    private PiggyBankInfoWindow(Column drops) : base(
        T.GetString("Piggy Bank"),
        "",
        (drops, T.GetString("Win levels")),
        (new Piggy(240), T.GetString("Fill the Piggy Bank")),
        (new Image(Sprites.Icon(CoinPackArt.Pot), 230).Floating(), T.GetString("Buy it and take all the coins!"))) => _drops = drops;

    public override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        // Options of another type, or none, would fail here or at the first read of an amount.
        var rules = (PiggyBankInfoWindowOptions)options;
        _drops.Holding(Drop(1, rules.MinLevelReward), Drop(2, rules.MiddleLevelReward), Drop(3, rules.MaxLevelReward));
        InfoText = T.GetString(
            "Collect coins by beating levels. Collect at least {0} coins to buy the Piggy Bank at a great price, "
            + "or keep saving up to get {1} coins!",
            rules.MinHardCurrencyForReward,
            rules.MaxHardCurrencyForReward);
    }

    private static Image Drop(int stars, int coins)
    {
        var card = new Image(Sprites.Card(own: stars == 3), 280, 66)
        {
            new Image(Sprites.Coin, 40).At(24, 2),
            new Label(TextStyle.Strong, $"+{Amounts.Format(coins)}") { MaxLines = 1 }.Sized(82, 40).At(88, 2),
        };
        // Three stars are drawn in every case, at -108, -68 and -28; for a two-star card the third
        // is the empty one.
        for (var star = 0; star < 3; star++)
            card.Add(new Image(star < stars ? Sprites.Star : Sprites.Icon(Icons.EmptyStar), 40).At(-108 + star * 40, 3));
        return card;
    }
}
