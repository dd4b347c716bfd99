using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Store.Offers;

namespace Zorvan.Tools.Driving;

/// <summary>Turns a new profile into the one that a session asks for, and saves it.</summary>
internal sealed class PrepareProfileCommand(
    SessionOptions options,
    Player player,
    ApplicationSettings settings,
    IRealTime clock,
    IOffersManager offers,
    SavePlayerProfileSignal save) : ICommand
{
    public void Execute()
    {
        if (options.Level is { } level) AdvanceTo(level);
        options.Prepare?.Invoke(player);
        save.Fire();
    }

    private void AdvanceTo(int level)
    {
        player.Level = level;
        player.PuzzleElementsLevelPointer = level - 1;
        player.PuzzleElements = settings.InitialPuzzleElements + settings.MetaGame.PuzzleElementsByLevel.Take(level - 1).Sum();
        player.UnlockedPuzzles = player.CurrentPuzzle;
        player.InfinityLivesEndTime = 0;
        player.InfinityLivesWasUpdated = true;
        player.DailyBonusLastTime = clock.Now();
        player.LastLevelShowRateUs = level;

        // Every offer has been seen and the last has just ended, so that none starts by itself.
        player.ShowingOffers.AddRange(offers.GetOffers().Select(offer => offer.Id));
        player.OfferTime = 0;
    }
}
