/*
 * Keeps an override's value as text beside its kind, or as a direct object reference. SetValue
 * picks the kind from the value's runtime type and writes the text; GetValue uses the kind to
 * parse that text or to return the reference. Reading and writing both use the invariant culture,
 * so numbers don't depend on the machine's language.
 */
using System.Globalization;

namespace Plexane;

public enum S_Type { _bool, _float, _int, _color, _objcetReferenct, _string, _enum, _vector3, _vector2, _enumFlag }

/// <summary>A value kept as text with its kind, or a reference to an object.</summary>
public sealed class PropertyOverride
{
    public S_Type s_Type = S_Type._string;
    public object? ObjectReferenceValue;
    public string StringValue = "";

    public object? GetValue() =>
        s_Type == S_Type._objcetReferenct ? ObjectReferenceValue : ConvertFromStringValue(s_Type, StringValue);

    public void SetType(S_Type t) => s_Type = t;

    public void SetValue(object? value)
    {
        // Null falls through to the last case and becomes an empty reference. A struct that isn't
        // listed keeps the present kind, so that kind has to be set beforehand.
        s_Type = value switch
        {
            int or long => S_Type._int,
            Vector3 => S_Type._vector3,
            Vector2 => S_Type._vector2,
            string => S_Type._string,
            float or double => S_Type._float,
            bool => S_Type._bool,
            Color => S_Type._color,
            Enum => value.GetType().IsDefined(typeof(FlagsAttribute), false) ? S_Type._enumFlag : S_Type._enum,
            ValueType => s_Type,
            _ => S_Type._objcetReferenct,
        };
        if (s_Type == S_Type._objcetReferenct) ObjectReferenceValue = value;
        StringValue = ConvertToStringValue(value);
    }

    /// <summary>
    /// Unreadable colours become black and unreadable flag numbers 0, but malformed booleans,
    /// numbers and enum texts throw.
    /// </summary>
    public static object? ConvertFromStringValue(S_Type sType, string StringValue) => sType switch
    {
        S_Type._bool => bool.Parse(StringValue),
        S_Type._float => float.Parse(StringValue, CultureInfo.InvariantCulture),
        S_Type._int => int.Parse(StringValue, CultureInfo.InvariantCulture),
        S_Type._color => Color.TryParse(StringValue, out Color color) ? color : Color.Black,
        S_Type._string => StringValue,
        S_Type._enum => ReadEnum(StringValue, Enum.Parse),
        S_Type._enumFlag =>
            ReadEnum(StringValue, (type, text) => Enum.ToObject(type, int.TryParse(text, out int bits) ? bits : 0)),
        S_Type._vector3 => VectorConvert.StringToVector3(StringValue),
        S_Type._vector2 => VectorConvert.StringToVector2(StringValue),
        _ => null,
    };

    /// <summary>
    /// Flags are written as a number because a combination's names would contain commas, and
    /// ReadEnum accepts exactly one. SizeDelta with AnchorMax becomes
    /// "Plexane.RectTransformFlag,5".
    /// </summary>
    public static string ConvertToStringValue(object? value) => value switch
    {
        Color color => color.ToHex(),
        Vector3 vector => VectorConvert.Vector3ToString(vector),
        Vector2 vector => VectorConvert.Vector2ToString(vector),
        Enum flags when flags.GetType().IsDefined(typeof(FlagsAttribute), false) => $"{flags.GetType().FullName},{flags:D}",
        Enum member => $"{member.GetType().FullName},{member}",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// Throws unless the text has exactly two parts and the first names a type that can be found.
    /// </summary>
    static object ReadEnum(string text, Func<Type, string, object> read) =>
        text.Split(',') is [string typeName, string member] && Utility.GetType(typeName) is { } type
            ? read(type, member)
            : throw new FormatException($"\"{text}\" names no enumeration value.");
}
