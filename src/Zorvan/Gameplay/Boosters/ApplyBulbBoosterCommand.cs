/*
 * Picks one unfound difference and fires its bounds, with a flag that marks the advert's bulb. The
 * base command asks CanBeApplied before it charges, so nothing is paid when no candidate is left.
 * The game holds the bag of differences already shown, so the round of bulbs carries on from one
 * command to the next.
 */
namespace Zorvan.Gameplay.Boosters;

/// <summary>Points out a difference, which the player still has to tap. Successive bulbs go round the unfound ones.</summary>
public class ApplyBulbBoosterCommand(
    Game game, ViewState viewState, BoosterTill till, BoosterAppliedSignal boosterApplied, BulbBoosterApplySignal bulbApply)
    : BaseApplyBoosterCommand(game, viewState, till, boosterApplied)
{
    protected virtual bool FromAd => false;

    private IEnumerable<RoundImageSlot> Candidates => Game.UnfoundDifferences.Except(Game.DifferencesUsedInHints);

    protected override bool CanBeApplied() => Candidates.Any();

    protected override void InternalExecute(Action onApplied)
    {
        var picture = Game.RoundImage.MainSlot.SourceBounds;
        // The second value is 1 for a picture at least as tall as it is wide, a square included,
        // and 0 for a wider one.
        bulbApply.Fire(TakeAvailableDifference().Bounds, picture.Height >= picture.Width ? 1 : 0, FromAd, onApplied);
    }

    private RoundImageSlot TakeAvailableDifference()
    {
        var shown = Game.BagUsedBulbDiffers;
        // With A and B left and both shown, the bag is emptied and the round begins again;
        // otherwise First below would throw on an empty sequence.
        if (Candidates.All(shown.Contains)) shown.Clear();

        var slot = Candidates.Except(shown).First();
        shown.Add(slot);
        return slot;
    }
}

public sealed class ApplyBulbAdsBoosterCommand(
    Game game, ViewState viewState, BoosterTill till, BoosterAppliedSignal boosterApplied, BulbBoosterApplySignal bulbApply)
    : ApplyBulbBoosterCommand(game, viewState, till, boosterApplied, bulbApply)
{
    protected override bool FromAd => true;
}
