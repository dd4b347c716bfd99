namespace Zorvan.Core.Utilities;

public static class ChangeCase
{
    /// <summary>Every capital but the first character begins a word: PiggyBank gives piggy_bank.</summary>
    public static string CamelCaseToSnakeCase(string text) =>
        string.Concat(text.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}")).ToLowerInvariant();
}
