namespace Zorvan.Art.Sound;

/// <summary>Every sound of the game, by the folder that a scene loads it from.</summary>
public static class SoundLibrary
{
    /// <summary>Samples per second. Every sound is mono.</summary>
    public const int SampleRate = 32_000;

    private static readonly Dictionary<string, SoundRecipe[]> Folders = new()
    {
        ["Sounds/Common"] =
        [
            SoundEffects.Click,
            SoundEffects.PopupOpen,
            SoundEffects.PopupClose,
            SoundEffects.CoinFlow,
            SoundEffects.Purchase,
        ],
        ["Sounds/Game"] =
        [
            SoundEffects.ImageOpened,
            SoundEffects.DifferenceFound,
            SoundEffects.RivalFound,
            SoundEffects.WrongMove,
            SoundEffects.LevelComplete,
            Tunes.Level,
        ],
        ["Sounds/Lobby"] = [Tunes.Lobby],
    };

    /// <summary>Every sound, in the order of the folders.</summary>
    public static IEnumerable<SoundRecipe> All => Folders.Values.SelectMany(folder => folder);

    /// <summary>The sounds of a folder; none when there is no such folder.</summary>
    public static IReadOnlyList<SoundRecipe> Folder(string path) => Folders.GetValueOrDefault(path, []);
}
