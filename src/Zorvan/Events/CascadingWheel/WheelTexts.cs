/*
 * Formats prize amounts as label text, leaving number and duration formatting to shared helpers.
 */
using Zorvan.UI.Helpers;

namespace Zorvan.Events.CascadingWheel;

/// <summary>How the wheel's screens write amounts.</summary>
internal static class WheelTexts
{
    /// <summary>Rich text.</summary>
    public static string Coins(int amount) => $"<sprite name=\"coin\">{Amounts.Format(amount)}";

    /// <summary>
    /// A missing amount counts as zero time for EndlessLife, but leaves a bare "x" for other types.
    /// </summary>
    public static string Amount(CascadingWheelAwardType type, int? amount) =>
        type == CascadingWheelAwardType.EndlessLife ? InfinityLivesHelpers.TimeToString(amount ?? 0) : $"x{(amount is { } some ? Amounts.Format(some) : "")}";
}
