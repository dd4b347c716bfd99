using System.Globalization;
using System.Text;

namespace Zorvan.UI.Helpers;

/// <summary>How amounts of coins, points and prizes are written wherever they are shown.</summary>
public static class Amounts
{
    /// <summary>A narrow space that never breaks a line: it reads in every language, where a comma or a point would not.</summary>
    public const char Separator = '\u202F';

    /// <summary>From 10,000 up the digits go in groups of three; shorter numbers read at a glance as they are.</summary>
    public static string Format(long amount)
    {
        var digits = Math.Abs(amount).ToString(CultureInfo.InvariantCulture);
        if (digits.Length < 5) return amount.ToString(CultureInfo.InvariantCulture);

        var grouped = new StringBuilder(digits.Length + digits.Length / 3);
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) grouped.Append(Separator);
            grouped.Append(digits[i]);
        }

        return amount < 0 ? $"-{grouped}" : grouped.ToString();
    }
}
