/*
 * Works out the keys of an entity's entries from its type, its id and the member name. The id
 * comes from the one member marked as entity id, or is SingleEntityId for a type with no such
 * member. Saving, loading and deleting share these keys, so a change of their form would put
 * entries already stored out of reach.
 */
using System.Linq.Expressions;

namespace Preferences;

public static partial class PlayerPrefsMapper
{
    public const string EntityKeyPrefix = "__entity";
    public const string SingleEntityId = "__single";

    public static string GetFieldKey(string? entityId, Type entityType, DataMemberInfo member) =>
        GetFieldKey(entityId, entityType, member.GetName());

    public static string GetFieldKey(string? entityId, Type entityType, string memberName) =>
        PlayerPrefsCache.Key(entityType, entityId, memberName);

    /// <summary>
    /// Takes the runtime type, as Save does, so a variable of a base type still gives the stored
    /// key. A selector whose body is a conversion, such as an int member returned as object, is
    /// refused.
    /// </summary>
    public static string GetFieldKey<T, TMember>(T entity, Expression<Func<T, TMember>> selector) where T : class =>
        selector.Body is MemberExpression selected
            ? GetFieldKey(GetEntityId(entity), entity.GetType(), selected.Member.Name)
            : throw new ArgumentException("The selector must name one member of the entity.", nameof(selector));

    public static string GetEntityName(Type entityType) => PlayerPrefsCache.Name(entityType);

    public static string? GetEntityId(object entity) =>
        IdMember(entity.GetType()) is { } member ? member.GetValue<string?>(entity) : SingleEntityId;

    public static void SetEntityId(object entity, string? id)
    {
        DataMemberInfo member = IdMember(entity.GetType())
            ?? throw new InvalidOperationException($"Entity {entity.GetType().FullName} doesn't contain EntityId attribute.");
        member.SetValue(entity, id);
    }

    public static List<string> GetEntityKeys(object entity) => GetEntityKeys(entity.GetType(), GetEntityId(entity));

    public static List<string> GetEntityKeys(Type entityType, string? entityId) =>
        [.. PlayerPrefsCache.Fields(entityType).Select(member => GetFieldKey(entityId, entityType, member))];

    static DataMemberInfo? IdMember(Type type) => PlayerPrefsCache.Ids(type) switch
    {
        [] => null,
        [var only] => only,
        _ => throw new InvalidOperationException($"Entity {type.FullName} contains more than one EntityId attribute."),
    };
}
