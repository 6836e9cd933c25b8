namespace Turretry;

public static class NumberStringHelper
{
    const int LargestInFull = 999_999;

    /// <summary>Grouped digits, or the short form from a million on when <paramref name="isUsingBigNumber"/>.</summary>
    public static string GetFormattedNumber(int amount, bool isUsingBigNumber = false) =>
        isUsingBigNumber && amount > LargestInFull ? SmartBigNumberString.GetSmartBigNumberString(amount) : $"{amount:n0}";
}
