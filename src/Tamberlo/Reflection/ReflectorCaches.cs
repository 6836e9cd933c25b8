/*
 * Joins the generic cache to the factories: each cache passes a missing key to the matching
 * factory in CacheFactories. ReflectionUtility asks the shared instances held by ReflectorCaches,
 * so callers reuse what was built for a member.
 */
using System.Reflection;

namespace Tamberlo;

public sealed class MethodInvokerCache : ReflectorCache<MethodInfo, IMethodInvoker>
{
    /// <summary>
    /// The factory is looked up at each miss, so a replaced one affects only members that are not
    /// cached yet.
    /// </summary>
    protected override IMethodInvoker Create(MethodInfo key) => CacheFactories.MethodInvokerFactory.Create(key);
}

public sealed class PropertyAccessorCache : ReflectorCache<PropertyInfo, IAccessor>
{
    protected override IAccessor Create(PropertyInfo key) => CacheFactories.PropertyAccessorFactory.Create(key);
}

public sealed class FieldAccessorCache : ReflectorCache<FieldInfo, IAccessor>
{
    protected override IAccessor Create(FieldInfo key) => CacheFactories.FieldAccessorFactory.Create(key);
}

/// <summary>Shared by the whole process: what they hold depends on types alone, never on a running game.</summary>
public static class ReflectorCaches
{
    /// <summary>
    /// A cache put in its place starts with its own contents, so members known to the old one may
    /// be built again.
    /// </summary>
    public static IReflactorCache<MethodInfo, IMethodInvoker> MethodInvokerCache { get; set; } = new MethodInvokerCache();
    public static IReflactorCache<PropertyInfo, IAccessor> PropertyAccessorCache { get; set; } = new PropertyAccessorCache();
    public static IReflactorCache<FieldInfo, IAccessor> FieldAccessorCache { get; set; } = new FieldAccessorCache();
}
