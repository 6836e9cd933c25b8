/*
 * Walks the marked members of an entity and lets the codec for each member's type write or read
 * the entry under that member's key. Save and the deletions change the entries first and then save
 * the store once. Load also records the entity, so that ForceReloadAllEntity can read it again
 * later. The list is kept per world, and deleting an entity's entries does not take it out.
 */
using System.Linq.Expressions;

namespace Preferences;

/// <summary>Keeps the marked members of plain objects in the preference store, one entry for each member.</summary>
public static partial class PlayerPrefsMapper
{
    static readonly WorldLocal<List<object>> entities = new(() => []);

    /// <summary>Every entity loaded so far, in order of first load.</summary>
    public static IReadOnlyList<object> Entities => entities.Value;

    public static void Save(object entity)
    {
        string? id = GetEntityId(entity);
        Type type = entity.GetType();
        foreach (DataMemberInfo member in PlayerPrefsCache.Fields(type))
            PlayerPrefsFieldFactory.Get(member.GetMemberInfoType()).SetValue(GetFieldKey(id, type, member), member, entity);
        PlayerPrefsProvider.Save();
    }

    public static void Load(object entity) => Load(entity, GetEntityId(entity));

    /// <summary>A member whose entry is absent or damaged keeps the value that it has.</summary>
    public static void Load(object entity, string? entityId)
    {
        Type type = entity.GetType();
        foreach (DataMemberInfo member in PlayerPrefsCache.Fields(type))
        {
            string key = GetFieldKey(entityId, type, member);
            // Testing the key first keeps an absent entry from being decoded as a default or
            // reported as damage.
            if (PlayerPrefsProvider.HasKey(key) && TryDecode(key, member) is { } value) member.SetValue(entity, value);
        }

        // Compared by reference, so two equal entities are both kept and one loaded twice is
        // listed once.
        if (!entities.Value.Contains(entity, ReferenceEqualityComparer.Instance)) entities.Value.Add(entity);
    }

    public static T Load<T>() where T : class, new()
    {
        var entity = new T();
        Load(entity);
        return entity;
    }

    public static T Load<T>(string entityId) where T : class, new()
    {
        var entity = new T();
        Load(entity, entityId);
        // Set after loading, so the given id wins even if the id member is itself a saved field.
        SetEntityId(entity, entityId);
        return entity;
    }

    public static void Load(IEnumerable<object> list)
    {
        foreach (object entity in list) Load(entity);
    }

    /// <summary>
    /// Works on a copy, so the list may grow meanwhile, say when a member's setter loads another
    /// entity.
    /// </summary>
    public static void ForceReloadAllEntity() => Load(Entities.ToArray());

    public static void Delete(object entity) => DeleteKeys(GetEntityKeys(entity));

    public static void Delete<T>(string entityId) => DeleteKeys(GetEntityKeys(typeof(T), entityId));

    public static void DeleteSingle<T>() => Delete<T>(SingleEntityId);

    public static void Delete<T, TMember>(T entity, Expression<Func<T, TMember>> selector) where T : class =>
        DeleteKeys([GetFieldKey(entity, selector)]);

    /// <summary>
    /// One stored member is enough; a type without marked members gives false.
    /// </summary>
    public static bool Exists<T>(string entityId) => GetEntityKeys(typeof(T), entityId).Any(PlayerPrefsProvider.HasKey);

    public static bool ExistsSingle<T>() => Exists<T>(SingleEntityId);

    public static bool HasKey<T, TMember>(T entity, Expression<Func<T, TMember>> selector) where T : class =>
        PlayerPrefsProvider.HasKey(GetFieldKey(entity, selector));

    static object? TryDecode(string key, DataMemberInfo member)
    {
        // Looked up outside the try, so a failure here reaches the caller instead of counting as
        // damage.
        PlayerPrefsFieldHandler codec = PlayerPrefsFieldFactory.Get(member.GetMemberInfoType());
        try
        {
            return codec.GetValue(key);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            PlayerPrefsProvider.ReportDamage(key, failure.Message);
            return null;
        }
    }

    static void DeleteKeys(List<string> keys)
    {
        foreach (string key in keys) PlayerPrefsProvider.DeleteKey(key);
        PlayerPrefsProvider.Save();
    }
}
