/*
 * Saves a vector as one text entry, a prefix for its type and then its components in order, so (1,
 * 2.5) becomes "__v2.1;2.5". The sealed handlers choose the components and their count, while the
 * base class formats and parses them. Both directions use the invariant culture, so an entry reads
 * back alike under another system language.
 */
using System.Globalization;

namespace Preferences;

public abstract class VectorFieldHandler(string prefix) : PlayerPrefsFieldHandler
{
    protected float[] ReadComponents(string key, int count)
    {
        // Text shorter than the prefix makes the slice throw an ArgumentOutOfRangeException, which
        // the mapper reports as damage.
        string[] items = ReadText(key)[prefix.Length..].Split(';');
        if (items.Length < count) throw new FormatException($"It holds fewer than {count} numbers.");
        return [.. items.Take(count).Select(item => float.Parse(item, CultureInfo.InvariantCulture))];
    }

    protected void WriteComponents(string key, params float[] components) => PlayerPrefsProvider.SetString(key,
        prefix + string.Join(';', components.Select(c => c.ToString(CultureInfo.InvariantCulture))));
}

public sealed class Vector2FieldHandler() : VectorFieldHandler(ValuePrefix)
{
    public const string ValuePrefix = "__v2.";

    public override object GetValue(string key) => new Vector2(ReadComponents(key, 2));

    public override void SetValue(string key, DataMemberInfo member, object entity)
    {
        var value = member.GetValue<Vector2>(entity);
        WriteComponents(key, value.X, value.Y);
    }
}

public sealed class Vector3FieldHandler() : VectorFieldHandler(ValuePrefix)
{
    public const string ValuePrefix = "__v3.";

    public override object GetValue(string key) => new Vector3(ReadComponents(key, 3));

    public override void SetValue(string key, DataMemberInfo member, object entity)
    {
        var value = member.GetValue<Vector3>(entity);
        WriteComponents(key, value.X, value.Y, value.Z);
    }
}
