/*
 * Turns a picture bundle into a one-round level and switches to the game with it. A bundle comes
 * either from the content manager by folder and id, or from an archive on disk. Both ways end in
 * the private LoadLevelWithImageBundle, which builds the scene options, and a bundle that cannot
 * be loaded is logged and leaves the scene as it is.
 */
using System.Text.Json;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Start;
using Zorvan.UI.Overlays;

namespace Zorvan.DevPanel;

/// <summary>Opens any picture bundle as a level of one pair, against a rival who hardly ever finds anything.</summary>
internal sealed class TestLevels(
    ILevelDataManager content,
    ShowSpinnerSignal showSpinner,
    HideSpinnerSignal hideSpinner,
    SwitchToGameSignal switchToGame)
{
    private const string UnknownChain = "unknown";

    /// <summary>
    /// One object shared by all test levels, so code that altered it during a level would change
    /// the later ones too.
    /// </summary>
    private static readonly SettingsData Tuning = new()
    {
        RoundsCount = 1,
        ImagesCount = 1,
        BaseTick = 5,
        LastTick = 5,
        BestBasicChance = 0.01f,
        BestSlowChance = 0.01f,
        BestLastChance = 0.01f,
        BestSlowLineDelta = 5,
        NormalBasicChance = 0.01f,
        NormalSlowChance = 0.01f,
        NormalLastChance = 0.01f,
        NormalSlowLineDelta = 5,
        FuryTimeout = 60,
        LoseTimer = 300,
    };

    public async Task LoadLevelWithImageBundle(string folder, int id)
    {
        showSpinner.Fire();
        var bundle = await content.LoadImageBundleAsync(new ImageInfo { Id = id, Chain = UnknownChain, Folder = folder });
        // Hidden before the result is checked, so the spinner goes away for a missing bundle as
        // well as for a loaded one.
        hideSpinner.Fire();
        if (bundle is null) Log.Error("Unable load image bundle {0}", id);
        else LoadLevelWithImageBundle(bundle);
    }

    public void LoadLeveWithLocalImageBundle(string path)
    {
        if (!File.Exists(path)) return;

        // A damaged archive, a failed read or malformed JSON is logged. Other exceptions still
        // reach the caller.
        try
        {
            // A negative id keeps the neighbour buttons of LevelTools, which need one above zero,
            // from acting on a local bundle.
            var info = new ImageInfo { Id = -1, Chain = UnknownChain };
            LoadLevelWithImageBundle(content.ReadImageBundleArchive(info, File.ReadAllBytes(path)));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or JsonException)
        {
            Log.Error("Unable load image bundle from {0} path", path);
        }
    }

    private void LoadLevelWithImageBundle(ImageBundle bundle)
    {
        // Each slot outside the main layer counts as a difference, under its own name. A bundle
        // without data gives an empty list.
        var differences = (bundle.Data?.Slots ?? []).Where(slot => slot.Layer != ImageBundleUtils.MainLayer).Select(slot => slot.Name);
        switchToGame.Fire(new GameSceneOptions
        {
            LevelData = new Level { Data = new LevelData { Differences = [.. differences], Settings = Tuning } },
            Images = [bundle],
            EnemyProfiles = [new PlayerInfo { Name = "Bot" }],
            LevelType = LevelType.MainChain,
            CustomLevelId = "TST",
        });
    }
}
