/*
 * Draws rows to open a chosen picture bundle as a level, switch developer hints, and watch or
 * reset the DontGiveUp offers. The folder and bundle id are written back to the shared
 * PictureTestState at each render, and Apply passes them to TestLevels.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.DevPanel;

/// <summary>The rows of the game tab that both scenes have.</summary>
internal sealed class GameTab(
    DevRows rows,
    Player player,
    StoredSettings stored,
    PictureTestState pictures,
    Func<TestLevels> testLevels,
    SavePlayerProfileSignal save) : DevTab
{
    private const string HintsKey = "show_developer_hints";

    public override void Render()
    {
        using (rows.Row("Тестирование картинок"))
        {
            pictures.Folder = rows.Gui.TextField(pictures.Folder, DevRows.Wide);
            pictures.BundleId = rows.Gui.NumberField(pictures.BundleId);
            rows.ClosingButton("Apply", TestPicture, DevRows.Tenth);
        }

        rows.Choice("Подсказки", stored.GetBool(HintsKey), show => stored.SetBool(HintsKey, show));
        rows.Text("Показанные DontGiveUp офферы", string.Concat(player.ShowingDontGiveUpOffers.Select(id => $"{id} ")));
        // Held at 0 once the threshold is reached: threshold 12 at level 15 shows 0, not -3.
        rows.Gui.Label($"Уровней до следующего оффера: {Math.Max(0, player.NextLevelDontGiveUp - player.Level)}");
        rows.ClosingButton("Сбросить DontGiveUp", ResetDontGiveUp);
    }

    private void TestPicture() => testLevels().LoadLevelWithImageBundle(pictures.Folder, pictures.BundleId).Forget();

    private void ResetDontGiveUp()
    {
        player.ShowingDontGiveUpOffers.Clear();
        // With the threshold at the player's own level, the label above counts 0 levels left.
        player.NextLevelDontGiveUp = player.Level;
        save.Fire();
    }
}
