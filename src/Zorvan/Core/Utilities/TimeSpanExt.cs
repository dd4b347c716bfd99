namespace Zorvan.Core.Utilities;

public static class TimeSpanExt
{
    /// <summary>A countdown's text: 59:59 under an hour, else with all the hours, as in 30:02:00.</summary>
    public static string FormatTime(this TimeSpan time) => time.TotalHours < 1
        ? $"{time.Minutes:D2}:{time.Seconds:D2}"
        : $"{(long)time.TotalHours}:{time.Minutes:D2}:{time.Seconds:D2}";
}
