/*
 * Recycles scene objects spawned from one template: idle ones wait inactive in a queue, and those
 * handed out are tracked in a set. Init has to run before the first ReUse or Recovery, since it
 * makes the root they rely on. ReUse takes an object from the queue or spawns one when it is
 * empty, and Recovery puts it back.
 */
namespace Tamberlo;

/// <summary>A self-contained pool of plain scene objects, which stay under its root. Return each object only once.</summary>
[Obsolete("Use ObjectPoolManager with nObjectPool.")]
public sealed class ObjectPool : PoolBase<SceneObject>
{
    public ObjectPool() => initailSize = 20;

    public Template templateObject { get; set; } = null!;

    public void Init(Template template, int size)
    {
        (templateObject, initailSize) = (template, size);
        Init();
    }

    public override void Init()
    {
        MakeRoot($"Pool_{templateObject.Name}");
        // New objects go through Recovery so that they are switched off and queued like returned
        // ones; removing them from the in-use set does nothing here.
        for (int i = 0; i < initailSize; i++) Recovery(templateObject.Spawn(poolRoot.Transform));
    }

    public SceneObject ReUse(Vector3 position, Quaternion rotation)
    {
        if (!m_pool.TryDequeue(out SceneObject? obj)) obj = templateObject.Spawn(poolRoot.Transform);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        // Switched on only after it has been placed, so it does not become active at its old
        // position.
        obj.SetActive(true);
        m_pool_using.Add(obj);
        return obj;
    }

    public T ReUse<T>(Vector3 position, Quaternion rotation) where T : class =>
        ReUse(position, rotation).Get<T>() ?? throw new NullReferenceException("Object doesn't contain given Components");

    public override void Recovery(SceneObject obj)
    {
        m_pool.Enqueue(obj);
        obj.SetActive(false);
        obj.Transform.SetParent(poolRoot.Transform);
        m_pool_using.Remove(obj);
    }

    private protected override bool TryRecall(SceneObject obj)
    {
        // A destroyed object is kept out of the queue, and the false result makes RecoveryAll log
        // a warning.
        if (!obj.IsDestroyed) Recovery(obj);
        return !obj.IsDestroyed;
    }
}
