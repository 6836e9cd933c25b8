using System.Globalization;

namespace Turretry;

public static class NumberStringHelper
{
    const int LargestInFull = 999_999, LargestCompactInFull = 9_999;

    // English numbers: grouped thousands, and the percent sign right after the digits.
    static readonly NumberFormatInfo English = new() { PercentPositivePattern = 1, PercentNegativePattern = 1 };

    /// <summary>Grouped digits, or the short form from a million on when <paramref name="isUsingBigNumber"/>.</summary>
    public static string GetFormattedNumber(int amount, bool isUsingBigNumber = false) =>
        isUsingBigNumber && amount > LargestInFull ? SmartBigNumberString.GetSmartBigNumberString(amount) : $"{amount:n0}";

    /// <summary>At most five characters, for figures in a narrow bar: whole below ten thousand, the short form above.</summary>
    public static string GetCompactNumber(int amount) =>
        amount > LargestCompactInFull ? SmartBigNumberString.GetSmartBigNumberString(amount) : amount.ToString(English);

    /// <summary>A share as a percentage with two decimals: 0.2167 is "21.67%".</summary>
    public static string GetPercent(double ratio) => ratio.ToString("P2", English);
}
