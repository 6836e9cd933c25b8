/*
 * Separates how invokers and accessors are made from how they are cached. The caches in
 * ReflectorCaches call the factory held by CacheFactories when a key is missing, and the default
 * factories wrap the member in a new MethodInvoker, PropertyAccessor or FieldAccessor.
 */
using System.Reflection;

namespace Tamberlo;

public interface ICacheFactory<in TKey, out TValue>
{
    /// <summary>
    /// The result is cached and handed to all later callers with the same key, on whatever thread,
    /// so it should hold no state of a single call.
    /// </summary>
    TValue Create(TKey key);
}

public sealed class MethodInvokerFactory : ICacheFactory<MethodInfo, IMethodInvoker>
{
    public IMethodInvoker Create(MethodInfo key) => new MethodInvoker(key);
}

public sealed class PropertyAccessorFactory : ICacheFactory<PropertyInfo, IAccessor>
{
    public IAccessor Create(PropertyInfo key) => new PropertyAccessor(key);
}

public sealed class FieldAccessorFactory : ICacheFactory<FieldInfo, IAccessor>
{
    public IAccessor Create(FieldInfo key) => new FieldAccessor(key);
}

/// <summary>
/// Shared by the whole process, since any thread may ask. Replace a factory before the caches are first needed.
/// </summary>
public static class CacheFactories
{
    public static ICacheFactory<MethodInfo, IMethodInvoker> MethodInvokerFactory { get; set; } = new MethodInvokerFactory();
    public static ICacheFactory<PropertyInfo, IAccessor> PropertyAccessorFactory { get; set; } = new PropertyAccessorFactory();
    public static ICacheFactory<FieldInfo, IAccessor> FieldAccessorFactory { get; set; } = new FieldAccessorFactory();
}
