using System.Reflection;
using System.Text;

namespace Tamberlo;

public static class Utility
{
    static readonly TimeSpan StampZone = TimeSpan.FromHours(8);
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Stamps are stored in 32 bits, so from 2038 on this stays at the largest one.</summary>
    internal static int SystemTimeStamp => (int)Math.Round((WallClock.UtcNow + StampZone - DateTime.UnixEpoch).TotalSeconds);

    [Obsolete("Read GlobalTimer.CurrentTimeStamp, which is cached every frame.")]
    public static int GetTimeStamp() => SystemTimeStamp;

    /// <summary>The UTC+8 wall-clock time of the stamp, without a zone.</summary>
    public static DateTime GetDateTimeFromTimeStamp(int timestamp) => new DateTime(1970, 1, 1).AddSeconds(timestamp);

    /// <summary>A type by its full name, wherever it lives, or null.</summary>
    public static Type? GetType(string TypeName)
    {
        if (Attempt(() => Type.GetType(TypeName)) is { } direct) return direct;

        int dot = TypeName.IndexOf('.');
        if (dot > 0 && Attempt(() => Assembly.Load(TypeName[..dot]).GetType(TypeName)) is { } byPrefix) return byPrefix;

        return AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => Attempt(() => assembly.GetType(TypeName)))
            .FirstOrDefault(type => type is not null);
    }

    public static string Base64Encode(string source) => Convert.ToBase64String(StringToBytes(source));

    public static string Base64Decode(string base64Str) => Encoding.UTF8.GetString(Convert.FromBase64String(base64Str));

    public static byte[] StringToBytes(string source) => Encoding.UTF8.GetBytes(source);

    /// <summary>Empty when the bytes are not UTF-8.</summary>
    public static string BytesToString(byte[] bytes) => Attempt(() => StrictUtf8.GetString(bytes)) ?? "";

    static T? Attempt<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure)
            when (failure is ArgumentException or IOException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }
}
