/*
 * Extension methods that read, write and call members known only through reflection. The Fast
 * methods get a compiled invoker or accessor from ReflectorCaches, which makes it on the first use
 * of a member; writing a field is the exception and goes straight to reflection. TryGetValue and
 * GetValue use ordinary reflection each time and check the result against an expected type.
 */
using System.Reflection;

namespace Tamberlo;

public static class ReflectionUtility
{
    public readonly record struct GetValueResult(bool hasValue, object? value);

    public static object? FastInvoke(this MethodInfo methodInfo, object? instance, params object?[] parameters) =>
        ReflectorCaches.MethodInvokerCache.Get(methodInfo).Invoke(instance, parameters);

    public static object? FastGetValue(this PropertyInfo propertyInfo, object? instance) =>
        ReflectorCaches.PropertyAccessorCache.Get(propertyInfo).GetValue(instance);

    public static void FastSetValue(this PropertyInfo propertyInfo, object? instance, object? value) =>
        ReflectorCaches.PropertyAccessorCache.Get(propertyInfo).SetValue(instance, value);

    public static object? FastGetValue(this FieldInfo fieldInfo, object? instance) =>
        ReflectorCaches.FieldAccessorCache.Get(fieldInfo).GetValue(instance);

    public static void FastSetValue(this FieldInfo fieldInfo, object? instance, object? value) =>
        fieldInfo.SetValue(instance, value);

    /// <summary>Has no value only when the member holds something that is not a <typeparamref name="T"/>.</summary>
    public static GetValueResult TryGetValue<T>(this MemberInfo memberInfo, object? forObject)
    {
        // Null can mean that the member holds null or that it is neither a property nor a field;
        // both count as having a value on the next line.
        object? value = (memberInfo as PropertyInfo)?.GetValue(forObject) ?? (memberInfo as FieldInfo)?.GetValue(forObject);
        return value is null or T ? new GetValueResult(true, value) : new GetValueResult(false, null);
    }

    public static bool TryGetValue<T>(this MemberInfo memberInfo, object? forObject, out T? value)
    {
        GetValueResult result = TryGetValue<T>(memberInfo, forObject);
        // When an int? field holds null, asking for an int gives 0 and still returns true.
        value = result.value is T typed ? typed : default;
        return result.hasValue;
    }

    /// <summary>
    /// Throws when the member holds another type, such as an int where a string is asked for, but
    /// returns the default for null.
    /// </summary>
    public static T? GetValue<T>(this MemberInfo memberInfo, object? forObject) =>
        TryGetValue(memberInfo, forObject, out T? value) ? value : throw new NotImplementedException();

    /// <summary>
    /// Attribute.IsDefined also searches overridden base properties, whereas the member's own
    /// IsDefined ignores the inherit flag for properties.
    /// </summary>
    public static List<T> FilterWithAttribute<T>(this IEnumerable<T> target, Type attribute) where T : MemberInfo =>
        [.. target.Where(member => Attribute.IsDefined(member, attribute, inherit: true))];

    /// <summary>
    /// The declared type, which may be a base type of the value held at run time.
    /// </summary>
    public static Type GetMemberInfoType(this MemberInfo memberInfo) =>
        (memberInfo as PropertyInfo)?.PropertyType ?? (memberInfo as FieldInfo)?.FieldType ?? throw new NotImplementedException();
}
