/*
 * Builds the login and install records, each of which writes the keys of Event first and then its
 * own, with ab_test last in both.
 */
namespace Zorvan.Analytics;

public sealed class LoginEvent : Event
{
    public override string EventType => "login";
    public int Cohort { get; set; }
    public int AbTest { get; set; }

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["cohort"] = Cohort;
        map["ab_test"] = AbTest;
    }
}

public sealed class InstallEvent : Event
{
    public override string EventType => "install";
    public int Cohort { get; set; }
    /// <summary>
    /// The source key is written even when this is null.
    /// </summary>
    public string? Source { get; set; } = "";
    public int AbTest { get; set; }

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["cohort"] = Cohort;
        map["source"] = Source;
        map["ab_test"] = AbTest;
    }
}
