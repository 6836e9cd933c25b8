/*
 * Inspects a component type by reflection and caches the answer as flags, which Component reads on
 * construction and ComponentLoop uses to choose its lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Turretry.Engine;

[Flags]
enum Callbacks { None = 0, Start = 1, FixedUpdate = 2, Update = 4, LateUpdate = 8, OverlayDraw = 16 }

/// <summary>Which per-frame callbacks a component class overrides, so that the frame visits only those.</summary>
static class CallbackTable
{
    static readonly ConcurrentDictionary<Type, Callbacks> known = new();

    public static Callbacks Of(Type type) => known.GetOrAdd(type, Inspect);

    /// <summary>
    /// Flag names double as method names: Update looks up OnUpdate, so both must be renamed
    /// together.
    /// </summary>
    static Callbacks Inspect(Type type) => Enum.GetValues<Callbacks>()
        .Where(callback => callback != Callbacks.None && Overrides(type, "On" + callback))
        .Aggregate(Callbacks.None, (all, callback) => all | callback);

    /// <summary>
    /// A method that was not overridden still reports Component as its declaring type.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
