/*
 * Maps string keys to scene objects through the data array and remembers the answers. Get searches
 * the array once for a key and caches the result; the generic Get goes through it and then finds
 * the component on that object, cached only when useCache is set. ArrayDictionary edits an array
 * but touches neither cache, so call InitCache after changing data.
 */
namespace Turretry;

/// <summary>Lets a page look up the parts of its template by key.</summary>
public sealed class ReferenceLinker : Component
{
    public record struct PairStruct(string key, SceneObject value);

    public bool useCache;
    public PairStruct[] data = [];

    readonly Dictionary<(string Key, Type Type), object> componentCache = [];
    /// <summary>
    /// Holds null for a key that was missing, so a key added later stays unseen until InitCache.
    /// </summary>
    readonly Dictionary<string, SceneObject?> objectCache = [];

    public SceneObject? this[string key] => Get(key);

    public bool Has(string key) => ArrayDictionary.GetKeyLoc(data, key) >= 0;

    /// <summary>Forgets what has been looked up.</summary>
    public void InitCache()
    {
        componentCache.Clear();
        objectCache.Clear();
    }

    /// <summary>A missing key is reported the first time only.</summary>
    public SceneObject? Get(string key)
    {
        if (objectCache.TryGetValue(key, out SceneObject? known)) return known;
        int index = ArrayDictionary.GetKeyLoc(data, key);
        if (index < 0) Log.Error($"Can not get object with key({key}) in [{Name}].");
        return objectCache[key] = index < 0 ? null : data[index].value;
    }

    public T? Get<T>(string key) where T : class
    {
        if (Get(key) is not { } holder) return null;
        if (useCache && componentCache.TryGetValue((key, typeof(T)), out object? known)) return (T)known;

        T? component = holder.Get<T>();
        // A missing component is not cached, so this is logged at each request.
        if (component is null) Log.Error($"Can not get Component with key({key}) in [{Name}].");
        else if (useCache) componentCache[(key, typeof(T))] = component;
        return component;
    }

    public static class ArrayDictionary
    {
        public static int GetKeyLoc(PairStruct[] pairs, string key) => Array.FindIndex(pairs, pair => pair.key == key);

        public static void Set(ref PairStruct[] pairs, string key, SceneObject value)
        {
            // An existing pair is changed in the array itself; a new key replaces the caller's
            // array with a longer copy.
            if (GetKeyLoc(pairs, key) is >= 0 and var index) pairs[index].value = value;
            else pairs = [.. pairs, new PairStruct(key, value)];
        }

        public static bool Remove(ref PairStruct[] pairs, string key)
        {
            if (GetKeyLoc(pairs, key) < 0) return false;
            pairs = Array.FindAll(pairs, pair => pair.key != key);
            return true;
        }
    }
}
