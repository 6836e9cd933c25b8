/*
 * Reads and writes a field or a property through one untyped interface. Reads use a delegate that
 * Compiled builds when the accessor is constructed, which makes construction the costly step and
 * accessors worth keeping. Writes differ by kind: a field is set by plain reflection, a property
 * through a MethodInvoker around its setter.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Tamberlo;

public interface IAccessor
{
    object? GetValue(object? instance);

    void SetValue(object? instance, object? value);
}

public sealed class FieldAccessor(FieldInfo fieldInfo) : IAccessor
{
    readonly Func<object?, object?> m_getter =
        Compiled.Getter(fieldInfo, fieldInfo.IsStatic, target => Expression.Field(target, fieldInfo));

    public FieldInfo fieldInfo { get; } = fieldInfo;

    public object? GetValue(object? instance) => m_getter(instance);

    public void SetValue(object? instance, object? value) => fieldInfo.SetValue(instance, value);
}

public sealed class PropertyAccessor(PropertyInfo propertyInfo) : IAccessor
{
    /// <summary>
    /// Null for a property that cannot be read. The accessor can still be constructed, and only
    /// GetValue throws.
    /// </summary>
    readonly Func<object?, object?>? m_getter = propertyInfo.GetMethod is { } get
        ? Compiled.Getter(propertyInfo, get.IsStatic, target => Expression.Call(target, get))
        : null;

    /// <summary>
    /// The setter is called as an ordinary method with one argument, so the value must be castable
    /// to the property's type.
    /// </summary>
    readonly MethodInvoker? m_setMethodInvoker = propertyInfo.SetMethod is { } set ? new MethodInvoker(set) : null;

    public PropertyInfo PropertyInfo => propertyInfo;

    public object? GetValue(object? o) =>
        (m_getter ?? throw new NotSupportedException("Get method is not defined for this property."))(o);

    public void SetValue(object? o, object? value) =>
        (m_setMethodInvoker ?? throw new NotSupportedException("Set method is not defined for this property."))
            .Invoke(o, [value]);
}
