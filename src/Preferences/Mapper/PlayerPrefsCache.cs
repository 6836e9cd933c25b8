/*
 * Finds the marked members of an entity type, its name in keys and the full key of each member,
 * and keeps the answers for the next save or load. The tables are concurrent and an answer depends
 * only on its arguments, so threads that race for one entry arrive at equal results.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Preferences;

/// <summary>What reflection found out about entity types. It is the same in every world, so all worlds share it.</summary>
static class PlayerPrefsCache
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    static readonly ConcurrentDictionary<Type, DataMemberInfo[]> DataMemberInfosFieldCache = new();
    static readonly ConcurrentDictionary<Type, DataMemberInfo[]> DataMemberInfosEntityIdCache = new();
    static readonly ConcurrentDictionary<Type, string> EntityNameCache = new();
    static readonly ConcurrentDictionary<(Type, string?, string), string> KeyCache = new();

    public static DataMemberInfo[] Fields(Type type) =>
        DataMemberInfosFieldCache.GetOrAdd(type, GetDataMemberInfoWithAttribute<PlayerPrefsFieldAttribute>);

    public static DataMemberInfo[] Ids(Type type) =>
        DataMemberInfosEntityIdCache.GetOrAdd(type, GetDataMemberInfoWithAttribute<PlayerPrefsEntityIdAttribute>);

    public static string Name(Type type) =>
        EntityNameCache.GetOrAdd(type, t => t.GetCustomAttribute<PlayerPrefsEntityNameAttribute>(inherit: true)?.Name ?? t.Name);

    /// <summary>
    /// Id 7 and member Level of a class Player give "__entity.Player.7.Level"; a null id leaves its
    /// part empty.
    /// </summary>
    public static string Key(Type type, string? id, string member) => KeyCache.GetOrAdd((type, id, member),
        static k => $"{PlayerPrefsMapper.EntityKeyPrefix}.{Name(k.Item1)}.{k.Item2}.{k.Item3}");

    static DataMemberInfo[] GetDataMemberInfoWithAttribute<TMarker>(Type type) where TMarker : Attribute =>
    [
        .. Marked<FieldInfo, TMarker>(type.GetFields(Public)).Select(f => new DataMemberInfo(f)),
        .. Marked<PropertyInfo, TMarker>(type.GetProperties(Public)).Select(p => new DataMemberInfo(p)),
    ];

    /// <summary>
    /// Reflection promises no order of members, so sorting by metadata token gives a steady one.
    /// </summary>
    static IEnumerable<T> Marked<T, TMarker>(T[] members) where T : MemberInfo =>
        members.Where(m => m.IsDefined(typeof(TMarker))).OrderBy(m => m.MetadataToken);
}
