namespace Zorvan.Backend.Profile;

/// <summary>The names are written in settings and saved profiles, and the values index the analytics codes.</summary>
public enum BoosterType
{
    Bulb,
    StartWithBombs,
    StartWithTopToy,
    StartWithTopToyAndBombs,
    Hammer,
    Glove,
    Racket,
}
