/*
 * Holds a table for each advertising setting and looks its value up in two steps: GetValue picks
 * the row of the payer class, and For picks the value in that row by platform number. Settings and
 * rows start as empty objects, so a key missing from the document reads as 0 or false instead of
 * failing on null.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Core.Configuration;

/// <summary>The record of "Config/SocialAdsSettings": what advertising offers, by payer class and social platform.</summary>
public sealed record SocialAdsSettings
{
    /// <summary>
    /// These have setters because the generated reader would pass an init accessor a value even for
    /// a missing key, and the empty table would be lost.
    /// </summary>
    public SocialAdsParametr<int> LiveRestoreCount { get; set; } = new();
    public SocialAdsParametr<int> EndMovesBoosterCount { get; set; } = new();
    public SocialAdsParametr<int> EndmovesAdsBoosterCountPerLevel { get; set; } = new();
    public SocialAdsParametr<int> CoreLampCount { get; set; } = new();
    public SocialAdsParametr<bool> DoubleStarChestReward { get; set; } = new();
    public SocialAdsParametr<int> RoulletEventTime { get; set; } = new();
    public SocialAdsParametr<bool> DailyBonusDoubleReward { get; set; } = new();
    public SocialAdsParametr<bool> DailyBonusBigDoubleReward { get; set; } = new();
    public SocialAdsParametr<bool> InterstitialAfterWin { get; set; } = new();
    public SocialAdsParametr<bool> InterstitialAfterLose { get; set; } = new();
    public SocialAdsParametr<bool> InterstitialAfterRound { get; set; } = new();
    public SocialAdsParametr<int> InterstitialMinLevel { get; set; } = new();
    public SocialAdsParametr<int> WelcomeBackInfinityLives { get; set; } = new();
    public SocialAdsParametr<int> WelcomeBackBulbs { get; set; } = new();
}

public sealed record SocialAdsParametr<TValue> where TValue : struct
{
    public SocialAdsParametrData<TValue> InitialPayer { get; set; } = new();
    public SocialAdsParametrData<TValue> NonPayer { get; set; } = new();
    public SocialAdsParametrData<TValue> ProbablyNonPayer { get; set; } = new();
    public SocialAdsParametrData<TValue> Payer { get; set; } = new();

    /// <summary>
    /// ProbablyNonPayer with platform 25 gives ProbablyNonPayer.YG. A payer type without an arm
    /// here gives NonPayer.Fallback, whatever the platform.
    /// </summary>
    public TValue GetValue(int apiType, PayerType payerType) => payerType switch
    {
        PayerType.NonPayer => NonPayer.For(apiType),
        PayerType.ProbablyNonPayer => ProbablyNonPayer.For(apiType),
        PayerType.Payer => Payer.For(apiType),
        PayerType.InitialPayerType => InitialPayer.For(apiType),
        _ => NonPayer.Fallback,
    };
}

public sealed record SocialAdsParametrData<TValue> where TValue : struct
{
    public TValue Fallback { get; init; }
    public TValue YG { get; init; }
    public TValue FB_IG { get; init; }
    public TValue OK { get; init; }

    /// <summary>
    /// Fallback answers for numbers without an arm, such as 2. A listed platform whose key is
    /// missing gives 0 or false, not Fallback.
    /// </summary>
    internal TValue For(int apiType) => apiType switch
    {
        1 => OK,
        23 => FB_IG,
        25 or 925 => YG,
        _ => Fallback,
    };
}
