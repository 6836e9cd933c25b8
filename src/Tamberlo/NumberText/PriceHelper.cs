using System.Globalization;
using System.Text;

namespace Tamberlo;

public static class PriceHelper
{
    static readonly char[] numbers = [.. "0123456789"];

    /// <summary>
    /// Multiplies a price that is given as display text and keeps its layout. A price that ends in 9 counts as the next
    /// round amount; a text without digits, or with more than 32 bits hold, comes back as it is.
    /// </summary>
    public static string GetTimesStringResultByPriceText(string originalPrice, float times)
    {
        int first = originalPrice.IndexOfAny(numbers), last = originalPrice.LastIndexOfAny(numbers);
        if (first < 0) return originalPrice;

        string body = originalPrice[first..(last + 1)];
        if (!int.TryParse([.. body.Where(char.IsAsciiDigit)], out int value)) return originalPrice;
        if (value % 10 == 9) value++;
        long product = Maths.RoundToInt(value * times);

        var digits = new StringBuilder(Math.Abs(product).ToString(CultureInfo.InvariantCulture));
        for (int fromRight = 0; fromRight < body.Length; fromRight++)
        {
            char separator = body[^(fromRight + 1)];
            if (char.IsAsciiDigit(separator)) continue;
            if (digits.Length <= fromRight) digits.Insert(0, "0", fromRight + 1 - digits.Length);
            digits.Insert(digits.Length - fromRight, separator);
        }
        return $"{originalPrice[..first]}{(product < 0 ? "-" : "")}{digits}{originalPrice[(last + 1)..]}";
    }
}
