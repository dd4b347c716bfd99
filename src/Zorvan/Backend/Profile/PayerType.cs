namespace Zorvan.Backend.Profile;

/// <summary>How likely the player is to buy something. Saved by value.</summary>
public enum PayerType
{
    NonPayer = 0,
    ProbablyNonPayer = 1,
    Payer = 2,
    InitialPayerType = 3,
}
