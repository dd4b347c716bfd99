/*
 * Draws the bulb button of the penalty window and keeps its label in step with the player's stock.
 * The mediator passes in the amount, price and lock state once, then forwards later stock changes.
 * A click fires ApplyBoosterSignal; PenaltyWindowMediator listens to it and decides whether the
 * penalty ends.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Boosters;

namespace Zorvan.Gameplay.Penalties;

/// <summary>Ends a penalty with a hint. It shows the bulbs that the player holds, or else the price of one.</summary>
public sealed class PenaltyBulbButton : View
{
    private readonly RichLabel _infoLabel = new(TextStyle.On(Tone.Blue)) { MaxLines = 1 };
    private readonly Button _mainButton;
    /// <summary>
    /// Kept because later stock updates bring an amount alone, while the label text needs both
    /// numbers.
    /// </summary>
    private int _price;

    public PenaltyBulbButton()
    {
        Size = new Vector2(230, 92);
        _mainButton = AddChild(new Button(Tone.Blue, "", () => ApplyButtonClicked?.Invoke(), Size.X, Size.Y)
        {
            new BulbFigure(72).At(-68, 2).With(bulb => bulb.Play(BulbFigure.HintClip, loop: true)),
            _infoLabel.Sized(126, 50).At(36, 0),
        });
    }

    public event Action? ApplyButtonClicked;

    /// <summary>
    /// The price must be stored before UpdateAmount runs, since the label is built from it.
    /// </summary>
    public void Initialize(int amount, int price, bool locked)
    {
        (_price, _mainButton.Interactable, Alpha) = (price, !locked, locked ? 0.4f : 1);
        UpdateAmount(amount);
    }

    public void UpdateAmount(int amount) => _infoLabel.Text = BoosterHelpers.StockText(amount, _price);
}

public sealed class PenaltyBulbButtonMediator(
    Player player, BoosterTill till, PlayerBoostersUpdateSignal boostersUpdate, ApplyBoosterSignal applyBooster)
    : Mediator<PenaltyBulbButton>
{
    protected override void OnRegister()
    {
        // The access level itself already unlocks the button: with access at 5, level 4 is locked
        // and level 5 is not.
        var locked = player.Level < player.GetBoosterAccessLevel(BoosterType.Bulb);
        View.Initialize(player.GetBoostersAmount(BoosterType.Bulb), till.PriceOf(BoosterType.Bulb), locked);
        View.ApplyButtonClicked += () => applyBooster.Fire(BoosterType.Bulb);
        Listen(boostersUpdate, (type, amount) =>
        {
            // The signal reports every booster type, and another type's amount must not reach this
            // label.
            if (type == BoosterType.Bulb) View.UpdateAmount(amount);
        });
    }
}
