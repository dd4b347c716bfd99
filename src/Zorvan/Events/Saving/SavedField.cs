using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvan.Events.Saving;

/// <summary>How two copies of one saved value become one.</summary>
public enum MergeRule
{
    /// <summary>A flag that either copy has set, such as a start or an end.</summary>
    EitherSet,

    /// <summary>The greater number: progress that only grows.</summary>
    Larger,

    /// <summary>The smaller number: what is left of something that is only spent.</summary>
    Smaller,

    /// <summary>Every name that either copy holds, such as the prizes paid.</summary>
    Union,

    /// <summary>The value of the copy written later, for what only shows: no prize or count hangs on it.</summary>
    Later,
}

/// <summary>
/// A value of an event's saved state under its stored key, with the rule by which two devices' copies of it are merged. A field that
/// is <see cref="Within"/> another follows the copy in which that one is the greater, as the pictures of a stage follow the later
/// stage; where both copies have come as far, its own rule decides. So every merge is commutative, associative and idempotent.
/// </summary>
/// <param name="Missing">The number that an absent or unreadable value counts as.</param>
public sealed record SavedField(string Key, MergeRule Rule, long Missing = 0, SavedField? Within = null)
{
    public static SavedField Flag(string key) => new(key, MergeRule.EitherSet);

    public static SavedField Larger(string key, long missing = 0, SavedField? within = null) => new(key, MergeRule.Larger, missing, within);

    public static SavedField Smaller(string key, SavedField? within = null) => new(key, MergeRule.Smaller, 0, within);

    public static SavedField Names(string key) => new(key, MergeRule.Union);

    public static SavedField Later(string key) => new(key, MergeRule.Later);

    /// <summary>The field's number in a copy, or <see cref="Missing"/>.</summary>
    public long NumberIn(IDictionary<string, object?> state) =>
        state.TryGetValue(Key, out var value) && SavedValues.TryNumber(value, out var number) ? number : Missing;
}

/// <summary>The one merge of every event's saved state, and the reading of the values that it compares.</summary>
public static class SavedValues
{
    /// <summary>
    /// One state that holds all the progress of both copies, field by field; keys that no field declares follow the later copy. Numbers
    /// come out as longs, names as a sorted array.
    /// </summary>
    public static Dictionary<string, object?> Join(
        IReadOnlyList<SavedField> fields, IDictionary<string, object?> first, IDictionary<string, object?> second)
    {
        var declared = fields.ToDictionary(field => field.Key);
        var joined = new Dictionary<string, object?>();
        foreach (var key in first.Keys.Union(second.Keys).Order(StringComparer.Ordinal))
        {
            var field = declared.GetValueOrDefault(key) ?? SavedField.Later(key);
            if (Join(field, first, second) is (true, var value)) joined[key] = value;
        }

        return joined;
    }

    /// <summary>Two states are the same when every value reads the same, whatever form the store gave it.</summary>
    public static bool Same(IDictionary<string, object?> state, IDictionary<string, object?> other) =>
        state.Count == other.Count && state.All(pair => other.TryGetValue(pair.Key, out var value) && Text(pair.Value) == Text(value));

    public static bool TryNumber(object? value, out long number)
    {
        (var ok, number) = value switch
        {
            long whole => (true, whole),
            int whole => (true, whole),
            short or byte or sbyte or ushort or uint => (true, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
            JsonValue node when node.TryGetValue<long>(out var whole) => (true, whole),
            _ => (false, 0L),
        };
        return ok;
    }

    /// <summary>The names in a saved list; a value that is no list of texts holds none.</summary>
    public static IEnumerable<string> NamesIn(object? value) => value switch
    {
        string => [],
        JsonArray array => array.Select(node => node is JsonValue text && text.TryGetValue<string>(out var name) ? name : null)
            .OfType<string>(),
        IEnumerable items => items.OfType<string>(),
        _ => [],
    };

    private static (bool Present, object? Value) Join(SavedField field, IDictionary<string, object?> first, IDictionary<string, object?> second)
    {
        if (field.Within is { } within && within.NumberIn(first) != within.NumberIn(second))
            return ValueIn(field, within.NumberIn(first) > within.NumberIn(second) ? first : second);

        // A value that only one copy shows follows the later copy's word for what only shows: the later copy may have dropped it.
        if (field.Rule == MergeRule.Later) return ValueIn(field, Later(first, second, field));

        var (inFirst, inSecond) = (first.TryGetValue(field.Key, out var one), second.TryGetValue(field.Key, out var two));
        if (!inFirst && !inSecond) return (false, null);

        // Else an absent number counts as the field's default, so that the merge agrees with what a field within this one compares.
        if (!inFirst || !inSecond)
            return field.Rule is MergeRule.Larger ? (true, Math.Max(field.NumberIn(first), field.NumberIn(second))) : ValueIn(field, inFirst ? first : second);

        return (true, field.Rule switch
        {
            MergeRule.EitherSet => one is true || two is true,
            MergeRule.Larger => Math.Max(field.NumberIn(first), field.NumberIn(second)),
            MergeRule.Smaller => Math.Min(field.NumberIn(first), field.NumberIn(second)),
            _ => Sorted(NamesIn(one).Union(NamesIn(two))),
        });
    }

    private static (bool Present, object? Value) ValueIn(SavedField field, IDictionary<string, object?> state) =>
        state.TryGetValue(field.Key, out var value) ? (true, Normal(field, value)) : (false, null);

    /// <summary>The copy written later; of two written in the same second, the one whose value is the greater in its text.</summary>
    private static IDictionary<string, object?> Later(IDictionary<string, object?> first, IDictionary<string, object?> second, SavedField field)
    {
        var (firstTime, secondTime) = (first.ReadTimestamp(), second.ReadTimestamp());
        if (firstTime != secondTime) return firstTime > secondTime ? first : second;

        var (one, two) = (ValueIn(field, first), ValueIn(field, second));
        if (one.Present != two.Present) return one.Present ? first : second;

        return string.CompareOrdinal(Text(one.Value), Text(two.Value)) >= 0 ? first : second;
    }

    private static object? Normal(SavedField field, object? value) => field.Rule switch
    {
        MergeRule.EitherSet => value is true,
        MergeRule.Larger or MergeRule.Smaller => TryNumber(value, out var number) ? number : field.Missing,
        MergeRule.Union => Sorted(NamesIn(value)),
        _ => TryNumber(value, out var whole) ? whole : value,
    };

    private static string[] Sorted(IEnumerable<string> names) => [.. names.Distinct().Order(StringComparer.Ordinal)];

    private static string Text(object? value) => value switch
    {
        null => "null",
        _ when TryNumber(value, out var number) => number.ToString(CultureInfo.InvariantCulture),
        string text => JsonValue.Create(text).ToJsonString(),
        bool flag => flag ? "true" : "false",
        JsonNode node => node.ToJsonString(),
        IEnumerable items => "[" + string.Join(",", items.Cast<object?>().Select(Text)) + "]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
