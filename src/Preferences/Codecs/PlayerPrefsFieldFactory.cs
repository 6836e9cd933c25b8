/*
 * Chooses the codec for a member's type: a fixed table first, then one codec per enum type, made
 * on demand.
 */
using System.Collections.Concurrent;

namespace Preferences;

/// <summary>The shared codec for each type of member.</summary>
public static class PlayerPrefsFieldFactory
{
    /// <summary>
    /// Matched by exact type, so a nullable int finds no entry here and ends in the exception.
    /// </summary>
    static readonly Dictionary<Type, PlayerPrefsFieldHandler> handlers = new()
    {
        [typeof(string)] = new StringFieldHandler(),
        [typeof(bool)] = new BoolFieldHandler(),
        [typeof(int)] = new IntFieldHandler(),
        [typeof(float)] = new FloatFieldHandler(),
        [typeof(DateTime)] = new DateTimeFieldHandler(),
        [typeof(Vector2)] = new Vector2FieldHandler(),
        [typeof(Vector3)] = new Vector3FieldHandler(),
        [typeof(List<int>)] = new ListOfIntsHandler(),
        [typeof(List<string>)] = new ListOfStringsHandler(),
    };

    /// <summary>
    /// Threads racing for the same enum may each build a handler, but GetOrAdd keeps and returns
    /// just one.
    /// </summary>
    static readonly ConcurrentDictionary<Type, EnumFieldHandler> _enumFieldHandlers = new();

    public static PlayerPrefsFieldHandler Get(Type memberType)
    {
        if (handlers.TryGetValue(memberType, out PlayerPrefsFieldHandler? handler)) return handler;
        if (memberType.IsEnum) return _enumFieldHandlers.GetOrAdd(memberType, type => new EnumFieldHandler(type));
        throw new NotSupportedException("Not supported field type: " + memberType.FullName);
    }
}
