/*
 * Codecs for single values, each reading a key into an object and writing an entity's member back
 * to it. Ints and floats use the store's own number entries, while strings, bools and enums are
 * written as text.
 */
namespace Preferences;

public sealed class StringFieldHandler : PlayerPrefsFieldHandler
{
    public override object GetValue(string key) => ReadText(key);

    public override void SetValue(string key, DataMemberInfo member, object entity) =>
        PlayerPrefsProvider.SetString(key, member.GetValue<string?>(entity));
}

public sealed class IntFieldHandler : PlayerPrefsFieldHandler
{
    public override object GetValue(string key) => Read(key, PlayerPrefsProvider.GetInt, 0, 1);

    public override void SetValue(string key, DataMemberInfo member, object entity) =>
        PlayerPrefsProvider.SetInt(key, member.GetValue<int>(entity));
}

public sealed class FloatFieldHandler : PlayerPrefsFieldHandler
{
    public override object GetValue(string key) => Read(key, PlayerPrefsProvider.GetFloat, 0f, 1f);

    public override void SetValue(string key, DataMemberInfo member, object entity) =>
        PlayerPrefsProvider.SetFloat(key, member.GetValue<float>(entity));
}

public sealed class BoolFieldHandler : PlayerPrefsFieldHandler
{
    public const string ValuePrefix = "__bool.";

    /// <summary>
    /// "__bool.True" loses its prefix and parses to true. Text that does not parse falls back to
    /// the store's own bool entry.
    /// </summary>
    public override object GetValue(string key) =>
        bool.TryParse(WithoutPrefix(PlayerPrefsProvider.GetString(key), ValuePrefix), out bool value)
            ? value
            : PlayerPrefsProvider.GetBool(key);

    /// <summary>
    /// The words must stay ones that bool.TryParse accepts, or GetValue would pass over them.
    /// </summary>
    public override void SetValue(string key, DataMemberInfo member, object entity) =>
        PlayerPrefsProvider.SetString(key, member.GetValue<bool>(entity) ? ValuePrefix + "True" : ValuePrefix + "False");
}

/// <summary>
/// Bound to one enum type, because the stored text does not say which enum it belongs to.
/// </summary>
public sealed class EnumFieldHandler(Type enumType) : PlayerPrefsFieldHandler
{
    readonly Type _enumType = enumType;

    /// <summary>
    /// Throws when the text is neither a member's name nor a number, so renaming an enum member
    /// breaks entries saved under the old name.
    /// </summary>
    public override object GetValue(string key) => Enum.Parse(_enumType, ReadText(key));

    /// <summary>
    /// Saves the name and not the number, so members may be reordered without changing what is
    /// stored.
    /// </summary>
    public override void SetValue(string key, DataMemberInfo member, object entity) =>
        PlayerPrefsProvider.SetString(key, member.GetValue<Enum>(entity).ToString());
}
