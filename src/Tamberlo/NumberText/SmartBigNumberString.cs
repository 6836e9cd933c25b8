using System.Globalization;

namespace Tamberlo;

/// <summary>Writes a number in at most four characters and a unit, cut and never rounded: 1.23K, 12.3M, 123B.</summary>
public static class SmartBigNumberString
{
    /// <summary>Room enough for any result of <see cref="Write"/>.</summary>
    public const int MaxLength = 32;

    static readonly string[] unitArray = ["", "K", "M", "B", "T", .. Doubled('a'), .. Doubled('A')];

    // Compared against instead of taking a logarithm, which falls just short at some exact powers.
    static readonly double[] factors =
        [.. Enumerable.Range(0, unitArray.Length + 1).Select(k => double.Parse($"1e{3 * k}", CultureInfo.InvariantCulture))];

    public static string GetSmartBigNumberString(float value) => GetSmartBigNumberString((double)value);

    public static string GetSmartBigNumberString(double value) => new(Write(value, stackalloc char[MaxLength]));

    /// <summary>The same text inside <paramref name="buffer"/>, for labels that change on every hit.</summary>
    public static ReadOnlySpan<char> Write(double value, Span<char> buffer)
    {
        if (value is >= 0 and < 1) return value > 0.5 ? "1" : "0";
        if (!double.IsFinite(value) || value >= factors[^1]) return Format(value, "0.##e0", buffer);

        int k = 0;
        while (value >= factors[k + 1]) k++;
        // Fifteen digits would round the last few values below 1000 up to it.
        double quotient = Math.Min(value / factors[k], 999.9);

        int kept = Math.Min(quotient * 0.01 > 1 ? 3 : 4, Format(quotient, "G15", buffer).Length);
        unitArray[k].CopyTo(buffer[kept..]);
        return buffer[..(kept + unitArray[k].Length)];
    }

    static Span<char> Format(double value, string format, Span<char> buffer)
    {
        value.TryFormat(buffer, out int length, format, CultureInfo.CurrentCulture);
        return buffer[..length];
    }

    static IEnumerable<string> Doubled(char first) => Enumerable.Range(first, 26).Select(letter => new string((char)letter, 2));
}
