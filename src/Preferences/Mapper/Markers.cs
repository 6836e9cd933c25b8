namespace Preferences;

/// <summary>This public field or property is saved and loaded.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PlayerPrefsFieldAttribute : Attribute;

/// <summary>This public text member tells entities of one type apart in their keys.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PlayerPrefsEntityIdAttribute : Attribute;

/// <summary>Stands for the class name in keys.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlayerPrefsEntityNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
