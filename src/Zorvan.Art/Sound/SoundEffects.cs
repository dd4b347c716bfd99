using static Zorvan.Art.Sound.Instrument;

namespace Zorvan.Art.Sound;

/// <summary>The short sounds. They keep to C major, as both tunes do, so none clashes with the music under it.</summary>
internal static class SoundEffects
{
    public static readonly SoundRecipe Click = new("click_on_button", seconds: 0.12f, peak: 0.35f, tape =>
    {
        tape.Play(WoodBlock, "G5");
        tape.Slide(420, 720, length: 0.06f, level: 0.7f);
    });

    public static readonly SoundRecipe PopupOpen = new("popup_open", seconds: 0.5f, peak: 0.35f, tape =>
    {
        tape.Swish(length: 0.16f, level: 0.6f);
        tape.Slide(280, 620, length: 0.12f, level: 0.6f);
        tape.Play(Marimba, "G4 C5", at: 0.04f, step: 0.07f, level: 0.7f);
    });

    public static readonly SoundRecipe PopupClose = new("popup_close", seconds: 0.35f, peak: 0.28f, tape =>
    {
        tape.Swish(length: 0.13f, level: 0.6f);
        tape.Slide(560, 260, length: 0.12f, level: 0.7f);
        tape.Play(Marimba, "G4", at: 0.05f, level: 0.5f);
    });

    public static readonly SoundRecipe CoinFlow = new("crys_currency_flow", seconds: 0.28f, peak: 0.22f, tape =>
        tape.Play(Coin, "E6 A6", step: 0.055f));

    public static readonly SoundRecipe Purchase = new("buy_any_item", seconds: 1.1f, peak: 0.45f, tape =>
    {
        tape.Play(Coin, "G6 E6 A6 G6", step: 0.045f, level: 0.6f);
        tape.Play(Marimba, "C5 G5", step: 0.16f);
        tape.Play(Bell, "C6 E6", at: 0.18f, step: 0.02f, level: 0.6f);
        tape.Reverberate(0.3f);
    });

    public static readonly SoundRecipe ImageOpened = new("image_opened", seconds: 1.2f, peak: 0.42f, tape =>
    {
        tape.Swish(length: 0.4f, level: 0.8f);
        tape.Play(Marimba, "C5 D5 E5 G5 A5", step: 0.055f, level: 0.7f);
        tape.Play(Bell, "C6 G6", at: 0.29f, step: 0.07f, level: 0.6f);
        tape.Reverberate(0.35f);
    });

    public static readonly SoundRecipe DifferenceFound = new("difference_found", seconds: 0.9f, peak: 0.48f, tape =>
    {
        tape.Slide(400, 900, length: 0.07f, level: 0.6f);
        tape.Play(Marimba, "E5 G5", step: 0.07f, level: 0.8f);
        tape.Play(Bell, "C6", at: 0.14f);
        tape.Play(Coin, "G6 C7", at: 0.2f, step: 0.06f, level: 0.2f);
        tape.Reverberate(0.3f);
    });

    public static readonly SoundRecipe RivalFound = new("enemy_difference_found", seconds: 0.35f, peak: 0.2f, tape =>
    {
        tape.Play(WoodBlock, "D5", level: 0.6f);
        tape.Play(Marimba, "A4");
    });

    public static readonly SoundRecipe WrongMove = new("wrong_move", seconds: 0.5f, peak: 0.4f, tape =>
    {
        tape.Play(Muted, "D4 A3", step: 0.13f);
        tape.Slide(220, 150, length: 0.2f, at: 0.13f, level: 0.5f);
    });

    public static readonly SoundRecipe LevelComplete = new("complete_level_jingle", seconds: 3.2f, peak: 0.55f, tape =>
    {
        const float step = 0.11f;
        const float finale = 12 * step;
        tape.Play(Marimba, "G4 C5 E5 G5 . E5 A5 . F5 B5 . G5 C6", step: step);
        tape.Play(Bell, ". . . G5 . . A5 . . B5", step: step, level: 0.45f);
        tape.Play(Bass, "C3 E3 F3 G3 C3", step: 3 * step, level: 0.55f);
        tape.Play(Bell, "C5 E5 G5 C6", at: finale, step: 0.015f, level: 0.45f);
        tape.Play(Coin, "C6 E6 G6 C7 G6 C7", at: finale + 0.2f, step: 0.07f, level: 0.25f);
        tape.Reverberate(0.4f);
    });
}
