/*
 * Edits the match-three level, energy and starting boosters through the rows of ProfileTab, which
 * save the profile and then fire the update signal, if one is given.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.DevPanel;

/// <summary>The profile's match-three values, which no screen shows.</summary>
internal sealed class MatchThreeTab(
    DevRows rows,
    Player player,
    SavePlayerProfileSignal save,
    PlayerEnergyUpdateSignal energyUpdate,
    PlayerBoostersUpdateSignal boostersUpdate) : ProfileTab(rows, save)
{
    public override void Render()
    {
        Number("Уровень", player.MatchLevel, level => player.MatchLevel = level, least: 1, steps: DevRows.LevelSteps);
        // The cast shows whole energy only, while the signal sends the profile's value as read
        // after the change.
        Number("Энергия", (int)player.Energy, energy => player.Energy = energy, () => energyUpdate.Fire(player.Energy));
        Boosters("Bombs", player, BoosterType.StartWithBombs, boostersUpdate);
        Boosters("TopToys", player, BoosterType.StartWithTopToy, boostersUpdate);
        Boosters("TopToyAndBombs", player, BoosterType.StartWithTopToyAndBombs, boostersUpdate);
    }
}
