namespace Tamberlo;

/// <summary>Finds or makes the pool of a template, so that game code only asks for objects and hands them back.</summary>
public sealed class ObjectPoolManager : SceneSingleton<ObjectPoolManager>
{
    public const int DEFAULT_POOL_SIZE = 3;

    static readonly WorldLocal<Dictionary<int, nObjectPool>> pools = new(() => []);

    public static IReadOnlyDictionary<int, nObjectPool> PoolDict => pools.Value;

    /// <summary>The position and rotation are in world space; the object keeps its world scale.</summary>
    public static T GetObject<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component => GetObjectPool(template).ReUse<T>(position, rotation, parent)!;

    /// <summary>Null when the object has no <typeparamref name="T"/>.</summary>
    public static T? GetObject<T>(Template template, Vector3 position, Quaternion rotation, Transform? parent)
        where T : class => GetObjectPool(template).ReUse<T>(position, rotation, parent);

    public static PoolableObject GetObject(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        GetObjectPool(template).ReUse(position, rotation, parent);

    public static nObjectPool GetObjectPool(Template template, int defaultSize = DEFAULT_POOL_SIZE) =>
        pools.Value.TryGetValue(template.Id, out nObjectPool? pool) ? pool : CreateNewObjectPool(template, defaultSize);

    public static nObjectPool GetObjectPool(PoolableObject obj) =>
        obj.Maker ?? PoolDict.GetValueOrDefault(obj.poolKey) ?? throw new InvalidOperationException($"No pool made {obj}.");

    public static nObjectPool CreateNewObjectPool(Template template, int size)
    {
        var pool = Instance.Owner.Add<nObjectPool>();
        pool.Init(template, size);
        Log.Info($"[PoolManager][CreateNewPool] 創建新池: {pool.poolKey}");
        pools.Value.Add(pool.poolKey, pool);
        return pool;
    }
}
