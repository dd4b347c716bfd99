namespace Zorvan.Core.Utilities;

public static class InfinityLivesHelpers
{
    /// <summary>Seconds as a short text in their largest whole unit, such as 30m.</summary>
    public static string TimeToString(int time) => time switch
    {
        < 60 => T.GetString("{0}s", time),
        < 3600 => T.GetString("{0}m", time / 60),
        _ => T.GetString("{0}h", time / 3600),
    };
}
