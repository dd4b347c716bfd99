/*
 * Ties a booster's button to the game's signals. Incoming signals refresh the view, while a press
 * only fires ApplyBooster and changes no stock here. Each mediator serves one booster type, so the
 * stock and bonus handlers drop signals meant for another. The bulb's mediator also listens for
 * its action animation.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Rounds;
using Zorvan.UI.Flyers;

namespace Zorvan.Gameplay.Boosters;

/// <summary>What every booster's button listens to and fires.</summary>
public sealed record BoosterButtonSignals(
    PlayerBoostersUpdateSignal BoostersUpdate,
    HintStateUpdateSignal HintStateUpdate,
    RoundSwitchedSignal RoundSwitched,
    BoosterBonusCollectSignal BonusCollect,
    BulbAnimationShowSignal BulbAnimationShow,
    ApplyBoosterSignal ApplyBooster);

public abstract class BoosterButtonMediator(BoosterType boosterType, Player player, BoosterTill till, BoosterButtonSignals signals)
    : Mediator<BoosterButtonView>
{
    protected Player Player => player;
    protected BoosterButtonSignals Signals => signals;

    /// <summary>
    /// With an access level of 2, a player on level 1 is locked out and one on level 2 is not.
    /// </summary>
    private bool IsLocked => player.Level < player.GetBoosterAccessLevel(boosterType);

    protected override void OnRegister()
    {
        Listen(signals.BoostersUpdate, OnBoosterUpdate);
        Listen(signals.HintStateUpdate, OnHintStateUpdate);
        // A hint animation still looping from the last round is stopped when the round changes.
        Listen(signals.RoundSwitched, () => OnHintStateUpdate(false));
        Listen(signals.BonusCollect, OnBoosterBonusCollect);
        // Price and lock are read once, here; later stock signals bring only an amount, which the
        // view shows against the price it has kept.
        View.Initialize(player.GetBoostersAmount(boosterType), till.PriceOf(boosterType), IsLocked);
        View.ApplyButtonClicked += OnApplyButtonClicked;
    }

    protected virtual void OnBoosterUpdate(BoosterType type, int amount)
    {
        if (type == boosterType) View.UpdateBoostersAmount(amount);
    }

    protected virtual void OnApplyButtonClicked() => signals.ApplyBooster.Fire(boosterType);

    protected virtual void OnBoosterBonusCollect(BoosterType type, BaseFlyBonusView flyView)
    {
        // The stock is read inside the callback, when the flight completes, so the button shows
        // the amount held at that moment and not the one at take-off.
        if (type == boosterType) View.CollectBonus(flyView, () => View.UpdateBoostersAmount(player.GetBoostersAmount(type)));
    }

    private void OnHintStateUpdate(bool on)
    {
        // A locked bulb ignores both on and off, and so does the button of another booster.
        if (boosterType == BoosterType.Bulb && !IsLocked) View.UpdatePermanentHintAnimationState(on);
    }
}

public sealed class BulbBoosterButtonViewMediator(Player player, BoosterTill till, BoosterButtonSignals signals)
    : BoosterButtonMediator(BoosterType.Bulb, player, till, signals)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(Signals.BulbAnimationShow, View.ShowActionAnimation);
    }
}
