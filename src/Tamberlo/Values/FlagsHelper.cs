/*
 * Treats enum values as integers to test and change their bits. The helper changes a variable by
 * reference, while the extensions change a copy and return it, so their result must be used. Every
 * operation goes through Bits, which throws for an enum not based on int, even one based on uint.
 */
using System.Runtime.CompilerServices;

namespace Tamberlo;

/// <summary>Bit tests on enumerations that are held in 32-bit integers.</summary>
public static class FlagsHelper
{
    /// <summary>True for any common bit, not only for all the bits of <paramref name="flag"/>.</summary>
    public static bool IsSet<T>(T flags, T flag) where T : struct, Enum => (Bits(flags) & Bits(flag)) != 0;

    public static void Set<T>(ref T flags, T flag) where T : struct, Enum =>
        flags = Unsafe.BitCast<int, T>(Bits(flags) | Bits(flag));

    /// <summary>
    /// Clears only the given bits: 7 without 2 leaves 5, and bits already clear stay clear.
    /// </summary>
    public static void Unset<T>(ref T flags, T flag) where T : struct, Enum =>
        flags = Unsafe.BitCast<int, T>(Bits(flags) & ~Bits(flag));

    public static void SetValue<T>(ref T flags, T flag, bool valueState) where T : struct, Enum =>
        flags = valueState ? flags.Set(flag) : flags.Unset(flag);

    static int Bits<T>(T value) where T : struct, Enum => Type.GetTypeCode(typeof(T)) == TypeCode.Int32
        ? Unsafe.BitCast<T, int>(value)
        : throw new InvalidCastException($"{typeof(T).Name} is not held in a 32-bit integer.");
}

public static class FlagsHelperExtensions
{
    /// <summary>
    /// The arguments change places, which is harmless because the test is symmetric.
    /// </summary>
    public static bool IsSet<T>(this T flag, T flags) where T : struct, Enum => FlagsHelper.IsSet(flags, flag);

    public static T Set<T>(this T flags, T flag) where T : struct, Enum
    {
        FlagsHelper.Set(ref flags, flag);
        return flags;
    }

    public static T Unset<T>(this T flags, T flag) where T : struct, Enum
    {
        FlagsHelper.Unset(ref flags, flag);
        return flags;
    }
}
