/*
 * Defines the records for real-money payments and for gains and spends within the game. Each
 * ToDictionary writes the stamp through the base and then its own members, in sending order. A
 * member that the caller leaves unset still goes into the map, as 0 or null.
 */
namespace Zorvan.Analytics;

/// <summary>A purchase for real money.</summary>
public sealed class PaymentEvent : Event
{
    public override string EventType => "payment";
    public int Cohort { get; set; }
    public int Ref { get; set; }
    public int RefId { get; set; }
    /// <summary>
    /// Text, unlike the whole number in TransactionEvent, so whoever fills it decides the number
    /// format.
    /// </summary>
    public string? Amount { get; set; }
    public string? Currency { get; set; }
    public int AbTest { get; set; }

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["cohort"] = Cohort;
        map["ref"] = Ref;
        map["ref_id"] = RefId;
        map["amount"] = Amount;
        map["currency"] = Currency;
        map["ab_test"] = AbTest;
    }
}

/// <summary>A gain or a spend, in the codes of <see cref="ClickerConstants"/>.</summary>
public sealed class TransactionEvent : Event
{
    public override string EventType => "transaction";
    public int LevelId { get; set; }
    public int LevelTime { get; set; }
    public int Cohort { get; set; }
    /// <summary>
    /// DebitSink is 0 and DebitSource is 1, so a record that leaves this unset counts as a sink.
    /// </summary>
    public int Debit { get; set; }
    public int Type { get; set; }
    /// <summary>
    /// The unit depends on Type: for TransactionTypeInfinityLives it is seconds, so one hour is
    /// 3600.
    /// </summary>
    public int Amount { get; set; }
    public int Ref { get; set; }
    public int RefId { get; set; }
    public int AbTest { get; set; }
    public int Server { get; set; }

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["level_id"] = LevelId;
        map["level_time"] = LevelTime;
        map["cohort"] = Cohort;
        map["debit"] = Debit;
        map["type"] = Type;
        map["amount"] = Amount;
        map["ref"] = Ref;
        map["ref_id"] = RefId;
        map["ab_test"] = AbTest;
        map["server"] = Server;
    }
}
