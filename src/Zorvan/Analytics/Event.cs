using System.Globalization;

namespace Zorvan.Analytics;

/// <summary>One analytics record.</summary>
public abstract class Event
{
    public string Stamp { get; set; } = Time.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    public abstract string EventType { get; }

    /// <summary>Adds the record's members, in the order in which they are sent.</summary>
    public virtual void ToDictionary(IDictionary<string, object?> map) => map["stamp"] = Stamp;
}
