using static Zorvan.Art.Sound.Instrument;

namespace Zorvan.Art.Sound;

/// <summary>
/// The short sounds. They keep to C major, as both tunes do, so none clashes with the music under it. Each is mastered to a
/// loudness, not a peak: the interface and the feedback sit together, the rewards a little above, the rival's find a little under.
/// </summary>
internal static class SoundEffects
{
    /// <summary>The loudness, in LUFS, about which the effects sit; the music is well under it.</summary>
    public const float Level = -22;

    /// <summary>The takes of the counter's chink: a pair of coins over a soft knock, a little different each time.</summary>
    private static readonly (string Coins, string Knock, float Step, float Level)[] Chinks =
    [
        ("E6 A6", "A4", 0.055f, 1),
        ("G6 C7", "C5", 0.05f, 0.85f),
        ("D6 G6", "G4", 0.06f, 0.95f),
        ("F6 A6", "F4", 0.045f, 0.8f),
    ];

    /// <summary>A dry, short tick that stands for the press itself; nothing else uses the wood block.</summary>
    public static readonly SoundRecipe Click = new("click_on_button", seconds: 0.12f, loudness: Level, tape =>
    {
        tape.Play(WoodBlock, "G5", level: 0.45f);
        tape.Slide(520, 780, length: 0.085f, at: 0.008f, fall: 0.6f);
    });

    public static readonly SoundRecipe PopupOpen = new("popup_open", seconds: 0.5f, loudness: Level, tape =>
    {
        tape.Swish(length: 0.16f, level: 0.6f);
        tape.Slide(280, 620, length: 0.12f, level: 0.6f);
        tape.Play(Marimba, "G4 C5", at: 0.04f, step: 0.07f, level: 0.7f);
    });

    public static readonly SoundRecipe PopupClose = new("popup_close", seconds: 0.35f, loudness: Level - 1, tape =>
    {
        tape.Swish(length: 0.13f, level: 0.6f);
        tape.Slide(560, 260, length: 0.12f, level: 0.7f);
        tape.Play(Marimba, "G4", at: 0.05f, level: 0.5f);
    });

    public static readonly SoundRecipe CoinFlow = new("crys_currency_flow", seconds: 0.28f, loudness: Level - 1, tape =>
    {
        var chink = Chinks[tape.Variation];
        tape.Play(Coin, chink.Coins, step: chink.Step, level: chink.Level);
        tape.Play(Marimba, chink.Knock, level: 0.35f * chink.Level);
    })
    {
        Variations = Chinks.Length,
    };

    public static readonly SoundRecipe Purchase = new("buy_any_item", seconds: 1.1f, loudness: Level + 1, tape =>
    {
        tape.Play(Coin, "G6 E6 A6 G6", step: 0.045f, level: 0.6f);
        tape.Play(Marimba, "C5 G5", step: 0.16f);
        tape.Play(Bell, "C6 E6", at: 0.18f, step: 0.02f, level: 0.6f);
        tape.Reverberate(0.5f);
    });

    public static readonly SoundRecipe ImageOpened = new("image_opened", seconds: 1.2f, loudness: Level + 0.5f, tape =>
    {
        tape.Swish(length: 0.4f, level: 0.8f);
        tape.Play(Marimba, "C5 D5 E5 G5 A5", step: 0.055f, level: 0.7f);
        tape.Play(Bell, "C6 G6", at: 0.29f, step: 0.07f, level: 0.6f);
        tape.Reverberate(0.55f);
    });

    /// <summary>The reward heard most: warm rather than bright, so that it does not tire.</summary>
    public static readonly SoundRecipe DifferenceFound = new("difference_found", seconds: 0.9f, loudness: Level + 0.5f, tape =>
    {
        tape.Slide(400, 900, length: 0.07f, level: 0.6f);
        tape.Play(Marimba, "E5 G5", step: 0.07f, level: 0.8f);
        tape.Play(Bell, "C6", at: 0.14f);
        tape.Play(Coin, "G6 C7", at: 0.2f, step: 0.06f, level: 0.12f);
        tape.Reverberate(0.45f);
    });

    /// <summary>A rival's find: two soft falling notes with a faint shimmer, low-key beside the player's own.</summary>
    public static readonly SoundRecipe RivalFound = new("enemy_difference_found", seconds: 0.45f, loudness: Level - 1.5f, tape =>
    {
        tape.Play(Marimba, "E5", level: 0.6f);
        tape.Play(Marimba, "A4", at: 0.09f);
        tape.Play(Bell, "A5", at: 0.09f, level: 0.12f);
    });

    /// <summary>A reedy "bonk-bonk" falling to a droop: its overtones carry it on small speakers.</summary>
    public static readonly SoundRecipe WrongMove = new("wrong_move", seconds: 0.5f, loudness: Level + 0.5f, tape =>
    {
        tape.Play(Reed, "D4 A3", step: 0.13f);
        tape.Slide(440, 300, length: 0.2f, at: 0.13f, level: 0.3f);
    });

    public static readonly SoundRecipe LevelComplete = new("complete_level_jingle", seconds: 3.2f, loudness: Level + 2, tape =>
    {
        const float step = 0.11f;
        const float finale = 12 * step;
        tape.Play(Marimba, "G4 C5 E5 G5 . E5 A5 . F5 B5 . G5 C6", step: step);
        tape.Play(Bell, ". . . G5 . . A5 . . B5", step: step, level: 0.45f);
        tape.Play(Bass, "C3 E3 F3 G3 C3", step: 3 * step, level: 0.55f);
        tape.Play(Bell, "C5 E5 G5 C6", at: finale, step: 0.015f, level: 0.45f);
        tape.Play(Coin, "C6 E6 G6 C7 G6 C7", at: finale + 0.2f, step: 0.07f, level: 0.25f);
        tape.Reverberate(0.6f);
    });
}
