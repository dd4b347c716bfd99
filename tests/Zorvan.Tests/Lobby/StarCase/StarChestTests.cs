/*
 * Checks that two full star chests pay their coins once each, with a restart after each opening to
 * show that the payment was saved.
 */
using Zorvan.Core.Configuration;
using Zorvan.Lobby.StarCase;

namespace Zorvan.Tests.Lobby.StarCase;

public class StarChestTests
{
    [Fact]
    public void Full_chests_are_paid_one_at_a_time_and_once_each()
    {
        using var game = TestGame.InLobby();
        var settings = game.Resolve<ApplicationSettings>();
        // Expects the first two rewards alone. The player gets stars for two chests plus 7, so the
        // extra signal after the loop must pay nothing and the panel must show 7 towards the
        // third.
        var coins = game.Player.HardCurrency + settings.StarRewardsByStar[..2].Sum(reward => reward.HardCurrency);
        (game.Player.Stars, game.Player.OpenedStarChests) = (2 * settings.StarsPerChest + 7, 0);
        game.Fire<StarChestUpdateSignal>();

        for (var chest = 0; chest < 2; chest++)
        {
            Assert.Contains(game.Find<StarCasePanelView>().Descendants(), node => node is Label { Text: "Full" });
            game.Click<StarCasePanelView>();
            game.OpenReward();
            game.Restart();
        }

        game.Fire<TakeStarChestRewardSignal>();
        Assert.Equal((coins, 2), (game.Player.HardCurrency, game.Player.OpenedStarChests));
        game.Click($"7/{settings.StarsPerChest}");
        game.RunUntil(() => game.Shows($"{settings.StarsPerChest - 7} more"));
    }
}
