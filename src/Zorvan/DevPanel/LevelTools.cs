/*
 * Lets a tester act on the level in progress from three places: rows in the tab, a narrow column
 * of short buttons, and an overlay with the figures of the bots. Most buttons fire a signal and
 * leave the work to its handlers, while PIC+ and PIC- ask TestLevels for another bundle. What is
 * current, such as the round's picture and the differences found, is read from the Game object at
 * each call.
 */
using Zorvan.Engine.ImmediateGui;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rivals;
using Zorvan.Gameplay.Rounds;
using Zorvan.Gameplay.Start;

namespace Zorvan.DevPanel;

/// <summary>What acts on the level being played: the last rows of the game tab, the fast-access column and the rivals overlay.</summary>
internal sealed class LevelTools(
    DevRows rows,
    DevTool tool,
    Game game,
    Func<TestLevels> testLevels,
    RequestGameIterationSignal requestIteration,
    RequestGameFinishSignal requestFinish,
    CompleteLevelSignal completeLevel,
    OpenDifferenceSignal openDifference,
    SwitchToGameSignal switchToGame,
    GameSceneOptions? options = null) : DevTab
{
    /// <summary>
    /// A share of the screen's width: a screen 2000 wide gives a column of 120.
    /// </summary>
    private const float ColumnWidth = 0.06f;

    private Gui Gui => rows.Gui;
    /// <summary>
    /// The round's bundle is read only once the game is prepared. Until then this is null, the
    /// picture row shows a bare "/" and the neighbour buttons do nothing.
    /// </summary>
    private ImageInfo? Picture => game.Prepared ? game.RoundImageBundle.Info : null;

    public override void Render()
    {
        using (rows.Row("Найти отличие")) rows.ClosingButton("Выполнить", FindDifference);
        using (rows.Row("Проиграть уровень")) rows.ClosingButton("Выполнить", LossLevel);
        rows.Text("Текущая картинка", $"{Picture?.Folder}/{Picture?.Id}");
    }

    public void RenderFastAccess()
    {
        using var strip = Gui.Area(SKRect.Create(Gui.Screen.Width * ColumnWidth, Gui.Screen.Height));
        Gui.FlexibleSpace();
        RenderFastAccessButtons();
        Gui.FlexibleSpace();
    }

    public void RenderRivals()
    {
        using var overlay = Gui.Area(Gui.Screen);
        // The bots work out their tick and chance for the number of differences that the player
        // has found, so the figures move with the player's progress.
        var found = game.PlayerProfile.RoundProgress.CurrentAmount;
        foreach (var rival in game.EnemyProfiles.OrderBy(rival => rival.Place))
        {
            // Tick and chance are read from BotStrategy, so a rival with another strategy gets no
            // label.
            if (rival.Strategy is not BotStrategy bot) continue;

            var type = bot.Settings.Smart ? "smart" : "normal";
            var text = $"{rival.Info.Name}\nType: {type}\nTick value: {bot.GetCurrentTickValue(found)}\n"
                       + $"Chance: {bot.GetCurrentChanceValue(found):0.00}\nNext tick: {bot.NextTickTime:0.00}";
            Gui.Label(text, style: DevSkin.Overlay, fills: true);
        }
    }

    /// <summary>Their backing keeps a press between two buttons from the game.</summary>
    private void RenderFastAccessButtons()
    {
        using var backing = Gui.Vertical(DevSkin.Wrapper);
        if (Gui.Button("DBG")) tool.ShowsDebugInfo = !tool.ShowsDebugInfo;
        if (Gui.Button("RST")) RestartLevel();
        if (Gui.Button("FND")) FindDifference();
        if (Gui.Button("BOT")) FindDifferenceByBot();
        if (Gui.Button("LOSE")) LossLevel();
        if (Gui.Button("WIN")) WinLevel();
        if (Gui.Button("PIC+")) LoadNeighbouringBundle(1);
        if (Gui.Button("PIC-")) LoadNeighbouringBundle(-1);
        // The result of the press is ignored, as this button serves only to show the picture's id.
        Gui.Button($"{Picture?.Id}");
        if (Gui.Button("CLS")) tool.ShowsFastAccess = false;
    }

    private void FindDifference()
    {
        var progress = game.PlayerProfile.RoundProgress;
        // Picks the lowest index not yet found in the current image. The default of -1 is needed
        // because index 0 is a valid difference and must not be mistaken for "none left".
        var difference = Enumerable.Range(0, progress.DifferencesCount)
            .FirstOrDefault(index => !progress.IsDifferenceFound(game.CurrentRoundImage, index), -1);
        if (difference >= 0) openDifference.Fire(new OpenDifferenceOptions(difference));
    }

    /// <summary>
    /// Only the first rival is asked. If there is none, or it is not a bot, the iteration is
    /// requested all the same.
    /// </summary>
    private void FindDifferenceByBot()
    {
        (game.EnemyProfiles.FirstOrDefault()?.Strategy as BotStrategy)?.FindDifferenceForDebug();
        requestIteration.Fire();
    }

    private void LossLevel()
    {
        requestFinish.Fire();
        requestIteration.Fire();
    }

    /// <summary>The column stays above the result's window, where a second press would book the level again.</summary>
    private void WinLevel()
    {
        if (!game.Prepared || game.Finished) return;

        // Set before the signal, so that its handlers see one star for each round.
        game.Stars = game.RoundsCount;
        completeLevel.Fire();
    }

    private void LoadNeighbouringBundle(int step)
    {
        // Only ids above zero are opened: from 5, PIC- loads 4, but from 1 it would reach 0 and
        // does nothing. A neighbour that cannot be loaded ends as an error in the log of
        // TestLevels.
        if (Picture is { Id: > 0 } picture && picture.Id + step > 0)
            testLevels().LoadLevelWithImageBundle(picture.Folder ?? "", picture.Id + step).Forget();
    }

    private void RestartLevel() => switchToGame.Fire(options ?? new GameSceneOptions());
}
