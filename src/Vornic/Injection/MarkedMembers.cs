/*
 * Answers two questions for the root by reflection: which members of a class to fill, and which
 * classes to create at start-up. Of pairs each member's type with a setter that takes the object
 * and the value. Both kinds of answer are cached, by type and by assembly, and the arrays are
 * handed out as they are, so callers must not change them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vornic;

/// <summary>Finds what is marked for injection. Every pooled object is injected, so a class is inspected only once.</summary>
static class MarkedMembers
{
    const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.FlattenHierarchy;

    static readonly ConcurrentDictionary<Type, Member[]> members = new();
    static readonly ConcurrentDictionary<Assembly, Type[]> targets = new();

    public readonly record struct Member(Type Type, Action<object, object> Write);

    /// <summary>Fields first, then properties.</summary>
    public static Member[] Of(Type type) => members.GetOrAdd(type, Inspect);

    /// <summary>
    /// The loaded assemblies are listed anew on each call, so only their scans are cached. Equal
    /// orders keep the sequence in which the types were found.
    /// </summary>
    public static IEnumerable<Type> ResolveTargets() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => !assembly.IsDynamic)
        .SelectMany(assembly => targets.GetOrAdd(assembly, FindTargets))
        .OrderBy(type => type.GetCustomAttribute<ResolveTargetAttribute>()!.order);

    static Member[] Inspect(Type type) =>
    [
        .. type.GetFields(Everything).Where(IsMarked).Select(field => new Member(field.FieldType, field.SetValue)),
        .. type.GetProperties(Everything).Where(IsMarked).Select(AsDeclared).Select(p => new Member(p.PropertyType, p.SetValue)),
    ];

    static bool IsMarked(MemberInfo member) => Attribute.IsDefined(member, typeof(InjectAttribute));

    // Seen through a derived class, an inherited property hides its private setter.
    static PropertyInfo AsDeclared(PropertyInfo property) =>
        property.DeclaringType!.GetProperty(property.Name, Everything | BindingFlags.DeclaredOnly)!;

    static Type[] FindTargets(Assembly assembly)
    {
        string? library = typeof(MarkedMembers).Assembly.GetName().Name;
        // Without a reference to this library an assembly cannot use the attribute, so its types
        // are not loaded. The library does not reference itself and is passed over too.
        if (assembly.GetReferencedAssemblies().All(reference => reference.Name != library)) return [];
        // A concrete subclass of a marked class counts as marked.
        return [.. assembly.GetTypes().Where(type => !type.IsAbstract && type.IsDefined(typeof(ResolveTargetAttribute), true))];
    }
}
