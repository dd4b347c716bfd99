namespace Zorvan.Core.Utilities;

/// <summary>Orders texts by their leading numbers, so 2_b comes before 10_a; without a number on both, by character codes.</summary>
public sealed class NumericStringComparer : IComparer<string?>
{
    public static NumericStringComparer Instance { get; } = new();

    public int Compare(string? a, string? b)
    {
        var first = LeadingDigits(a);
        var second = LeadingDigits(b);
        if (first.IsEmpty || second.IsEmpty) return string.CompareOrdinal(a, b);

        // Compared as digits, so that no run is too long.
        first = first.TrimStart('0');
        second = second.TrimStart('0');
        return first.Length == second.Length ? first.SequenceCompareTo(second) : first.Length.CompareTo(second.Length);
    }

    private static ReadOnlySpan<char> LeadingDigits(ReadOnlySpan<char> text) =>
        text.IndexOfAnyExceptInRange('0', '9') is >= 0 and var end ? text[..end] : text;
}
