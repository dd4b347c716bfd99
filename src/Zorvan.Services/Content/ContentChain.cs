namespace Zorvan.Services.Content;

/// <summary>A sequence of picture pairs, in slots counted from 1. Each chain has a range of the painter's seeds to itself.</summary>
internal sealed class ContentChain(int index)
{
    public const int LastSlot = 100_000;

    public static IReadOnlyList<ContentChain> All { get; } = [.. Enumerable.Range(0, 16).Select(index => new ContentChain(index))];

    public string Name { get; } = $"pairs{index + 1}";

    public int SeedAt(int slot) => index * LastSlot + slot;
}
