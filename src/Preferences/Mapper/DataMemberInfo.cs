using System.Reflection;

namespace Preferences;

/// <summary>A field or a property of an entity.</summary>
public sealed class DataMemberInfo
{
    readonly FieldInfo? field;
    readonly PropertyInfo? property;

    public DataMemberInfo(FieldInfo field) => this.field = field;

    // A private setter is visible only through the class that declares it.
    public DataMemberInfo(PropertyInfo property) => this.property = property.DeclaringType!.GetProperty(property.Name);

    public T GetValue<T>(object entity) => (T)(field is not null
        ? field.GetValue(entity)
        : property!.GetValue(entity, BindingFlags.DoNotWrapExceptions, null, null, null))!;

    public void SetValue(object entity, object? value)
    {
        if (field is not null) field.SetValue(entity, value);
        else property!.SetValue(entity, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    public string GetName() => field?.Name ?? property!.Name;

    public Type GetMemberInfoType() => field?.FieldType ?? property!.PropertyType;
}
